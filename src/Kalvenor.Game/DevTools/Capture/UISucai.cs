/*
 * Holds the capture panel's state and its handlers for money, upgrades, offers, speeds and
 * snapshots. OnWake publishes the panel through isSucai and ins, loads the snapshot list and the
 * stored speed-up, and then runs some of the handlers once to give the labels and settings their
 * first values. Most settings are static properties that only this class can set, so other code
 * can read them without a reference to the panel. A venue is chosen first with Building, and both
 * upgrade tools then act on it through Raise.
 */
using System.Globalization;

namespace Kalvenor.Game.DevTools;

/// <summary>The capture panel, for recording footage and testing. Capture mode is on from the moment it exists.</summary>
public sealed partial class UISucai : View
{
    const string SpeedUpPreference = "UIsucai_SpeedUpInputField";
    const float ShortestSpeedUp = 0.1f, SavedNoticeSeconds = 1.5f;
    /// <summary>
    /// HiddenMainUI compares these with the layers' names. The panel's own layer must be among
    /// them, or its tools would vanish with the rest.
    /// </summary>
    static readonly string[] LayersAlwaysShown = [nameof(UIGroupEnum.None), nameof(UISucai)];
    /// <summary>
    /// GetValues sorts by value, so Skip drops the first one. For the values 0, 1 and 2, choice 0
    /// is the value 1.
    /// </summary>
    static readonly EnumVenue[] Venues = [.. Enum.GetValues<EnumVenue>().Skip(1)];
    /// <summary>
    /// The Config prefix is needed: in an expression inside this class, the bare name Language
    /// finds the method of that name.
    /// </summary>
    static readonly Language[] Languages =
        [Config.Language.ChineseSimplified, Config.Language.ChineseTraditional, Config.Language.English, Config.Language.Japanese, Config.Language.Korean];

    EnumVenue venue = Venues[0];
    int _clickCount;

    public static bool isSucai { get; private set; }
    public static UISucai? ins { get; private set; }

    /// <summary>Customers change shape at once.</summary>
    public static bool isQuickFitness { get; private set; }

    public static bool isShowBubble { get; private set; } = true;
    public static bool isShowEmoji { get; private set; } = true;
    public static bool isShowNoneUIGroup { get; private set; } = true;

    /// <summary>Buttons play their click effect.</summary>
    public static bool IsShowUIEffect { get; private set; }

    /// <summary>Seconds that an exercise lasts under the video speed-up.</summary>
    public static float speedUpExerciseTime { get; private set; } = 3;

    /// <summary>Seconds between customers.</summary>
    public static float customer { get; private set; } = 5;

    public static bool BlockBubble => isSucai && !isShowBubble;
    public static bool BlockEmoji => isSucai && !isShowEmoji;
    /// <summary>
    /// False until OnWake has set ins, since a null alpha is not equal to 1.
    /// </summary>
    public static bool IsShowUISucai => ins?.Widget.Alpha == 1;

    static MainWindow? MainScreen => UICtrl.GetOpenWindow<MainWindow>();

    /// <summary>Hides or shows the panel. The corner controls only turn invisible, so they can be used while recording.</summary>
    public void HiddenUI()
    {
        // Alpha has to change first, because IsShowUISucai reads it back to decide whether body is
        // active.
        Widget.Alpha = Widget.Alpha == 0 ? 1 : 0;
        body.SetActive(IsShowUISucai);
    }

    public void HiddenMainUI()
    {
        // Each layer flips by its own alpha, and IsShowUIEffect is left with the state of the last
        // one.
        foreach (var layer in UICtrl.UICanvas.Children.OfType<Widget>().Where(layer => !LayersAlwaysShown.Contains(layer.Name)))
        {
            layer.Alpha = layer.Alpha == 0 ? 1 : 0;
            IsShowUIEffect = layer.Alpha == 1;
        }
    }

    public void AddCoin()
    {
#pragma warning disable RS0030 // A tester's tool.
        GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.Coin, GM.Fortune);
        GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.BuildVal, GM.Plenty);
#pragma warning restore RS0030
        DataCtrl.Instance.AddTotalCompleteObjectCustomerCount(GM.Plenty);
    }

#pragma warning disable RS0030 // A tester's tool.
    public void AddDiamond() => GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.Diamond, GM.Fortune);
