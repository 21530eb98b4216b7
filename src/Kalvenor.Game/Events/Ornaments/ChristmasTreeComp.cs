namespace Kalvenor.Game.Events;

/// <summary>The Christmas tree. It stands bare, as an invitation, for as long as it may still be bought.</summary>
public sealed class ChristmasTreeComp() : SeasonalOrnament(SeasonalGoods.ChristmasTree)
{
    private const int ChristmasPacksSection = 26;

    /// <summary>The tree of the map loaded last.</summary>
    public static ChristmasTreeComp? Instance { get; private set; }

    public void ShowUnlock(bool unlock)
    {
        Node.FindDeep("UnLockNode")?.SetActive(unlock);
        Node.FindDeep("LockNode")?.SetActive(!unlock);
    }

    protected override void OnWake() => Instance = this;

    protected override void RefreshChildActive()
    {
        Model.SetActive(IsOwned || !ActivityTerrainCtrl.IsOverChrristmaActivity());
        ShowUnlock(IsOwned);
    }

    protected override void OnTap()
    {
        if (IsOwned)
        {
            base.OnTap();
        }
        else if (GameActivityCtrl.Instance.GetActivityEnum() == ActivityEnum.Christmas)
        {
            StoreWindow.MoveToIndex(ChristmasPacksSection);
        }
        else
        {
            TipCtrl.Tip("CommonNew_34");
        }
    }
}
