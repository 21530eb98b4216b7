namespace Kalvenor.Game.Shop;

/// <summary>The disco dancer, met on the map: who he is and how he speeds up the desks.</summary>
public sealed class uiCarbonCoachUnlockWindow : View
{
    public ButtonPress close;
    public MyText name, des;
    public ModelViewport model;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("name", out name, "Carbon_2", Tone.Violet),
                Close("close", out close),
                uiNetCoachGiftWindow.PackStage("#model#", out model, Tone.Violet),
                Row(Label("des", out des, TextStyle.Gain.Wrapped).Flex()).Pad(26, 16).Back(Skins.Rounded, Palette.Well)));
}
