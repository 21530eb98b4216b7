using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A vending machine on a patch of tiles. Its items are what it sells.</summary>
public static class VendingCorner
{
    public static readonly Room Design = new(4, 6)
    {
        Color = Red,
        Open = Side.All,
        Slots = [new(1, 0)],
        // The head of the line stands at the far machine, facing it, and the next behind him at the edge of the patch; there the
        // line turns to run along the patch's front, past the near machine, towards the gate, and the last waits outside.
        Queues = [[new(0.3f, 1.1f), new(0.3f + Room.QueueStep, 1.1f), .. Spot.Line(0.3f + Room.QueueStep, -0.2f, 0, -1.25f, 3)]],
        Floor = Floorings.Checks(0xffc9c4, Chalk),
        Fixtures =
        [
            Groceries.VendingMachine.At(-0.8f, -1.1f, Toward.Front),
            Groceries.VendingMachine.At(-0.8f, 1.1f, Toward.Front).Grade(0),
        ],
        Items = [.. Groceries.Stock.Select(goods => goods.At(0, 0))],
        Emblem = Groceries.VendingMachine,
    };
}
