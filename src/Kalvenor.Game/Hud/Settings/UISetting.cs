/*
 * Connects the settings view to the sound, language, account and purchase state. OnAwake attaches
 * the listeners, and OnAfterShow resets what belongs to one showing. Handlers change the state
 * through its own controller or the player's data, and most then redraw from that state, not from
 * a copy kept here. The window itself keeps just the reward icon's pulse and whether restore was
 * pressed.
 */
namespace Kalvenor.Game.Hud;

/// <summary>Sound, language, the account and its reward, restoring purchases, and the ids that support asks for.</summary>
[UIWindowConfigBinding]
public sealed class UISetting : UIWindow<uiUISetting>
{
    private const float PulseScale = 1.2f, PulseSeconds = 1;

    /// <summary>
    /// True from a press on restore until the window is next shown; it greys the button even while
    /// no restore record exists.
    /// </summary>
    private bool hadClickBtnReset;
    private Tween? animSeq;

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static int BindingReward => Data_Normal.data[0].LoginReward;

    /// <summary>
    /// Bound but not yet claimed. The pulse and the claim handler both ask this, so the icon pulses
    /// exactly when a press would pay.
    /// </summary>
    private static bool IsRewardDue => DataCtrl.Instance.Binded && !Player.bindRewardGet;

    protected override void OnAwake()
    {
        ui.close.AddListener(ToCloseWindow);
        BindSwitch(ui.musicOn, ui.musicOff, mute => AudioCtrl.Instance.MuteMusic(mute));
        BindSwitch(ui.soundOn, ui.soundOff, mute => AudioCtrl.Instance.MuteSound(mute));
        ui.selectLanguage.AddListener(() => ui.ShowLanguages(!ui.scrollView.Active), hasScale: false);
        foreach (var row in ui.languages)
        {
            row.Button.AddListener(() => ChangeLanguage(row.Language));
        }

        ui.restoreBuy.AddListener(RestoreBuy, hasEffect: true);
        ui.restoreGift.AddListener(() => Phone.Native.OpenWebPage(GameSettings.Current.SocialPageUrl), hasEffect: true);
        ui.bind.AddListener(Bind);
        ui.bindNo.AddListener(BindNo);
        ui.rewardIcon.AddListener(OnClickGetAward, hasScale: false);
        ui.copy.AddListener(Copy);
        ui.btnSecret.AddListener(AdsCtrl.Instance.GoSecret);
        eventActionMap[GameEventDefines.Event_BindGoogleSuccess] = _ => UpdateUI();
    }

    protected override void OnBeforeShow() => ui.secretNode.SetActive(AdsCtrl.Instance.IsSecret());

    protected override void OnAfterShow()
    {
        ui.ShowLanguages(false);
        UpdateUI();
        // Must be cleared before SetRestoreBtnState, which reads it to choose the tone.
        hadClickBtnReset = false;
        SetRestoreBtnState();
        ui.uuid.Text = AdsCtrl.Instance.GetUUID();
    }

    private static void Bind() => WhenOnline(LoginCtrl.StartBindGoogle);

    private static void BindNo() => WhenOnline(() => UICtrl.OpenWindow<UIDeleteAccount>());

    private static void WhenOnline(Action action)
    {
        if (DataCtrl.Instance.IsOfflineMode)
        {
            TipCtrl.Tip("LoginFail_3");
        }
        else
        {
            action();
        }
    }

    /// <summary>The id that support asks for goes on the clipboard, as it is shown, and the player is told.</summary>
    private void Copy()
    {
        Clipboard.Copy(ui.uuid.Text);
        TipCtrl.Tip("Settings_Copied");
    }

    /// <summary>A switch is two buttons, of which the one that tells its state is shown.</summary>
    private void BindSwitch(ButtonPress on, ButtonPress off, Action<bool> setMute)
    {
        foreach (var button in new[] { on, off })
        {
            button.AddListener(
                () =>
                {
                    // The visible button tells the present state, so a press asks for the
                    // opposite: musicOn passes true and mutes, musicOff passes false and unmutes.
                    // UpdateUI then swaps the two.
                    setMute(button == on);
                    UpdateUI();
                },
                hasScale: false);
        }
    }

    private void UpdateUI()
    {
        var audio = Player.audioSetting;
        ui.musicOn.SetActive(!audio.backgroundAudioMute);
        ui.musicOff.SetActive(audio.backgroundAudioMute);
        ui.soundOn.SetActive(!audio.singleAudioMute);
        ui.soundOff.SetActive(audio.singleAudioMute);
        // The sheet has no row for Language.Chinese, so it is marked as simplified Chinese.
        // Without this no row would be ticked and the current name would not change.
        ui.MarkLanguage(LanguageCtrl.Instance.Language is Language.Chinese ? Language.ChineseSimplified : LanguageCtrl.Instance.Language);
        ui.rewardNum.Text = $"{BindingReward}";
        UpdateGoogleBindAward();
        UpdateGoogleBindView();
        ui.version.Text = AdsCtrl.Instance.GetVersionName();
        ui.uid.Text = $"UID:{DataCtrl.Instance.UID}";
    }

    private void ChangeLanguage(Language language)
    {
        LanguageCtrl.Instance.ChangeLanguage(language);
        ui.ShowLanguages(false);
        UpdateUI();
    }

    private void UpdateGoogleBindAward()
    {
        ui.rewardComplete.SetActive(Player.bindRewardGet);
        ui.rewardIcon.Enabled = !Player.bindRewardGet;
        // UpdateUI comes here after each switch press or language change, so the old endless pulse
        // is ended before another may start. The scale returns to 1 so that the new pulse does not
        // grow from a half-swollen icon.
        animSeq?.Kill();
        ui.rewardIcon.Node.LocalScale = Vector3.One;
        if (IsRewardDue)
        {
            animSeq = ui.rewardIcon.Node.ScaleTo(PulseScale, PulseSeconds).Looped(Tween.Forever, LoopMode.Yoyo);
        }
    }

    private void UpdateGoogleBindView()
    {
        var isBound = DataCtrl.Instance.Binded;
        ui.bind.Enabled = !isBound;
        ui.bind.SetTone(isBound ? Tone.Neutral : Tone.Go);
        ui.bindBtnText.SetTextID(isBound ? "Bind_Binded" : "UISetting_14");
        ui.bindNo.SetActive(isBound);
    }

    private void OnClickGetAward()
    {
        if (!IsRewardDue)
        {
            TipCtrl.Tip("Bind_PleaseBind");
            return;
        }

        // Set before the refresh below, which reads it to show the tick, disable the icon and end
        // the pulse. It also makes IsRewardDue false, so a second press stops at the guard above.
        Player.bindRewardGet = true;
        EffectCtrl.PlayFly(Claim.Pay("binding reward"), CurrencyPropsIdEnum.Diamond, BindingReward, ui.rewardIcon.Node.Position);
        UpdateGoogleBindAward();
    }

    private void RestoreBuy()
    {
        // Asks for a restore at most once per showing, and not at all once a record exists. The
        // button is greyed but not disabled, so later presses still arrive here and do nothing
        // more.
        if (!hadClickBtnReset && !Player.storePurchaseRecordData.hadRestoreRecord)
        {
            IAPCtrl.Restore();
        }

        hadClickBtnReset = true;
        SetRestoreBtnState();
    }

    private void SetRestoreBtnState() =>
        ui.restoreBuy.SetTone(hadClickBtnReset || Player.storePurchaseRecordData.hadRestoreRecord ? Tone.Neutral : Tone.Info);
}
