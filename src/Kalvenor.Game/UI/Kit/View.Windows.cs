namespace Kalvenor.Game.UI;

public partial class View
{
    /// <summary>Backdrops reach this far beyond the screen, so that they still cover it while their window slides.</summary>
    const float Bleed = 400;

    static readonly Insets PanelPadding = new(44, 96, 44, 56);

    /// <summary>A window's root: its children, in the centred 1080 column, over a dimmed game that takes no clicks.</summary>
    public static Widget Window(params Widget[] children) => Stack(Backdrop("", Palette.Dusk), CenterColumn(children)).Cover();

    /// <summary>A window's root that neither dims nor blocks the game, for toasts and tooltips.</summary>
    public static Widget ClearWindow(params Widget[] children) => Stack(children).Cover();

    /// <summary>A window's root that hides the game behind a patterned wall of colour.</summary>
    public static Widget FullScreen(Tone tone, params Widget[] children) => Stack(Wallpaper("", tone.Color()), CenterColumn(children)).Cover();

    /// <summary>The part of a wide screen that windows keep to.</summary>
    public static Widget CenterColumn(params Widget[] children)
    {
        var column = Stack(children).Clipped();
        (column.AnchorMin, column.AnchorMax, column.SizeDelta) = (Anchor.Bottom, Anchor.Top, new(Screen.DesignWidth, 0));
        return column;
    }

    /// <summary>A colour over the whole screen that stops the pointer. It belongs directly under a root.</summary>
    public static Widget Backdrop(string name, Color color) => Stack(name).Having(new Image { Color = color }).Cover(-Bleed);

    /// <summary>An opaque backdrop with drifting gym doodles.</summary>
    public static Widget Wallpaper(string name, Color color) =>
        Backdrop(name, color.Darker(0.38f)).With(
            Picture("", Skins.Fade).Colored(color).Cover(),
            Picture("", out var doodles, Skins.Pattern).Colored(Color.White.WithAlpha(0.09f)).Cover().Do(_ => doodles.Tiles = true)
                .Having(new Animation_MoveBg { speedX = 0.06f, speedY = 0.06f }));

    /// <summary>A paper panel in the middle of the screen: a column, 960 wide and as tall as its content, with room for a title.</summary>
    public static Widget Dialog(string name, params Widget[] children) => Panel(name, children).Wide(960);

    /// <summary>A paper panel standing on the bottom of the screen.</summary>
    public static Widget Sheet(string name, params Widget[] children) => Panel(name, children).Wide(1040).Pin(Anchor.Bottom, 0, 20);

    /// <summary>A paper panel as big as the screen allows; make one child Flex to use the height.</summary>
    public static Widget Page(string name, params Widget[] children) => Panel(name, children).Cover(new Insets(20, 200, 20, 20));

    /// <summary>The ribbon across the top edge of its panel; <paramref name="name"/> is the text's.</summary>
    public static Widget Title(string name, out MyText title, string key = "", Tone tone = Tone.Info) =>
        Row(Label(name, out title, TextStyle.Title, key).Flex()).Pad(new Insets(36, 0, 36, 10)).Back(Skins.Slab(tone))
            .Sized(660, 128).Over(Anchor.Top, 0, -6);

    public static Widget Title(string key, Tone tone = Tone.Info) => Title("title", out _, key, tone);

    /// <summary>A big free-standing headline ribbon, as over a reward.</summary>
    public static Widget Banner(string name, out MyText title, string key = "") =>
        Row(Label(name, out title, TextStyle.Title.Sized(62), key).Flex()).Pad(new Insets(90, 0, 90, 30)).Back(Skins.Banner).Sized(860, 160);

    /// <summary>The close button on the top right corner of its panel.</summary>
    public static Widget Close(string name, out ButtonPress close) =>
        Button(name, out close, Tone.Danger, Icon(Icons.Cross, 50)).Pad(new Insets(0, 0, 0, 10)).Sized(108).Over(Anchor.TopRight, -56, -14);

    /// <summary>An invisible button over the whole screen, for closing by a click outside. It belongs directly under a root.</summary>
    public static Widget Mask(string name, out ButtonPress mask) =>
        Stack(name).Cover(-Bleed).Having(mask = new ButtonPress { hasScale = false, ShowsFeedback = false });

    static Widget Panel(string name, Widget[] children) => Column(name, 26, children).Pad(PanelPadding).Back(Skins.Panel);
}
