/*
 * Builds a coach's tile with two alternative contents, open and lockObj, on one background;
 * ActivityTrainCoachItem shows one of them and recolours the background.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A coach's portrait and level.</summary>
public sealed class uiActivityTrainCoachItem : View
{
    public Image bg, icon;
    public Widget open, lockObj;
    public MyText lv;

    protected override Widget Build() =>
        Picture("", out bg, Skins.Rounded, 160, 170).With(
            Stack("open", Icon("icon", out icon, 150).At(0, 4), Label("lv", out lv, TextStyle.Number.Sized(32)).Sized(150, 46).At(0, -60)).Out(out open),
            Icon("lockObj", Icons.Lock, 80).Out(out lockObj));
}