#pragma warning restore RS0030

    public void Building(int choice) => venue = Venues[choice];

    public void Upgrade() => Raise(CheckingMgr.IncomeProperty);

    public void UpgradeSit() => Raise(CheckingMgr.SeatProperty);

    public void Language(int choice) => LanguageCtrl.Instance.ChangeLanguage(Languages[choice]);

    public void CustomerNum(float seconds)
    {
        // Stored before the call, so that the new flow rate can be worked out from it.
        customer = seconds;
        CustomerMgr.UpdateCustomerFlowRate();
    }

    /// <summary>
    /// The setting is assigned inside the logged text, here and in the next three switches, so
    /// removing the log call would remove the setting too.
    /// </summary>
    public void QuickFitness(bool on) => Log.Info($"isQuickFitness:{isQuickFitness = on}");

    public void ShowBUbble(bool on) => Log.Info($"isShowBubble:{isShowBubble = on}");

    public void ShowEmoji(bool on) => Log.Info($"isShowEmoji:{isShowEmoji = on}");

    public void ShowNoneUIGroup(bool on)
    {
        Log.Info($"isShowNoneUIGroup:{isShowNoneUIGroup = on}");
        UICtrl.GetGroupNode(UIGroupEnum.None).Alpha = on ? 1 : 0;
    }

    public void ADSpeedUp() => MainScreen?.VideoSpeedBtn().TestShow();

    public void ADMorePeople() => MainScreen?.VideoCarBtn().TestShow();

    public void ADMoreCoin() => MainScreen?.VideoCoinBtn().TestShow();

    public void OnChangeSpeedUpTime(string text)
    {
        // Text that is no number, and also NaN or an infinity, is logged and leaves the old time
        // in force. The invariant culture reads 2.5 the same way in every language.
        if (!float.TryParse(text, CultureInfo.InvariantCulture, out var seconds) || !float.IsFinite(seconds))
        {
            Log.Error("输入格式错误：" + text);
            return;
        }
        Log.Info($"SPeedupTIme:{seconds:G7}");
        // Zero and negative input end up as 0.1, while the log line above shows the number as
        // typed.
        speedUpExerciseTime = MathF.Max(seconds, ShortestSpeedUp);
        Preferences.SetString(SpeedUpPreference, $"{speedUpExerciseTime:G7}");
    }

    public void OnOpenCustomerPanel() => _uiSucaiCustomerView.Show();

    public void OnShowMainUIArea() => _uiSucaiMainUIShowPanel.Show(true);

    public void OnTimeScaleChange(float scale) => timeScaleText.Text = $"时间速率：{FrameTime.Scale = scale:0.##}";

    /// <summary>
    /// Calls the handler itself as well as moving the slider, so the scale and the label are set
    /// even if the slider already stood at 1.
    /// </summary>
    public void TimeScaleReset() => OnTimeScaleChange(timeScale.Value = 1);

    public void WeightRaido(float bonus) => _weightRaido.Text = $"瘦身成功率叠加值： {CheckingMgr.VenumSuccessValue = bonus:0.##}";

    /// <summary>Switches between the tools and the snapshots.</summary>
    public void ArchiveButtonClick()
    {
        // The count starts at 0, so the first click makes it 1, which is odd: the tools hide and
        // the snapshots show. The second click brings the tools back.
        _GMUI.SetActive(++_clickCount % 2 == 0);
        _testWindow.ShowTestWindow(!_GMUI.Active);
        TestArchiveCtrl.Select(1);
    }

    public void SaveArchive()
    {
        TestArchiveCtrl.Instance.AddArchive(archiveNameInputFields.Text is { Length: > 0 } name ? name : $"{Clock.Now:M/d/yyyy h:mm:ss tt}");
        (archiveBtn.Interactable, archiveText.Text) = (false, "<color=#00B722>保存成功!</color>");
        // The button stays disabled under the success notice until this delay ends and the method
        // below works out its state again.
        TimerCtrl.Instance.Delay(SavedNoticeSeconds, UpdateSaveArchiveBtnText);
    }

    public void UpdateSaveArchiveBtnText()
    {
        // With 19 snapshots the button works, with 20 it does not. The message spells out the
        // limit, so it has to change together with MAX_ARCHIVE_COUNT.
        archiveBtn.Interactable = TestArchiveCtrl.Instance.CanSaveArchive();
        archiveText.Text = archiveBtn.Interactable ? "即时存档" : "<color=#ff0000>存档达到上限20</color>";
    }

    protected override void OnWake()
    {
        (isSucai, ins) = (true, this);
        // The list must be loaded before UpdateSaveArchiveBtnText counts it.
        TestArchiveCtrl.Instance.InitCtrl();
        // A preference that does not parse leaves the default of 3 seconds.
        if (float.TryParse(Preferences.GetString(SpeedUpPreference), CultureInfo.InvariantCulture, out var stored))
            speedUpExerciseTime = stored;
        speedUpTimeInputFilelds.Text = $"{speedUpExerciseTime:G7}";
        UpdateSaveArchiveBtnText();
        TimeScaleReset();
        WeightRaido(0);
        SetSpeed(pointSpeed);
    }

    void Raise(int property)
    {
        // A venue that is still locked is left alone, whichever upgrade was asked for.
        if (!CheckingMgr.HasUnLock(venue))
            return;
        CheckingMgr.SetUpgradeInfo(venue, property);
        TerrainCtrl.InitBuildSucai(venue);
    }
}
