namespace Kalvenor.Game.Events;

/// <summary>What the two windows of the cycle share: the map's name and poster at the top, and the pass on offer at the bottom.</summary>
public abstract class uiActivityPoster : View
{
    public ButtonPress close, buyBtn;

    private MyText title, buyPrice;
    private Image bg1;

    public void ShowMap(Data_ActivityTerrainClass map)
    {
        title.SetTextID(map.Name);
        bg1.SetSprite(map.bgPath);
    }

    public void OfferPass(bool isOffered)
    {
        buyBtn.SetActive(isOffered);
        buyPrice.Text = IAPCtrl.LocalPrice(ActivityRankCtrl.ActivityMilestoneVipGiftPayTag1);
    }

    protected static Widget Clock(Widget time) => Pill("timeBg", Icon(Icons.Clock, 44), time.AtMost(720));

    protected Widget PosterPanel(Widget overPoster, params Widget[] body) =>
        Dialog("#panel", [
            Title("title", out title, tone: Tone.Orange),
            Close("close", out close),
            Picture("bg1", out bg1, "", 932, 400).With(overPoster.Pin(Anchor.Bottom, 0, 14)),
            .. body]).Wide(1020).Gap(18).Pad(new Insets(44, 80, 44, 46)).At(0, -76);

    protected Widget PassButton() => RewardLooks.PassButton("buyBtn", out buyBtn, out buyPrice);
}
