/*
 * Pictures the shared dialogs, reward windows, tips and toasts by opening each one directly with
 * sample values. Most need nothing but the call, so their delegates ignore the driver; a few first
 * change the player so that the window has something to show. Wording comes through Text, which
 * the delegates call only when a shot is taken.
 */
namespace Kalvenor.Workbench;

/// <summary>The windows and toasts that every feature uses.</summary>
public sealed class CommonWindowShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<UICommonTip>(_ => UICommonTip.Open(Text("UISetting_20"), Text("Common_183"), Text("Common_29"), null, Text("Common_89"), null, true)),
        Shot.Window<UIBlockingTip>(_ => UIBlockingTip.Open(Text("UISetting_20"), Text("Account_KickOff"), Text("Common_89"), () => { })),
        Shot.Window<UICommonTip>(_ => SaveTrouble.Tell(), "unsaved"),
        Shot.Window<CommonRewardWindow>(_ => CommonRewardWindow.Open([["1", "1250000"], ["2", "40"], ["402", "1"]])),
        Shot.Window<GetRewardWindow>(_ => GetRewardWindow.Open(103, 1, Data_GameProps.data[103].rewardIconPath)),
        Shot.Window<UIGetReward>(_ => UIGetReward.Open(Data_GameProps.data[102].iconPath, Text("Bagname2"), "x5", null)),
        Shot.Window<UILoginReward>(game =>
        {
            // Set before the window opens, so that it opens on this value.
            game.Player.loginReward = 2;
            UICtrl.OpenWindow<UILoginReward>();
        }),
        Shot.Window<CurrencyDescWindow>(_ => CurrencyDescWindow.Open(CurrencyPropsIdEnum.BuildVal)),
        Shot.Window<CurrencyDescWindow>(game =>
        {
            // Gives the player a balance of lucky coins before their description opens.
            game.Grant(CurrencyPropsIdEnum.LuckyCoin, 140);
            CurrencyDescWindow.Open(CurrencyPropsIdEnum.LuckyCoin);
        }, "lucky"),
        Shot.Window<GamePropPreviewWindow>(_ => GameBackpackCtrl.Instance.PreviewGameProps(404)),
        Shot.Window<UIPropDetail>(_ => UIPropDetail.Open((int)CurrencyPropsIdEnum.Diamond, new(100, 900), Anchor.Bottom)),
        Shot.Window<UIIntroducce>(_ => UIIntroducce.Open(Text("BlindBox_15"), UIIntroducce.WinType.Big)),
        Shot.Window<UIIntroducce>(_ => UIIntroducce.Open(Text("Notice3"), UIIntroducce.WinType.Small), "small"),
        Shot.Window<UINewCity>(_ => UICtrl.OpenWindow<UINewCity>()),
        Shot.Window<CommonPropTip>(_ => TipCtrl.TipMoney(CurrencyPropsIdEnum.Coin, 1234567, Vector3.Zero), settle: 0.4f),
        Shot.Window<CommonPropTipLow>(_ => TipCtrl.TipMoney(CurrencyPropsIdEnum.Diamond, 30, Vector3.Zero, type: 1), settle: 0.4f),
        Shot.Window<LoadingWindow>(_ => UICtrl.OpenWindow<LoadingWindow>().SetProgressValue(0.6f, 0.1f)),
        new("windows/toasts", game =>
        {
            // Four kinds of tip are raised back to back with no wait between them, so that they
            // share one picture. The single wait after the last gives them time to appear, and a
            // longer one risks losing those that fade.
            TipCtrl.TipLoading();
            TipCtrl.TipAdvertising(3, LanguageCtrl.Instance.Format("UIAds18", 30));
            TipCtrl.TipDesc("propsDesc8", new(380, -500, 0));
            TipCtrl.Tip("adtips");
            game.Wait(0.8f);
        }),
    ];

    /// <summary>
    /// Reads the language controller at each call, so the text follows the language in use at that
    /// moment.
    /// </summary>
    static string Text(string key) => LanguageCtrl.Instance.GetById(key);
}
