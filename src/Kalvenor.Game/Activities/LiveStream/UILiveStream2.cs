namespace Kalvenor.Game.Activities;

/// <summary>Takes the rank window's place once the top rank is reached.</summary>
[UIWindowConfigBinding]
public sealed class UILiveStream2 : UIWindow<uiUILiveStream2>
{
    public void Close() => ToCloseWindow();

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = Close;
        ui.top.Show(LiveStreamCtrl.TopRank);
    }
}
