using Kalvenor.Game.Config;

namespace Kalvenor.Content;

/// <summary>Registers the icons of a venue's stages and items as pictures of its own models. Where maps share a path, the first keeps it.</summary>
public static class VenueIcons
{
    const float Size = 200, Margin = 7, Outline = 5, Pitch = 28;
    const string Unused = "xx";

    public static string PathOf(EnumVenue venue) => $"UITextures/Venues/{venue}";

    public static void Register(EnumVenue venue, Room room, VenueLooks looks)
    {
        // A stage's icon shows what finishing the stage brings: the next decoration, or else the next equipment.
        foreach (var (stage, next) in looks.Stages.Zip(looks.Stages.Skip(1)))
        {
            if (next.LittleNum > stage.LittleNum)
                Register(stage.Icon, () => Sample(room.Decorations[stage.LittleNum].Placements[0]));
            else if (room.FinerEquipment is { } finer)
                Register(stage.Icon, () => finer.ToNode(Array.IndexOf(looks.Stages, next) - next.LittleNum));
            else
                Register(stage.Icon, () => Equipment(next.EquipmentRes, room), room.Closeup);
        }

        // The finest level goes first, since some items have one icon for all three.
        foreach (var level in looks.ItemLevels.Where(row => row.Lv > 0).Reverse())
            Register(level.Icon, () => Sample(room.Items[level.ItemID].Placements[0] with { Grade = level.Lv - 1 }));

        Register(PathOf(venue), Emblem);
        Register(looks.Row.iconPath, Emblem);

        Node Emblem() => room.Emblem?.ToNode(PropPlacing.Grades - 1)
            ?? (looks.Stages is [.., var last] ? Equipment(last.EquipmentRes, room) : Sample(room.Items[0].Grade(2).Placements[0]));
    }

    /// <summary>Registers a picture of a model that faces +z, unless the path is taken.</summary>
    public static void Register(string path, Func<Node> model, Bounds? focus = null)
    {
        if (path == Unused || AssetLibrary.Has<Sprite>(path))
            return;
        AssetLibrary.Register(path, () => Darkroom.Sprite(new Vector2(Size), canvas =>
            Darkroom.Photograph(canvas, new(Margin, Margin, Size - Margin, Size - Margin), model, Outline, ModelPicture.Front, Pitch, focus)));
    }

    static Node Sample(PlacedProp placed) => placed.Prop.ToNode(placed.Grade);

    static Node Equipment(string path, Room room)
    {
        var model = AssetLibrary.Load<Template>(path)!.Build();
        return model.GetInChildren<MeshView>() is null && room.Emblem is { } emblem ? emblem.ToNode(PropPlacing.Grades - 1) : model;
    }
}
