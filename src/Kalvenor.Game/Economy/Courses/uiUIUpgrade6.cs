namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgrade6 : uiStagedVenueWindow
{
    public Image picture;

    protected override Widget Build() => VenuePage(Tone.Pink, Icon("", out picture, 400).FillWidth().Flex(), StageCard().Tall(550), Rows());
}
