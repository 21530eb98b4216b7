/*
 * Holds the widgets that ShowcaseWindow relies on and puts an exhibit into them. A subclass's
 * Build must assign title, des, icon and close, either through Showcase or by placing its own
 * widgets along with Description.
 */
namespace Kalvenor.Game.Events;

/// <summary>A view that presents an <see cref="Exhibit"/>.</summary>
public abstract class uiShowcase : View
{
    public MyText title, des;
    public ModelViewport icon;
    public ButtonPress close;

    /// <summary>
    /// The model is created on the viewport's own stage, then shown and framed. Framing follows the
    /// exhibit's height: the snowman's 4.2 gives a centre at 1.974 and an extent of 2.52.
    /// </summary>
    public void Present(Exhibit exhibit)
    {
        (title.Text, des.Text) = (exhibit.Title, exhibit.Description);
        var model = LoaderCtrl.Instance.LoadAndInstantiate(exhibit.ModelPath, icon.Stage);
        model.Get<Animator>()?.Play();
        icon.Show(model);
        icon.Frame(new(0, exhibit.Height * 0.47f, 0), exhibit.Height * 0.6f, exhibit.Yaw);
    }

    /// <summary>The descriptions are written in bright colours, so they stand on the night-blue stage with the model.</summary>
    protected Widget Showcase(Tone tone) =>
        Dialog("#panel", Title("title", out title, tone: tone), Close("close", out close),
            Column(gap: 0,
                Stack(
                    Icon(Skins.Glow, 760).Colored(tone.Color().WithAlpha(0.6f)),
                    Rays("", 820, Color.White.WithAlpha(0.35f)),
                    Viewport("icon", out icon, 820, 660)).Sized(820, 660).Clipped(),
                Description()).Pad(26).Back(Skins.Rounded, Palette.Night));

    protected Widget Description() =>
        Row(Label("des", out des, TextStyle.Light).Flex()).Pad(30, 26).AtLeast(0, 150).Back(Skins.Rounded, Palette.Ink);
}
