/*
 * Covers the ad removal offer, the advertising strips on the main screen and the daily gift for
 * members. State is set directly on the player or the purchase records, and the window or event
 * that should react to it is then triggered. Results are read from counters, timers and what the
 * screen shows.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop;

public class NoAdsAndMembershipTests
{
    private const int MemberChest = 402;

    [Fact]
    public void The_back_key_closes_the_ad_offer_as_fully_as_its_button() => Scenario.Run(game =>
    {
        var closings = 0;
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Success_Buy_NoAds, _ => closings++);
        (game.Player.isAdsSaleTime, game.Player.adsSaleTime) = (true, Clock.Now.AddHours(-1));
        TerrainCtrl.LoginOFFInit();

        game.Open<UIRemoveAds>();
        Assert.True(TimerCtrl.Instance.GetIsExistTimer("RemoveAds"));
        game.Back();
        game.Wait(1);
        Assert.Equal(1, closings);
        // The timer must end with the window, or it would run on after the offer is gone.
        Assert.False(TimerCtrl.Instance.GetIsExistTimer("RemoveAds"));

        game.Open<UIRemoveAds>();
        game.Tap("UIRemoveAds/#/close");
        game.Wait(1);
        Assert.Equal(2, closings);
    });

    [Fact]
    public void A_strip_goes_once_what_it_advertises_is_bought() => Scenario.Run(game =>
    {
        var strips = new[] { RemoveTipTypeEnum.Ads, RemoveTipTypeEnum.CardGift, RemoveTipTypeEnum.BuyEmpolyee, RemoveTipTypeEnum.GrowthGift }
            .Select(kind =>
            {
                var strip = UICtrl.CreateElement<RemoveAdsTipElement>(UICtrl.GetGroupNode(UIGroupEnum.Main));
                strip.SetElementInfo(kind);
                return strip;
            }).ToList();

        var records = StoreSystemCtrl.Instance.localStorePurchaseRecordData;
        (records.ignoreAds, records.recordBuyCount["gifttype1"], records.recordBuyCount["addtotalincomeoffset2"]) = (true, 1, 1);
        // One event announces only gifttype1, yet three strips must go, so each has to look up its
        // own purchase in the records. The growth strip stays, as nothing was recorded for it.
        GameEvents.StoreBuySuccess.Raise("gifttype1");
        Assert.Equal([false, false, false, true], strips.Select(strip => strip.gameObject.Active));
    });

    [Fact]
    public void A_member_takes_the_gift_once_a_day() => Scenario.Run(game =>
    {
        var (diamonds, chests) = (game.Count(Diamond), GameBackpackCtrl.Instance.GetPropsCount(MemberChest));
        var window = game.Open<UISubscribe>();
        // Called before membership is set, to show that the handler itself refuses and not just
        // the button.
        window.Get();
        Assert.Equal(diamonds, game.Count(Diamond));

        game.Player.isSub = true;
        // The flag was written directly, so the open window has to be told to read it again.
        window.UpdateState();
        game.Tap("UISubscribe/#/nodeGet/get");
        // The second tap must give nothing: the totals below allow one gift only.
        game.Tap("UISubscribe/#/nodeGet/get");
        game.Wait(2);
        Assert.Equal((diamonds + Data_Normal.data[0].GemsReward, chests + 1), (game.Count(Diamond), GameBackpackCtrl.Instance.GetPropsCount(MemberChest)));
        Assert.Contains(LanguageCtrl.Instance.GetById("Common_31"), game.VisibleTexts());
        Assert.Same(LoaderCtrl.LoadSprite(Skins.Slab(Tone.Neutral)), game.Find("UISubscribe/#/nodeGet/get").Get<ButtonPress>()!.Image.Sprite);
    });
}
