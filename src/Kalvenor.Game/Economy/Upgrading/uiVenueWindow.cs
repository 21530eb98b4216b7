namespace Kalvenor.Game.Economy;

/// <summary>The frame of a venue upgrade window.</summary>
public abstract class uiVenueWindow : View
{
    public MyText buildingName;
    public ButtonPress close;
    public VenueArrows? arrows;
    public ModelViewport? room;

    public List<UpgradeOffer> Offers => field ??= Node.GetAllInChildren<UpgradeOffer>(includeInactive: true);

    /// <summary>A small white chip that names a figure.</summary>
    public static Widget Figure(string name, string icon, params Widget[] content) =>
        Row(name, 12, [Icon(icon, 52), .. content]).AlignLeft().Pad(16, 4).Back(Skins.Rounded, Color.White).Tall(72);

    /// <summary>Replays a particle effect that is part of the view.</summary>
    public static void Replay(Widget effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    protected Widget VenuePage(Tone tone, params Widget[] children) =>
        FullScreen(tone, Page("", [Title("buildingName", out buildingName, tone: tone), Close("close", out close), .. children]).Gap(18));

    /// <summary>A live view of the venue, customers and all.</summary>
    protected Widget RoomView(params Widget[] over) =>
        Stack([Viewport("", out var view, 0, 0).Cover(14), Picture("", Skins.Frame).Colored(Palette.Ink).Cover(6), .. over])
            .Back(Skins.Rounded, Palette.Ink).FillWidth().Do(_ => room = view);

    protected Widget Arrows() => Embed("", out VenueArrows row).Do(_ => arrows = row);
}
