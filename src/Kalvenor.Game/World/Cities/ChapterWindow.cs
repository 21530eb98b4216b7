namespace Kalvenor.Game.World;

/// <summary>The list of cities: which are open, what the next one takes, and the way to each.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class ChapterWindow : UIWindow<uiChapterWindow>
{
    private readonly List<ChapterContentItem> itemCtrlList = [];

    protected override void OnAwake()
    {
        CreateContentItems();
        ui.closeBtn.AddListener(OnClickCloseBtn);
    }

    protected override void OnBeforeShow() => ShowCities();

    /// <summary>Once more, for the customers who reached their goal while the window slid in.</summary>
    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        ShowCities();
    }

    private void CreateContentItems()
    {
        foreach (var map in DataTerrainHelper.GetTerrainCfgs(DataTerrainType.Main))
        {
            ui.Content.AddChild(View.Embed($"city{map.Id}", out uiChapterContentItem card));
            itemCtrlList.Add(new ChapterContentItem(card, map.Id));
        }
    }

    private void ShowCities()
    {
        itemCtrlList.ForEach(city => city.Show());
        ui.buildNum.Text = $"{GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal)}";
    }

    private void OnClickCloseBtn() => ToCloseWindow();
}
