namespace Kalvenor.Content;

/// <summary>What every store has: a till in its front left corner, a queue from there along the front, and places to browse.</summary>
public static class StoreFloor
{
    const float FromFront = 2, FromLeft = 1.1f, ToCounter = 1, ToBuyer = 2.3f;

    /// <param name="browsing">The ten places at which customers look at the goods.</param>
    public static Room Of(int width, int depth, Color color, Spot[] browsing, params Furnishing[] fixtures)
    {
        var seller = new Spot(width / 2f - FromFront, FromLeft - depth / 2f);
        var buyer = seller.Moved(0, ToBuyer);
        var door = new Doorway(Side.Right, width / 2f - 2.25f, 4.5f);
        return new(width, depth)
        {
            Color = color,
            Doors = [door],
            Slots = [buyer],
            Queues = [Spot.Line(buyer.X, buyer.Z + Room.QueueStep, 0, Room.QueueStep, Room.QueueLength)],
            Fixtures = [ShopProps.Till(color).At(seller.Moved(0, ToCounter)), .. fixtures],
            Extras = model =>
            {
                // Customers step in here before they wander off to browse.
                model.AddChild("EnterPos", new(door.Along, 0, depth / 2f - ToCounter));
                model.AddChild("SellerPos", seller.Position);
                var points = model.AddChild("BuyPoints");
                foreach (var spot in browsing)
                    points.AddChild("point", spot.Position);
            },
        };
    }
}
