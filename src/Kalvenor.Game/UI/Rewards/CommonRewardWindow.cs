using System.Globalization;

namespace Kalvenor.Game.UI;

/// <summary>Lists rewards, given as pairs of prop id and amount, and grants them once however it closes.</summary>
[UIWindowConfigBinding]
public sealed class CommonRewardWindow : UIWindow<uiCommonRewardWindow>, ITakesArguments
{
    readonly List<CommonRewardItem> rewardItemList = [];

    string[][] pairs = [];

    PendingCredit? credit;

    /// <param name="pairs">Each reward as its prop id and its amount, in the tables' form.</param>
    public static CommonRewardWindow Open(string[][] pairs) => UICtrl.OpenWindow<CommonRewardWindow>(window => window.pairs = pairs);

    protected override void OnAwake() => buttonClickActionMap[ui.btnSure] = OnClickBtnSure;

    protected override void OnBeforeShow()
    {
        var rewards = Array.ConvertAll(pairs, pair =>
            (Id: int.Parse(pair[0], CultureInfo.InvariantCulture), Amount: BigInteger.Parse(pair[1], CultureInfo.InvariantCulture)));
        credit?.Settle();
#pragma warning disable RS0030 // The tower names each level's rewards as it opens this window.
        credit = PendingCredit.Owe(() => Array.ForEach(rewards, reward => GameBackpackCtrl.Instance.AddProps(reward.Id, reward.Amount)));
#pragma warning restore RS0030

        rewardItemList.DestroyAll();
        foreach (var reward in rewards)
        {
            rewardItemList.Keep(UICtrl.CreateElement<CommonRewardItem>(ui.reward)).SetElementInfo(reward);
        }
    }

    protected override void OnBeforeHide() => credit?.Settle();

    void OnClickBtnSure() => ToCloseWindow();
}
