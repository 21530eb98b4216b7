namespace Kalvenor.Game.UI;

public partial class View
{
    /// <summary>A text. With a key it shows that key, and follows the language, until it is given something else.</summary>
    public static Widget Label(string name, out MyText label, TextStyle style, string key = "")
    {
        style.ApplyTo(label = new MyText { isStaticText = true });
        label.SetTextID(key);
        var widget = Stack(name).Having(label);
        (widget.WidthRule, widget.HeightRule) = (Sizing.Fill, Sizing.Fit);
        return widget;
    }

    /// <summary>A text that code never changes.</summary>
    public static Widget Text(string key, TextStyle style) => Label("", out _, style, key);

    /// <summary>A label that counts down by itself; see <see cref="CountdownLabel.Run"/>.</summary>
    public static Widget Countdown(string name, out CountdownLabel countdown, TextStyle style) =>
        Label(name, out var label, style).Having(countdown = new CountdownLabel(label));

    /// <summary>A text that stands in the 3D scene and reads from its -z side. The style's size and the box are in world units.</summary>
    public static Widget Sign(string name, out MyText label, TextStyle style, float width, float height) =>
        Label(name, out label, style).Sized(width, height).Having(new Canvas { InWorld = true }).Do(sign => sign.Layer = Layers.Default);

    /// <summary>A sprite fitted into a square without stretching. It lets the pointer through.</summary>
    public static Widget Icon(string name, out Image icon, float size, string path = "") =>
        Stack(name).Having(icon = new Image { Sprite = SpriteAt(path), KeepsAspect = true, CatchesPointer = false }).Sized(size);

    public static Widget Icon(string name, string path, float size) => Icon(name, out _, size, path);

    public static Widget Icon(string path, float size) => Icon("", out _, size, path);

    /// <summary>A sprite stretched to a size, by default its own; with no path, a plain block. It lets the pointer through.</summary>
    public static Widget Picture(string name, out Image image, string path, float? width = null, float? height = null)
    {
        image = new Image { Sprite = SpriteAt(path), CatchesPointer = false };
        return Stack(name).Having(image).Sized(width ?? image.MeasureWidth(), height ?? image.MeasureHeight(0));
    }

    public static Widget Picture(string name, string path, float? width = null, float? height = null) => Picture(name, out _, path, width, height);

    /// <summary>A coloured frame with its children inside.</summary>
    public static Widget Tile(string name, Tone tone, float size, params Widget[] children) =>
        Picture(name, Skins.Tile(tone), size, size).With(children);

    /// <summary>The one way to show an amount of something: a tile with the children "icon" and "num".</summary>
    public static Widget ItemTile(string name, out Image icon, out MyText count, Tone tone = Tone.Info, float size = 170) =>
        Tile(name, tone, size,
            Icon("icon", out icon, size * 0.7f).At(0, size * 0.05f),
            Label("num", out count, TextStyle.Number.Sized(MathF.Max(26, size * 0.21f)))
                .Sized(size - 14, size * 0.28f).Pin(Anchor.Bottom, 0, size * 0.04f));

    /// <summary>A progress bar that spans its column, moved by the fill's amount. What is laid over it, usually a label, is centred.</summary>
    public static Widget Bar(string name, out Image fill, Tone tone, params Widget[] over) =>
        Picture(name, Skins.Pill, 400, 48).Colored(Palette.Ink).FillWidth().AtLeast(120, 0)
            .With(Picture("fill", out fill, Skins.Bar).Colored(tone.Color()).Cover(5))
            .With([.. over.Select(widget => widget.IgnoresLayout || widget.Graphic is not MyText ? widget : widget.Cover((12, 0)))]);

    /// <summary>A progress bar moved by a slider's value.</summary>
    public static Widget Gauge(string name, out Slider slider, Tone tone, params Widget[] over) =>
        Bar(name, out var fill, tone, over).Having(slider = new Slider(fill));

    /// <summary>The red dot that the badge tree shows and hides, on the top right corner of its parent.</summary>
    public static Widget Badge(string name = "RedPoint") => Icon(name, Icons.RedDot, 44).Over(Anchor.TopRight, -10, -10).Hidden();

    /// <summary>Slowly turning beams of light, to put behind a prize.</summary>
    public static Widget Rays(string name, float size, Color? color = null) =>
        Icon(name, Skins.Rays, size).Colored(color ?? 0xffe680).At(0, 0).Spinning(-18);

    /// <summary>A 2D skeleton from the asset library, looping <paramref name="idle"/> until told otherwise.</summary>
    public static Widget Skeletal(string name, out SkeletonView view, string path = "", string skin = "", string? idle = null) =>
        Stack(name).Having(view = new SkeletonView { Skeleton = path == "" ? null : Required<Skeleton>(path), Skin = skin, IdleClip = idle });

    /// <summary>A window onto a 3D model; see <see cref="ModelViewport.Show"/>.</summary>
    public static Widget Viewport(string name, out ModelViewport viewport, float width, float height) =>
        Icon(name, out var image, 0).Sized(width, height).Having(viewport = new ModelViewport(image));

    static Sprite? SpriteAt(string path) => path == "" ? null : LoaderCtrl.LoadSprite(path);
}
