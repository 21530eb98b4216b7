/*
 * Plays a timed show on the map's changing room rig: the model slims while a counter runs down,
 * changes clothes, then cheers. OnBeforeShow stops any earlier show and settles which rig to film,
 * and OnAfterShow starts the new one, so Open must have set the page by then. The delayed steps
 * are tagged with this window, which lets StopShow cancel them together.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Celebrates a kind of customer's last star: they slim down before the player's eyes.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true, enableBackKey: false, autoReleaseSecs: UIWindowConfigBindingAttribute.Never)]
public sealed class UnlockRoleWindow : UIWindow<uiUnlockRoleWindow>, ITakesArguments
{
    private const int FanfareSound = 26;
    private const float SlimmingSeconds = 2;
    /// <summary>
    /// Falls just after the slimming ends at 2 seconds, so the clothes change on the finished
    /// shape.
    /// </summary>
    private const float NewClothesAt = 2.2f;
    private const float CheerAt = 3.2f;
    private const float SecondsPerKilo = 0.05f;

    private PreviewModelCtrl? preview;
    private Node? filmedRig;
    private TimerEvent weightCounter;
    private HandbookInfo? page;

    /// <param name="page">The handbook's page of the kind of customer.</param>
    public static UnlockRoleWindow Open(HandbookInfo page) => UICtrl.OpenWindow<UnlockRoleWindow>(window => window.page = page);

    protected override void OnAwake()
    {
        ui.effectNode.SetActive(false);
        buttonClickActionMap[ui.btnClose] = OnClickCloseBtn;
    }

    protected override void OnBeforeShow()
    {
        // Each map has a changing room of its own; the one filmed last may have gone with its map, and its preview with it.
        if (!filmedRig.IsAlive())
        {
            preview = null;
        }

        // Runs after a dead rig's preview is dropped, because StopShow hides whichever preview is
        // still held.
        StopShow();
        AudioCtrl.Instance.PlaySingleSound(AudioCtrl.GetAudioPathInRes(FanfareSound));
        // A living rig that is still the map's own keeps its preview and stage; otherwise a new
        // preview is bound to the map's rig.
        if (filmedRig != TerrainCtrl.successRoomNode || !filmedRig.IsAlive())
        {
            filmedRig = TerrainCtrl.successRoomNode ?? throw new InvalidOperationException("The map has no changing room.");
            preview = new PreviewModelCtrl(ui.showImg, filmedRig);
        }
    }

    protected override void OnAfterShow() => ShowRole(page!.GetConfigData());

    protected override void OnBeforeHide() => StopShow();

    protected override void OnDestroy() => preview?.Destory();

    private void ShowRole(Data_CustomerClass kind)
    {
        ui.roleName.SetTextID(kind.Name);
        ui.desc.SetTextID(kind.desc);
        SetCloseBtnState(false);
        TerrainCtrl.PlaySuccessRoomCurtainAnim();
        // Show has to come first: it puts the model on stage in its default shape, and the calls
        // after it do nothing without a model.
        preview!.Show(kind.Id);
        preview!.ChangeClothes(RoleMesh.ExerciseClothes);
        preview!.PlayFatFitProgress(kind.blendValues[1], SlimmingSeconds);
        preview!.PlayAnim(CustomerAnim.QuickRun);
        ShowWeightDescAnim((int)kind.DefaultWeight, (int)kind.TargetWeights[^1]);
        Tween.After(NewClothesAt, () => preview!.ChangeClothes(RoleMesh.CelebrationClothes), this);
        Tween.After(CheerAt, Cheer, this);
    }

    private void ShowWeightDescAnim(int weight, int goal)
    {
        ui.changeNum.Text = $"{weight}";
        // The extra tick is there because the first one writes the starting weight again. From 80
        // to 60 there are 21 ticks, showing 80 down to 60 in about a second.
        weightCounter = TimerCtrl.Instance.AddTimer(nameof(ShowWeightDescAnim), SecondsPerKilo, weight - goal + 1, () => ui.changeNum.Text = $"{weight--}").AttachToNode(gameObject);
    }

    private void Cheer()
    {
        preview!.PlayAnim(CustomerAnim.Vectory);
        // The back key is off and the close button has been hidden since ShowRole, so the player
        // can close the window only from here on.
        SetCloseBtnState(true);
    }

    private void SetCloseBtnState(bool shown)
    {
        ui.btnClose.SetActive(shown);
        ui.effectNode.SetActive(shown);
    }

    private void StopShow()
    {
        Tween.KillAll(this);
        weightCounter.Cancel();
        preview?.Hide();
    }

    private void OnClickCloseBtn()
    {
        AudioCtrl.Instance.StopSingleSound();
        ToCloseWindow();
    }
}
