namespace Kalvenor.Game.Shop;

/// <summary>On a video button: covers it while no video is ready, and shows how many ad tickets the player holds.</summary>
public sealed class BtnLoading : WidgetComponent
{
    private static readonly HashSet<BtnLoading> Shown = [];

    private ItemBtnLoading? loadingObj;
    private ItemBtnFree? freeObj;
    private MyText? freeText;

    /// <summary>Refreshes every such button that is on screen. Those in hidden windows refresh when they are shown again.</summary>
    public static void UpdateReadyAll()
    {
        foreach (var button in Shown.ToList())
        {
            button.UpdateReady();
        }
    }

    public void UpdateReady()
    {
        // A ticket pays without a video, so a button with tickets behind it need not wait for one.
        var tickets = GameBackpackCtrl.Instance.GetPropsCount(CurrencyPropsIdEnum.adsFree);
        var isReady = GuideCtrl.isGuide || tickets > 0 || AdsCtrl.Instance.IsReadyReward();
        if (!isReady)
        {
            loadingObj ??= UICtrl.CreateElement<ItemBtnLoading>(Node);
        }

        loadingObj?.SetActivatedState(!isReady);

        if (tickets > 0 && freeObj == null)
        {
            freeObj = UICtrl.CreateElement<ItemBtnFree>(Node);
            freeText = freeObj.GetUI().freeTimes;
        }

        if (freeText != null)
        {
            freeText.Text = $"{LanguageCtrl.Instance.GetById("ChallengeTower5")}{tickets}";
        }

        SetFreeEnable(tickets > 0);
    }

    /// <summary>Shows or hides the ticket count, if the button has one.</summary>
    public void SetFreeEnable(bool enable) => freeObj?.SetActivatedState(enable);

    protected override void OnEnable()
    {
        Shown.Add(this);
        UpdateReady();
    }

    protected override void OnDisable() => Shown.Remove(this);
}
