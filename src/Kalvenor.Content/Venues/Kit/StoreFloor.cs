using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>What every store has: a till in its front left corner, a queue from there along the front, and places to browse.</summary>
public static class StoreFloor
{
    const float FromFront = 2, FromLeft = 1.1f, ToCounter = 1, ToBuyer = 2.3f;

    /// <summary>How far the spot where customers step in lies at least from the queue's line, across the door.</summary>
    const float BesideQueue = 1.7f;

    /// <summary>How far the spot where customers step in may be moved from beside the door to stand clear of the queue.</summary>
    const float FarthestStepIn = 7;

    /// <summary>How far a browsing place may be moved to stand clear of the goods.</summary>
    const float FarthestNudge = 3;

    /// <param name="browsing">The ten places at which customers look at the goods.</param>
    /// <param name="queue">The queue's places, where they are not the usual ones along the front.</param>
    public static Room Of(int width, int depth, Color color, Spot[] browsing, Spot[]? queue, params Furnishing[] fixtures)
    {
        var (seller, buyer) = (Seller(width, depth), Buyer(width, depth));
        var door = new Doorway(Side.Right, width / 2f - 2.25f, 4.5f);
        queue ??= Spot.Line(buyer.X, buyer.Z + Room.QueueStep, 0, Room.MarkStep, Room.QueueLength);
        return new(width, depth)
        {
            Color = color,
            Doors = [door],
            Slots = [buyer],
            Queues = [queue],
            Fixtures = [ShopProps.Till(color).At(seller.Moved(0, ToCounter)), .. fixtures],
            Extras = model =>
            {
                // Customers step in here before they wander off to browse: inside the door, to the side of the queue's end, since a
                // few who come together stand round it and the last in the queue waits just inside the door too.
                var floor = new WalkMesh([(model.Find("NavMesh")!.Get<MeshView>()!.Mesh, Matrix4x4.Identity)]);
                var stepIn = StepIn(floor, door, depth, queue);
                model.AddChild("EnterPos", stepIn);
                model.AddChild("SellerPos", seller.Position);
                var points = model.AddChild("BuyPoints");
                var (waiting, taken) = (queue.Select(place => place.Position).ToList(), new List<Vector3>());
                foreach (var spot in browsing)
                {
                    taken.Add(ClearOf(floor, spot.Position, [.. waiting, .. taken], stepIn));
                    points.AddChild("point", taken[^1]);
                }
            },
        };
    }

    /// <summary>
    /// Where customers step in: inside the door, to the side of the queue, on open floor as near there as keeps anybody who stands on
    /// it, or round it where others already do, from touching those who wait in the queue or beyond its end by the door, whichever
    /// way he faces.
    /// </summary>
    static Vector3 StepIn(WalkMesh floor, Doorway door, int depth, Spot[] queue)
    {
        const int Bearings = 16;
        const float Ring = 0.25f;
        var clear = (2 * FloorOutline.Reach) + CustomerMgr.NearReach;
        Vector3[] waiting = [.. queue.Select(place => place.Position), new(door.Along, 0, depth / 2f)];
        var wanted = new Vector3(door.Along - BesideQueue, 0, depth / 2f - ToCounter);
        for (var radius = 0f; radius <= FarthestStepIn; radius += Ring)
        {
            for (var bearing = 0; bearing < (radius == 0 ? 1 : Bearings); bearing++)
            {
                var angle = bearing * MathF.Tau / Bearings;
                var point = wanted + (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius);
                if (Array.TrueForAll(waiting, place => Vector3.Distance(place with { Y = 0 }, point) >= clear) && IsOpen(floor, point))
                    return point;
            }
        }

        return wanted;
    }

    /// <summary>Whether a body's breadth round a point is all open floor.</summary>
    static bool IsOpen(WalkMesh floor, Vector3 point) => floor.IsWalkable(point)
        && Enumerable.Range(0, 8).All(bearing => floor.IsWalkable(point + (new Vector3(MathF.Cos(bearing * MathF.Tau / 8), 0, MathF.Sin(bearing * MathF.Tau / 8)) * FloorOutline.Reach)));

    static Spot Seller(int width, int depth) => new(width / 2f - FromFront, FromLeft - depth / 2f);

    static Spot Buyer(int width, int depth) => Seller(width, depth).Moved(0, ToBuyer);

    /// <summary>
    /// Where the door opens on to the way that everybody bound deeper in walks past, nobody can wait outside it: the line runs up from
    /// the till along the wall for so many places, short of the door, and turns across the shop from there, so that all of it waits
    /// inside. Round the turn the places stand farther apart than a step, so the way across runs a step farther than the places
    /// that it holds.
    /// </summary>
    public static Spot[] LineTurningAfter(int width, int depth, int along)
    {
        var buyer = Buyer(width, depth);
        return
        [
            .. Spot.Line(buyer.X, buyer.Z + Room.QueueStep, 0, Room.QueueStep, along),
            .. Spot.Line(buyer.X - Room.QueueStep, buyer.Z + (along * Room.QueueStep), -Room.QueueStep, 0, Room.QueueLength - along + 1),
        ];
    }

    /// <summary>
    /// The nearest place to a browsing spot that is on the open floor, clear of every display that any level shows, and far enough
    /// from the other browsers, from those in the queue and from those who have just stepped in, at the step-in spot or round it,
    /// that the roundest of them never touch, whichever ways they face; the spots are drawn by eye and the goods grow round them.
    /// </summary>
    static Vector3 ClearOf(WalkMesh floor, Vector3 wanted, List<Vector3> taken, Vector3 stepIn)
    {
        var apart = 2 * FloorOutline.Reach;
        const int Bearings = 16;
        const float Ring = 0.25f;

        // Clear of the rings round the step-in spot where the floor leaves room for that, or else at least of the spot itself.
        foreach (var fromStepIn in (ReadOnlySpan<float>)[apart + CustomerMgr.NearReach, apart])
        {
            for (var radius = 0f; radius <= FarthestNudge; radius += Ring)
            {
                for (var bearing = 0; bearing < (radius == 0 ? 1 : Bearings); bearing++)
                {
                    var angle = bearing * MathF.Tau / Bearings;
                    var point = wanted + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
                    if (floor.IsWalkable(point) && taken.TrueForAll(other => Vector3.Distance(other with { Y = 0 }, point with { Y = 0 }) >= apart)
                        && Vector3.Distance(stepIn with { Y = 0 }, point with { Y = 0 }) >= fromStepIn)
                        return point;
                }
            }
        }

        return wanted;
    }
}
