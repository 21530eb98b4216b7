/*
 * Lets the player pick between the device's archive and that of the account already holding the
 * identity. LoginCtrl opens the window and calls InitView, which gives each card a callback. A
 * press goes through SetChooseItem, which keeps chooseLocal and both cards in step. Nothing is
 * sent until a second dialog is confirmed; only then does the choice reach
 * LoginCtrl.ChooseArchive.
 */
using UserUpdateData = Kalvenor.Protocol.UserUpdateData;

namespace Kalvenor.Game.Online;

/// <summary>Asks which archive to keep when the identity being bound already has one. Closing it leaves the account unbound.</summary>
[UIWindowConfigBinding(enableBackKey: false, asksPlayer = true)]
public sealed class UIArchiveChoose : UIWindow<uiUIArchiveChoose>
{
    private readonly UIArchiveChooseItem localArchive = new();
    private readonly UIArchiveChooseItem remoteArchive = new();
    private bool chooseLocal = true;
    private ulong remoteID;

    /// <summary>Fills both cards and marks the one with the greater build value; a tie goes to the device.</summary>
    public void InitView(ulong remoteID, UserUpdateData? data, DateTime updateTime)
    {
        this.remoteID = remoteID;
        var localValue = GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal);
        var remoteValue = data.GetBuildValCount();
        localArchive.InitItem(DataCtrl.Instance.GetSaveTime(), localValue, () => SetChooseItem(true));
        remoteArchive.InitItem(updateTime, remoteValue, () => SetChooseItem(false));
        SetChooseItem(localValue >= remoteValue);
    }

    protected override void OnAwake()
    {
        localArchive.Awake(ui.localCard.Node);
        remoteArchive.Awake(ui.remoteCard.Node);
        ui.chooseBtn.AddListener(OnClickChoose);
        ui.quitBtn.AddListener(ToCloseWindow);
        ui.close.AddListener(ToCloseWindow);
    }

    protected override void OnDestroy()
    {
        localArchive.Destroy();
        remoteArchive.Destroy();
    }

    private void SetChooseItem(bool isLocal)
    {
        chooseLocal = isLocal;
        UpdateView();
    }

    private void UpdateView()
    {
        localArchive.UpdateView(chooseLocal);
        remoteArchive.UpdateView(!chooseLocal);
    }

    private void OnClickChoose()
    {
        // Copied before the dialog opens, so the callback sends the choice whose text the player
        // read, even if chooseLocal changes meanwhile.
        var useLocal = chooseLocal;
        AccountDialogs.Confirm(useLocal ? "Bind_UseLocalArchive" : "Bind_UseRemoteArchive", () =>
        {
            ToCloseWindow();
            // ChooseArchive negates the flag for the server: keeping the remote archive goes out
            // as isOld true, and success then deletes the local save.
            LoginCtrl.ChooseArchive(useLocal, remoteID).Forget();
        });
    }
}
