namespace Kalvenor.Game.Hud;

/// <summary>The layout that the small prompts share: a picture on a soft light, a sentence and a row of answers.</summary>
public abstract class uiPrompt : View
{
    protected static Widget Illustration(params Widget[] pictures) =>
        Stack([Icon(Skins.Glow, 420).Colored(Palette.Gold.WithAlpha(0.6f)), .. pictures]).Sized(700, 300);

    protected static Widget Sentence(string name, out MyText label, string key = "") =>
        Label(name, out label, TextStyle.Body.Sized(42), key).AtLeast(0, 130).AtMost(840, 900);
}
