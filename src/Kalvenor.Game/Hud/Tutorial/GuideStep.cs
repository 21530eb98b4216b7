namespace Kalvenor.Game.Hud;

/// <summary>What the numbers and paths of a tutorial row mean.</summary>
public static class GuideStep
{
    private const string ScenePrefix = "SceneNode/Terrain_";

    /// <summary>The map scene that each group points into, for the groups that point into one.</summary>
    private static readonly Dictionary<int, int> SceneOfGroup = Data_Guide.data.Values
        .Where(step => step.ObjectGuide.StartsWith(ScenePrefix, StringComparison.Ordinal))
        .DistinctBy(step => step.Group)
        .ToDictionary(step => step.Group, step => int.Parse(step.ObjectGuide[ScenePrefix.Length..].Split('/')[0]));

    extension(Data_GuideClass step)
    {
        public bool HasTarget => step.ObjectGuide != GuideCtrl.ignore;

        /// <summary>The overlay opens over the target and keeps to it; otherwise the camera only looks at it.</summary>
        public bool FollowsTarget => step.HasTarget && step.Follow == 1;

        /// <summary>The target is only framed, and a tap anywhere goes on.</summary>
        public bool IsBox => step.BoxVisible == 1;

        public bool AsksForTap => step.FollowsTarget && !step.IsBox && step.ObjectGuideOver == GuideCue.Tapped;

        /// <summary>The next step of its group does not follow at once, but waits for its own conditions.</summary>
        public bool PausesGroup => step.Linkable == 1;

        public IEnumerable<string> Lines => step.Say.Where(key => key != GuideCtrl.ignore);

        public bool IsLastOfGroup => Data_Guide.data.Values.Last(other => other.Group == step.Group).Id == step.Id;

        /// <summary>The map scene that its group belongs on, or nothing when any will do.</summary>
        public int? SceneId => SceneOfGroup.TryGetValue(step.Group, out var scene) ? scene : null;

        /// <summary>The node that it points at, if that is shown.</summary>
        public Node? FindTarget() => step.HasTarget ? Scene.Find(CustomerMgr.ResolveGuidePath(step.ObjectGuide)) : null;
    }
}
