namespace Kalvenor.Workbench;

/// <summary>The video offers, double income, the cash shortage and the stand-in advert, for a player some way into the first map.</summary>
public sealed class AdsShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<UIRewardAds>(_ => UIRewardAds.OpenCoin()),
        Shot.Window<UIRewardAds>(_ => UIRewardAds.OpenSpeed(), "speed"),
        Shot.Window<UIRewardAds>(game =>
        {
            game.Player.videoSpeedTimes = Data_Normal.data[0].SpeedAd + 1;
            UIRewardAds.OpenSpeed();
        }, "gems"),
        Shot.Window<UIRewardAds>(_ => UIRewardAds.OpenCar(), "bus"),
        Shot.Window<UIDouble>(game =>
        {
            (game.Player.isDouble, game.Player.doubleTime, game.Player.doubleNum) = (true, 1480, 2);
            game.Open<UIDouble>();
        }),
        Shot.Window<UIDouble>(game =>
        {
            (game.Player.isDouble, game.Player.doubleTime, game.Player.doubleNum, game.Player.doubleCoinGet) = (true, 3600, 6, true);
            game.Open<UIDouble>();
        }, "bonus"),
        Shot.Window<UICoinNotEnough>(game => game.Open<UICoinNotEnough>()),
        Shot.Window<UICoinNotEnough>(game =>
        {
            game.Player.isDouble = true;
            game.Grant(CurrencyPropsIdEnum.adsFree, 3);
            game.Open<UICoinNotEnough>();
        }, "tickets"),
        new("maps/1-hoarding", ShowHoarding),
        KitShots.SpriteSheet("sprites-ads", "UITextures/Ads/"),
        Shot.Window<AdSheet>(_ =>
        {
            GameBackpackCtrl.Instance.ClearProp((int)CurrencyPropsIdEnum.adsFree);
            AdsCtrl.Instance.ShowReward("invest_cash", () => { });
        }, settle: 0.25f),
        Shot.Window<AdSheet>(_ => Phone.Native.ShowInterstitial(), "interstitial", settle: 3.5f),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 9);
        game.Grant(CurrencyPropsIdEnum.Coin, 48_000);

        // Long enough for the first video to load.
        game.Wait(1.5f);
    }

    /// <summary>No map's build value reaches the hoardings' feature, so this takes the hoarding's rule away to show what it would carry.</summary>
    private static void ShowHoarding(GameDriver game)
    {
        var hoarding = game.Find("adSpace0").Get<SceneAdSpaceComp>()!;
        hoarding.Destroy();
        hoarding.AdSpacae!.SetActive(true);
        hoarding.CubePlan!.SetActive(true);
        game.LookAt(hoarding.Node.Position + new Vector3(0, 3, 0), 6);
        game.Wait(1);
    }
}
