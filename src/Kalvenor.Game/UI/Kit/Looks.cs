namespace Kalvenor.Game.UI;

/// <summary>Changes to how the kit's widgets look, in a declaration or later.</summary>
public static class Looks
{
    /// <summary>Gives the widget a background, or another one, that stops the pointer.</summary>
    public static Widget Back(this Widget widget, string spritePath, Color? color = null)
    {
        var image = widget.GetOrAdd<Image>();
        (image.Sprite, image.Color) = (LoaderCtrl.LoadSprite(spritePath), color ?? Color.White);
        return widget;
    }

    /// <summary>Colours the widget's own picture or text.</summary>
    public static Widget Colored(this Widget widget, Color color) => widget.Do(w => w.Graphic!.Color = color);

    /// <summary>Turns for ever, anticlockwise.</summary>
    public static Widget Spinning(this Widget widget, float degreesPerSecond) =>
        widget.Having(new Motion(seconds => widget.LocalEuler = new(0, 0, seconds * degreesPerSecond % 360)));

    /// <summary>Breathes in and out for ever.</summary>
    public static Widget Pulsing(this Widget widget, float amount = 0.05f, float period = 1.4f) =>
        widget.Having(new Motion(seconds => widget.LocalScale = new(1 + amount * MathF.Sin(seconds * MathF.Tau / period))));

    /// <summary>Rocks from side to side for ever.</summary>
    public static Widget Swaying(this Widget widget, float degrees = 4, float period = 2.4f) =>
        widget.Having(new Motion(seconds => widget.LocalEuler = new(0, 0, degrees * MathF.Sin(seconds * MathF.Tau / period))));

    /// <summary>Centres a single paragraph, and sets a list of lines flush left.</summary>
    public static void AlignByContent(this Label label) => label.Align = label.Text.Contains('\n') ? Align.Start : Align.Center;

    public static void SetSprite(this Image image, string path) => image.Sprite = LoaderCtrl.LoadSprite(path);

    public static void SetTone(this Button button, Tone tone) => button.Image.SetSprite(Skins.Slab(tone));

    /// <summary>Marks a tab as the chosen one, or not.</summary>
    public static void SetSelected(this Button tab, bool selected) => tab.SetTone(selected ? Tone.Gold : Tone.Neutral);
}
