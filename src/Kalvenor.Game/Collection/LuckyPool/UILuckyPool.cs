/*
 * Runs the window in which diamonds buy pool levels. Upgrade pays, raises the saved level and
 * redraws through UpdateUI; wasUpgraded remembers this until the window hides, when the camera
 * moves to the pool and a splash plays.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Raises the lucky pool's level for diamonds.</summary>
[UIWindowConfigBinding]
public sealed class UILuckyPool : UIWindow<uiUILuckyPool>
{
    private const float CameraSeconds = 0.3f;

    private bool wasUpgraded;

    private static int Level => DataCtrl.Instance.Data.luckyLv;

    /// <summary>
    /// The table sets the top level: the last row has no successor, which ends upgrading.
    /// </summary>
    private static bool HasNextLevel => Data_UpgradeLucky.data.ContainsKey(Level + 1);

    /// <summary>
    /// A row holds the price of leaving its level: at level 3, row 3 gives the cost of level 4.
    /// </summary>
    private static int Cost => Data_UpgradeLucky.data[Level].Cost;

    private static bool Enough => HasNextLevel && GameBackpackCtrl.Instance.CheckCountIsEnough(CurrencyPropsIdEnum.Diamond, Cost);

    public void Close() => ToCloseWindow();

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = Close;
        buttonClickActionMap[ui.upgrade] = Upgrade;
    }

    protected override void OnAfterShow()
    {
        wasUpgraded = false;
        UpdateUI();
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
    }

    protected override void OnAfterHide()
    {
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
        // Waits for the window to hide, and needs a pool on the map. However many levels were
        // bought, there is one splash, delayed until the camera's move is over.
        if (wasUpgraded && TerrainCtrl.lucky is { } pool)
        {
            wasUpgraded = false;
            var splash = (TerrainCtrl.fx_lucky_pool ?? pool).Position;
            CameraCtrl.Instance.SetTarget(pool.Position, CameraSeconds);
            Tween.After(CameraSeconds, () => EffectCtrl.Play("EffectRes/fx_addItems", splash, 5), pool);
        }
    }

    private static string PerMinute(float coins) => coins.ToString("G7") + LanguageCtrl.Instance.GetById("Common_83");

    private void UpdateUI()
    {
        ui.lvCur.Text = $"Lv.{Level}";
        ui.speedCur.Text = PerMinute(CheckingMgr.LuckyNumMin());
        ui.nextLevel.SetActive(HasNextLevel);
        ui.upgrade.SetActive(HasNextLevel);
        ui.max.SetActive(!HasNextLevel);
        if (HasNextLevel)
        {
            ui.lvNext.Text = $"Lv.{Level + 1}";
            ui.speedNext.Text = PerMinute(CheckingMgr.LuckyNumMinLv(Level + 1));
            ui.upgradeNeed.Text = $"{Cost}";
            ui.upgrade.SetTone(Enough ? Tone.Gold : Tone.Neutral);
        }
    }

    private void Upgrade()
    {
        // The next level is checked before paying, so no diamonds are taken at the top level.
        // CostDiamonds shows its own tip when it fails.
        if (HasNextLevel && GameBackpackCtrl.Instance.CostDiamonds(Cost))
        {
            DataCtrl.Instance.Data.luckyLv++;
            wasUpgraded = true;
            UpdateUI();
        }
    }
}
