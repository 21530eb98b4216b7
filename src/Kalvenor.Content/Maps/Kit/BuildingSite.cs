/*
 * Dresses an unbuilt plot and makes the sign that offers it. Furnish gives the site node one mesh
 * of earth, chalk line and striped fence from DrawPlot, then puts clutter in the corners if there
 * is room. PutUpSign assembles the board, its texts and its icons under another node and leaves
 * that node switched off, so a caller has to activate it. Both take sizes and colour from the
 * plot's room.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What stands on a plot until its venue is built, and the sign that offers it.</summary>
internal static class BuildingSite
{
    /// <summary>
    /// The frame is white because PutUpSign tints this mesh with the room's colour; the panels are
    /// marked untinted so that they keep their own.
    /// </summary>
    static readonly Prop Board = (s, _) => s
        .BothSides(s => s.Box(new(1.7f, 0, -0.12f), new(0.26f, 3.2f, 0.26f), DarkWood))
        .Box(new(0, 1.1f, 0), new(4.9f, 2.7f, 0.24f), Color.White, 0.12f)
        .Untinted(s => s.Glowing(s => s
            .Box(new(0, 1.26f, 0.08f), new(4.56f, 2.38f, 0.14f), Cream)
            .Box(new(0, 1.42f, 0.14f), new(4, 1.02f, 0.1f), 0xb9d4f5, 0.05f)));

    /// <summary>
    /// Each layer is thicker than the one before, 0.2, 0.26 and 0.34, so that it stands out in
    /// front instead of sharing its face. A block's y is its foot, so both bars are centred on 0.
    /// </summary>
    static readonly Prop Plus = (s, _) => s.Glowing(s => s
        .Slab(default, Emblems.Circle(0.78f), 0.2f, Chalk)
        .Slab(default, Emblems.Circle(0.66f), 0.26f, Green)
        .Block(new(0, -0.12f, 0), new(0.84f, 0.24f, 0.34f), Chalk)
        .Block(new(0, -0.42f, 0), new(0.24f, 0.84f, 0.34f), Chalk));

    static readonly Prop Coin = (s, _) => s.Glowing(s => s
        .Slab(default, Emblems.Circle(0.38f), 0.08f, Gold)
        .Slab(default, Emblems.Circle(0.27f), 0.1f, 0xf59b1e)
        .Block(new(0, -0.15f, 0), new(0.1f, 0.3f, 0.12f), Lamplight));

    static readonly Prop Star = (s, _) => s.Glowing(s => s.Slab(default, Polygon.Star(0.44f, 0.21f), 0.08f, Gold));

    public static void Furnish(Node site, Plot plot, MapTheme theme)
    {
        var room = plot.Room;
        // Each plot's ground is its own, and once built on never shows again, so it goes with the site instead of being kept for good.
        site.Showing(Shape.Of(s => DrawPlot(s, room, theme)));
        // The clutter stands 2.8 in from the walls. A room of 12 by 10 gives 3.2 and 2.2 and is
        // furnished; one of 12 by 9 gives 1.7 in depth and keeps its ground and fence but gets no
        // clutter.
        var corners = new Vector2(room.Width, room.Depth) / 2 - new Vector2(2.8f);
        if (corners.X < 2 || corners.Y < 2)
            return;
        foreach (var (index, corner) in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) }.Index())
        {
            // The last corner gets cones. The others take entries 0, 2 and 5 places on from five
            // times the venue's number, wrapped to the list: venue 2 with seven entries gives 3, 5
            // and 1. The theme's list must not be empty, or the remainder divides by zero.
            var prop = index == 3 ? SiteProps.Cones : theme.SiteClutter[((int)plot.Venue * 5 + index * 2 + index / 2) % theme.SiteClutter.Length];
            site.Part("clutter", prop.Mesh(1), new(corner.X * corners.X, 0, corner.Y * corners.Y), 360 * Jitter.Of((int)plot.Venue, index));
        }
    }

    public static void PutUpSign(Node sign, Plot plot)
    {
        sign.Part("board", Board.Mesh(0)).Get<MeshView>()!.Material.Tint = plot.Room.Color;
        sign.Text("Name", new(0, 3.05f, 0.2f), new(4.2f, 1), Navy, yaw: 0);
        AddAmount(sign, "Price", Coin);
        AddAmount(sign, "BuildValue", Star);
        var plus = sign.Part("JiaHao", Plus.Mesh(0), new(0, 4.7f, 0));
        plus.Add(new Animator(plus.Bobbing("bob", 1.4f, new(0, 0.18f, 0))) { PlaysByItself = true });
        sign.SetActive(false);
    }

    /// <summary>The icon hangs under the text, so that hiding the text hides both.</summary>
    static void AddAmount(Node sign, string name, Prop icon)
    {
        // The icon's position is measured from the sign, not from the text, so it is made under
        // the sign first and keeps its world place when it moves under the text.
        var text = sign.Text(name, new(-0.4f, 1.93f, 0.22f), new(2.9f, 1), Chalk, yaw: 0, outline: Navy).Node;
        sign.Part("icon", icon.Mesh(0), new(1.45f, 1.93f, 0.26f)).SetParent(text, keepWorld: true);
    }

    static void DrawPlot(Shape shape, Room room, MapTheme theme)
    {
        // The earth stops 0.004 short of floor level, which leaves the patches, starting at 0,
        // clear above it.
        shape.Block(new(0, MapGround.Level, 0), new(room.Width, -MapGround.Level - 0.004f, room.Depth), theme.Site);
        // One patch for every 22 of floor area, so 12 by 11 gets six. Each lies 0.001 above the
        // last, so that overlapping ones do not flicker.
        for (var i = 0; i < room.Width * room.Depth / 22; i++)
        {
            var at = new Vector3(Jitter.Signed(i, room.Width) * (room.Width / 2f - 2), 0.001f * i,
                Jitter.Signed(i, room.Depth, 1) * (room.Depth / 2f - 2));
            shape.Disc(at, 0.7f + Jitter.Of(i, 2), 0.6f + Jitter.Of(i, 3), i % 2 == 0 ? theme.Site.Lighter(0.14f) : theme.Site.Darker(0.05f), 9);
        }

        // The line of the walls to come, chalked on the earth.
        shape.Border(room.Outline.Grow(-0.9f), 0.1f, 0.03f, theme.Site.Lighter(0.6f));
        // Each pass draws two opposite sides, and the second swaps width and depth. For 12 by 10
        // the first pair is 11.6 long and 4.8 from the centre, the second 9.6 long and 5.8 out.
        foreach (var (yaw, length, reach) in new[] { (0, room.Width, room.Depth), (90, room.Depth, room.Width) })
            shape.At(default, yaw, s => s.Around(2, s => s.At(new(0, 0, reach / 2f - 0.2f), s => DrawFence(s, length - 0.4f, room.Color))));
    }

    static void DrawFence(Shape shape, float length, Color color)
    {
        // Rounding up keeps a bay from being wider than 2.6: a length of 11.6 gives five bays of
        // 2.32, with stripes of 0.58. A bay has one post, at its start, so the fence's far end
        // relies on the post of the fence that meets it there.
        var bays = (int)MathF.Ceiling(length / 2.6f);
        var stripe = length / bays / 4;
        shape.InRow(bays, new(length / bays, 0, 0), (s, _) => s
            .Block(new(-2 * stripe, 0, 0), new(0.18f, 0.9f, 0.18f), Chalk)
            .InRow(4, new(stripe, 0, 0), (s, i) => s.Block(new(0, 0.5f, 0), new(stripe, 0.24f, 0.07f), i % 2 == 0 ? color : Chalk)));
    }
}
