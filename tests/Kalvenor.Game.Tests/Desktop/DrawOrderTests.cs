namespace Kalvenor.Game.Tests;

/// <summary>
/// Solid things are shaded once where they show: whatever the order in which a scene lists them, what stands in front is drawn
/// first and hides the rest from the shading.
/// </summary>
public class DrawOrderTests
{
    [Fact]
    public void The_shading_of_solid_things_does_not_depend_on_the_order_they_are_listed_in() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        var rig = GameView.Aim(4).Node;

        // Along the camera's view on the ground, so that each thing stands in front of the one listed before it.
        var away = Vector3.Normalize(new Vector3(rig.Forward.X, 0, rig.Forward.Z));
        var body = Shape.Of(s => s.Box(new(0, 0.6f, 0), new(0.6f, 1.2f, 0.6f), Color.White));
        var wall = Shape.Of(s => s.Box(new(0, 1, 0), new(3, 2, 0.2f), Color.White));
        (string Name, (Mesh Mesh, Vector3 At)[] FarFirst)[] scenes =
        [
            ("a line seen from its far end", [.. Enumerable.Range(0, 6).Select(i => (body, away * (2.5f - i)))]),
            ("people behind a wall", [(body, away * 2), (body, (away * 2) + new Vector3(0.8f, 0, 0)), (body, away), (wall, Vector3.Zero)]),
        ];

        var wrong = new List<string>();
        foreach (var (name, farFirst) in scenes)
        {
            var (listedFarFirst, listedNearFirst) = (Shaded(farFirst), Shaded([.. farFirst.Reverse()]));
            if (listedFarFirst != listedNearFirst)
                wrong.Add($"{name}: {listedFarFirst} samples shaded when listed from the far end, {listedNearFirst} from the near one");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        long Shaded((Mesh Mesh, Vector3 At)[] things)
        {
            var nodes = things.Select((thing, i) =>
            {
                var node = Scene.Create($"thing{i}");
                (node.Position, node.LocalEuler) = (thing.At, new(0, 228, 0));
                node.Add(new MeshView(thing.Mesh));
                return node;
            }).ToList();
            game.Step();
            game.Renderer.Count.CountsShading = true;
            game.DrawFrame();
            game.Renderer.Count.CountsShading = false;
            nodes.ForEach(node => node.DestroyNow());
            return game.Renderer.Count.ShadedSamples;
        }
    });
}
