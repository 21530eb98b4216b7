using Kalvenor.Game.Config;
using Kalvenor.Game.People;
using Kalvenor.Game.World;

namespace Kalvenor.Content;

/// <summary>Builds the model of a venue from its room's design.</summary>
public static class VenueModel
{
    public static Node Build(Room room, VenueLooks looks)
    {
        var model = new Node("venue");
        model.AddChild("diban").Showing(Model.Shared(("floor", room), () => Shape.OfLayers(s => DrawFloor(s, room, looks))), castsShadow: false);
        var shell = Model.Shared(("shell", room), s => DrawShell(s, room));
        var fixtures = model.Part("walls", shell);
        foreach (var moving in Fixtures(room).Where(placed => placed.Motion is not null))
            moving.AddTo(fixtures);

        AddSlots(model, room, looks);
        var little = AddFurnishings(model, room, looks);
        model.AddChild("NavMesh").ShowingWalkable(Model.Shared(("walk", room, PutsUpBoard(looks)), () => WalkableFloor(room, [fixtures, little], PutsUpBoard(looks))));
        model.Part("speedup", VenueMarkers.SpeedUp.Mesh(0), new(room.Inside.X + 1, Room.TallWall + 1, room.Inside.Y + 1), Toward.Viewer)
            .SetActive(false);
        room.Extras?.Invoke(model);
        return model;
    }

    /// <summary>The floor, the walls and the fixtures alone, for a plot that the rules never build on but that should not stand empty.</summary>
    public static void Furnish(Node site, Room room, VenueLooks looks)
    {
        site.AddChild("floor").Showing(Model.Shared(("floor", room), () => Shape.OfLayers(s => DrawFloor(s, room, looks))), castsShadow: false);
        site.Part("walls", Model.Shared(("shell", room), s => DrawShell(s, room)));
    }

    /// <summary>Makes a node a piece of the floor that people walk on; it is never drawn.</summary>
    internal static void ShowingWalkable(this Node node, Mesh floor) => node.Showing(floor).Add<NavMeshSourceTag>();

    /// <summary>Keeps walkers out of everything under a node, shown or not.</summary>
    internal static void Block(this WalkGrid grid, Node node)
    {
        foreach (var view in node.GetAllInChildren<MeshView>(includeInactive: true))
            grid.Block(view.Mesh, view.Node.WorldMatrix);
    }

    static IEnumerable<PlacedProp> Fixtures(Room room) =>
        room.Fixtures.SelectMany(fixture => fixture.Placements, (_, placed) => placed.In(room));

    /// <summary>Whether the venue puts up the board that counts those who reach their goal, which stands in its room.</summary>
    static bool PutsUpBoard(VenueLooks looks) =>
        VenueCatalogue.Of((EnumVenue)looks.Row.Id)?.Venue is { } kind && (kind == typeof(WeighingScaleVenue) || kind == typeof(BodyShowStageVenue));

    static bool Sells(VenueLooks looks) => VenueCatalogue.Of((EnumVenue)looks.Row.Id)?.Sells == true;

    static void DrawFloor(Shape shape, Room room, VenueLooks looks)
    {
        RoomShell.DrawFloor(shape, room, Sells(looks) ? 0 : WaitLine.GetMaxQueueCount((EnumVenue)looks.Row.Id));

        // The game keeps no markers for desks and booths, so theirs are painted where the equipment will cover them.
        foreach (var slot in looks.Layout == VenueType.MultipWaitLine ? room.Slots : [])
            shape.At(slot.Position + new Vector3(0.45f, 0, 0), Toward.Viewer, s =>
                VenueMarkers.DrawEmptySlot(s, room.Color.Lighter(0.25f), 0.02f));
    }

    static void DrawShell(Shape shape, Room room)
    {
        RoomShell.DrawWalls(shape, room);
        foreach (var placed in Fixtures(room).Where(placed => placed.Motion is null))
            placed.Draw(shape);
    }

    static void AddSlots(Node model, Room room, VenueLooks looks)
    {
        var slots = model.AddChild("Upgrade");
        var locks = looks.Layout == VenueType.MultipWaitLine || Sells(looks) ? null : model.AddChild("Lock");
        foreach (var (index, spot) in room.Slots.Index())
        {
            var slot = slots.AddChild($"{index + 1}", spot.Position, spot.Yaw);
            room.FillSlot?.Invoke(slot, index);
            var marker = locks?.AddChild($"{index + 1}", spot.Position, Toward.Viewer)
                .Showing(VenueMarkers.EmptySlot.Mesh(0), castsShadow: false);
            marker?.Get<MeshView>()!.Material.Tint = room.Color.Lighter(0.25f);
        }
    }

    static Node AddFurnishings(Node model, Room room, VenueLooks looks)
    {
        var little = model.AddChild("Little");
        foreach (var decoration in room.Decorations)
            AddPiece(little, room, decoration.Placements);
        foreach (var (index, item) in room.Items.Index())
        {
            var group = little.AddChild($"{index}");
            foreach (var piece in looks.PiecesOf(index, item))
                AddPiece(group, room, piece);
        }
        return little;
    }

    /// <summary>The piece's node stands at its first prop, which is where the smoke of its arrival goes.</summary>
    static void AddPiece(Node parent, Room room, PlacedProp[] placements)
    {
        var origin = placements[0].In(room).Spot.Position;
        var piece = parent.AddChild($"{parent.Children.Count}", origin);
        foreach (var placed in placements)
            placed.In(room).AddTo(piece, origin);
        piece.SetActive(false);
    }

    static Mesh WalkableFloor(Room room, Node[] solids, bool board)
    {
        var grid = new WalkGrid(room.Outline.Grow(RoomShell.Doorstep)) { Overhead = FloorOutline.Tallest };
        var entrances = RoomShell.Entrances(room).ToList();
        foreach (var area in entrances.Append(room.Outline))
            grid.Open(area);
        foreach (var area in room.Pits.Concat(room.Blocked).Concat(room.Slots.Select(slot => room.Footprint.On(slot))))
            grid.Block(area);
        foreach (var (area, height) in room.Decks)
            grid.Open(area, height);
        foreach (var solid in solids)
            grid.Block(solid);
        if (board)
            WeighingScales.BlockBoard(grid);
        return grid.ToMesh(entrances);
    }
}
