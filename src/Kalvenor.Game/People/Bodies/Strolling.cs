namespace Kalvenor.Game.People;

/// <summary>What the characters who do not use the walk mesh have in common: a curving walk, a line of talk and a tap.</summary>
internal static class Strolling
{
    private const float TurnRate = 4;
    private const float ArrivalDistanceSquared = 0.2f;

    /// <summary>Walks one frame straight ahead while turning towards a point.</summary>
    /// <returns>Whether the point has been reached.</returns>
    public static bool StrollTowards(this Node walker, Vector3 point, float speed)
    {
        // A long frame is walked in short steps, or it could stride over the point and circle it for ever.
        const float LongestStep = 1 / 30f;
        for (var left = FrameTime.Delta; left > 0; left -= LongestStep)
        {
            var seconds = MathF.Min(left, LongestStep);
            walker.Position += walker.Forward * (speed * seconds);
            var way = point - walker.Position;
            if (way.LengthSquared() < ArrivalDistanceSquared)
            {
                return true;
            }

            walker.Rotation = Quaternion.Slerp(walker.Rotation, Turn.Facing(way), TurnRate * seconds);
        }

        return false;
    }

    /// <summary>The places of the children of a node of the current map; none when the map lacks it.</summary>
    public static IEnumerable<Vector3> PathAt(string nodePath) =>
        TerrainCtrl.terrain is { IsDestroyed: false } map && map.Find(nodePath) is { } path ? path.Children.Select(point => point.Position) : [];

    /// <summary>Makes a character tappable inside a box around its middle.</summary>
    public static Collider OnTap(this Node character, Vector3 size, Action action)
    {
        var box = character.GetOrAdd<Collider>();
        (box.Center, box.Size) = (Vector3.UnitY, size);
        character.GetOrAdd<BaseColliderClick>().SetClickAction(action);
        return box;
    }
}
