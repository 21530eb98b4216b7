/*
 * Looks up the exhibit for personId once the window is shown and passes it to the view, or logs a
 * warning and closes if there is none. Subclasses must therefore set personId before OnAfterShow
 * runs.
 */
namespace Kalvenor.Game.Events;

/// <summary>A window that shows an <see cref="Exhibit"/>, to carols if it is a Christmas good.</summary>
public abstract class ShowcaseWindow<TView> : UIWindow<TView>, ITakesArguments where TView : uiShowcase
{
    private bool _needSwithMainAudio;

    /// <summary>The id of the good on show.</summary>
    protected int personId { get; set; }

    protected override void OnAwake() => buttonClickActionMap[ui.close] = ToCloseWindow;

    protected override void OnAfterShow()
    {
        if (Exhibit.Of(personId) is not { } exhibit)
        {
            LogUtils.Warning("Data_HalloweenReward  不存在Id  " + personId);
            ToCloseWindow();
            return;
        }

        ui.Present(exhibit);
        // With the activity map's window open the music is left alone, and the flag stays false so
        // that hiding does not switch it either.
        if (personId is SeasonalGoods.SantaClaus or SeasonalGoods.Reindeer or SeasonalGoods.ChristmasTree && !UICtrl.HasOpen<UIActivityTerrain>())
        {
            _needSwithMainAudio = true;
            TerrainCtrl.SwitchActivityAudio();
        }
    }

    protected override void OnBeforeHide()
    {
        ui.icon.Show(null);
        if (_needSwithMainAudio)
        {
            _needSwithMainAudio = false;
            TerrainCtrl.SwitchMainTerrainAudio();
        }
    }
}
