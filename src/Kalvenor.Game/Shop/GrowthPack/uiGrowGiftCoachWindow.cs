namespace Kalvenor.Game.Shop;

/// <summary>A closer look at one coach of the growth pack, at the level that the pack gives.</summary>
public sealed class uiGrowGiftCoachWindow : View
{
    public MyText buildingName;
    public ButtonPress close;
    public uiCoachShowcase coach;

    protected override Widget Build() =>
        Window(Dialog("#", Title("buildingName", out buildingName, tone: Tone.Violet), Close("close", out close), Embed("coach", out coach)));
}
