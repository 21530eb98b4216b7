using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Four cabins along the back wall, and a bathing yard in front.</summary>
public static class SaunaRoom
{
    static readonly Spot[] Cabins = Spot.Line(-4.9f, -5.4f, 0, SaunaCabins.Size, 4);

    public static readonly Room Design = new(14, 15)
    {
        Color = 0xc9703e,
        Floor = Floorings.Flagstones(0xe4d8c6),
        Walls = Wallings.Logs,
        Slots = SaunaCabins.Slots(Cabins),
        Blocked = SaunaCabins.Outlines(Cabins),
        Extras = model => SaunaCabins.AddTo(model, Cabins),
    };
}
