namespace Kalvenor.Workbench;

/// <summary>The growth pack and the two coach packs, for a player whose coaches have just opened on the first map.</summary>
public sealed class CoachPackShots : ShotSet
{
    private const int SecondMap = 2;

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<GrowGiftWindow>(OpenGrowthPack),
        Shot.Window<GrowGiftWindow>(game =>
        {
            BuyGrowthPack(game, claimed: [2, 5]);
            OpenGrowthPack(game);
        }, "bought"),
        Shot.Window<GrowGiftWindow>(game =>
        {
            game.Player.OpenSceneIDs.Add(SecondMap);
            OpenGrowthPack(game);
            game.Tap("GrowGiftWindow/#panel/bottomPanel/rightBtn");
        }, "second-map"),
        Shot.Window<GrowGiftCoachWindow>(game => game.Open<GrowGiftCoachWindow>().InitView(1, 5)),
        Shot.Window<GrowGiftAwardWindow>(game => game.Open<GrowGiftAwardWindow>().InitView(GrowGiftCtrl.GetGrowGiftAward(1)![1])),
        Shot.Window<GrowGiftAwardWindow>(game =>
        {
            game.Player.CoachDic[1] = 2;
            game.Open<GrowGiftAwardWindow>().InitView(GrowGiftCtrl.GetGrowGiftAward(1)![0]);
        }, "diamonds"),
        Shot.Window<NetCoachGiftWindow>(game =>
        {
            NetCoachGiftCtrl.CanShowGift();
            game.MoveClock(TimeSpan.FromHours(5.5));
            game.Open<NetCoachGiftWindow>();
        }, settle: 2),
        Shot.Window<NetCoachUnlockWindow>(game => game.Open<NetCoachUnlockWindow>(), settle: 2),
        Shot.Window<CarbonBasedGiftWindow>(game =>
        {
            game.Player.hasBuyNetCoachGift = true;
            CarbonBasedGiftCtrl.CanShowGift();
            game.MoveClock(TimeSpan.FromHours(3.25));
            game.Open<CarbonBasedGiftWindow>();
        }, settle: 2),
        Shot.Window<CarbonCoachUnlockWindow>(game => game.Open<CarbonCoachUnlockWindow>(), settle: 2),
        new("extras/pack-coaches", game =>
        {
            (game.Player.hasBuyNetCoachGift, game.Player.hasBuyCarbonBasedGift) = (true, true);
            NetCoachGiftCtrl.CheckCreateModel();
            CarbonBasedGiftCtrl.CheckCreateModel();
            game.LookAt((NetCoachGiftCtrl.GetModelPosition() + CarbonBasedGiftCtrl.GetModelPosition()) / 2, 9);
            game.Wait(3);
        }),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 60, venues: 5);
        game.Grant(CurrencyPropsIdEnum.BuildVal, 900);
        game.Grant(CurrencyPropsIdEnum.Coin, 120_000);
        game.Player.CoachDic[7] = 3;
    }

    private static void OpenGrowthPack(GameDriver game)
    {
        GrowGiftCtrl.CanShowGrowGift();
        game.MoveClock(TimeSpan.FromHours(7.5));
        game.Open<GrowGiftWindow>();
    }

    private static void BuyGrowthPack(GameDriver game, int[] claimed)
    {
        game.Player.growGiftBuyTerrainID.Add(1);
        game.Player.growGiftAwardRecords.AddRange(claimed);
        foreach (var coach in claimed)
        {
            game.Player.CoachDic[coach] = 5;
        }
    }
}
