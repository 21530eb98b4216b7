namespace Kalvenor.Game.Collection;

/// <summary>Celebrates a kind of customer's last star: they slim down before the player's eyes. Opened with their page.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true, enableBackKey: false, autoReleaseSecs: UIWindowConfigBindingAttribute.Never)]
public sealed class UnlockRoleWindow : UIWindow<uiUnlockRoleWindow>
{
    private const int FanfareSound = 26;
    private const float CurtainSeconds = 0.6f;
    private const float GatheredCurtain = 0.24f;
    private const float SlimmingSeconds = 2;
    private const float NewClothesAt = 2.2f;
    private const float CheerAt = 3.2f;
    private const float SecondsPerKilo = 0.05f;

    private PreviewModelCtrl preview = null!;
    private TimerEvent weightCounter;

    protected override void OnAwake()
    {
        preview = new PreviewModelCtrl(ui.showImg);
        buttonClickActionMap[ui.btnClose] = OnClickCloseBtn;
    }

    protected override void OnBeforeShow(params object?[] args)
    {
        StopShow();
        AudioCtrl.Instance.PlaySingleSound(AudioCtrl.GetAudioPathInRes(FanfareSound));
    }

    protected override void OnAfterShow(params object?[] args) => ShowRole(((HandbookInfo)args[0]!).GetConfigData());

    protected override void OnBeforeHide() => StopShow();

    protected override void OnDestroy() => preview.Destory();

    private void ShowRole(Data_CustomerClass kind)
    {
        ui.roleName.SetTextID(kind.Name);
        ui.desc.SetTextID(kind.desc);
        SetCloseBtnState(false);
        foreach (var curtain in new[] { ui.leftCurtain, ui.rightCurtain })
        {
            curtain.LocalScale = Vector3.One;
            curtain.ScaleTo(new Vector3(GatheredCurtain, 1, 1), CurtainSeconds);
        }

        preview.Show(kind.Id);
        preview.ChangeClothes(RoleMesh.ExerciseClothes);
        preview.PlayFatFitProgress(kind.blendValues[1], SlimmingSeconds);
        preview.PlayAnim(CustomerAnim.QuickRun);
        ShowWeightDescAnim((int)kind.DefaultWeight, (int)kind.TargetWeights[^1]);
        Tween.After(NewClothesAt, () => preview.ChangeClothes(RoleMesh.CelebrationClothes), this);
        Tween.After(CheerAt, Cheer, this);
    }

    private void ShowWeightDescAnim(int weight, int goal)
    {
        ui.changeNum.Text = $"{weight}";
        weightCounter = TimerCtrl.Instance.AddTimer(nameof(ShowWeightDescAnim), SecondsPerKilo, weight - goal + 1, () => ui.changeNum.Text = $"{weight--}");
    }

    private void Cheer()
    {
        preview.PlayAnim(CustomerAnim.Vectory);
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
        preview.Hide();
    }

    private void OnClickCloseBtn()
    {
        AudioCtrl.Instance.StopSingleSound();
        ToCloseWindow();
    }
}
