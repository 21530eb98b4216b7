namespace Kalvenor.Game.Shop;

/// <summary>What a pack of cards and glory gave: a coach card for each coach, and the glory.</summary>
public sealed class uiUIRewardShow2 : View
{
    public MyText title;
    public ScrollView scrollrect;
    public Widget grid, single;
    public ButtonPress get;

    protected override Widget Build() =>
        RewardStage(
            Column("", 30,
                Banner("title", out title, "storeSystem11"),
                Stack("single").Sized(240, 310).Out(out single),
                Scroll("scrollrect", out scrollrect, Grid("grid", 3, 20).Out(out grid)).Tall(1060),
                Button("get", out get, Tone.Go, "Common_132").Wide(420)).Wide(1000).Centered());
}
