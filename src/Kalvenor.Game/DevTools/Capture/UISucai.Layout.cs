/*
 * Builds the capture panel's widgets and wires the controls to this class's handlers. Build pins a
 * row of four tools at the top, outside body, and puts the rest in a dialog held in body, which
 * HiddenUI switches off. In the dialog the _GMUI column, filled by Tools, and the embedded test
 * window take turns, as ArchiveButtonClick decides. The out arguments fill the widget fields that
 * the handlers and OnWake use, so nothing may touch those fields before Build has run.
 */
using static Kalvenor.Game.DevTools.ToolControls;

namespace Kalvenor.Game.DevTools;

public sealed partial class UISucai
{
    const int OverEveryWindow = 700;

    Widget body = null!, _GMUI = null!;
    /// <summary>
    /// Kept as fields because code moves these sliders too: CameraReset and Nudge the first two,
    /// TimeScaleReset the third.
    /// </summary>
    Slider cameraX = null!, cameraY = null!, timeScale = null!;
    MyText speedText = null!, timeScaleText = null!, _weightRaido = null!, archiveText = null!;
    InputField speedUpTimeInputFilelds = null!, archiveNameInputFields = null!;
    ButtonPress archiveBtn = null!;
    TestWindow _testWindow = null!;
    UISucaiCustomerView _uiSucaiCustomerView = null!;
    UISucaiMainUIShowPanel _uiSucaiMainUIShowPanel = null!;

    /// <summary>
    /// An out argument is assigned before the chained Do is called, so the save listener finds
    /// archiveBtn set. The test window starts hidden, which matches _clickCount starting at 0.
    /// </summary>
    protected override Widget Build() =>
        ClearWindow(
            Row(gap: 10,
                Tool("HiddenUI", "Dev_Panel", HiddenUI, Tone.Night),
                Tool("SetMove", "Dev_Glide", SetMove, Tone.Night),
                Tool("Upgrade", "Dev_Upgrade", Upgrade, Tone.Night, repeats: true),
                Tool("StopFollowPlayer", "Dev_StopFollow", EndChooseACustomer, Tone.Night)).Wide(1000).Pin(Anchor.Top, 0, -130),
            Dialog("",
                Title("Dev_Capture", Tone.Night),
                Column("GMUI", 12, Tools()).Out(out _GMUI),
                Embed("TestWindow", out _testWindow).Hidden(),
                Row(Field("ArchiveNameInputFields", out archiveNameInputFields, "Dev_SnapshotName").Flex(1.5f),
                    Button("SaveArchive", out archiveBtn, Tone.Paper, Label("", out archiveText, TextStyle.Name)).Tall(90).Flex()
                        .Do(_ => archiveBtn.AddListener(SaveArchive)),
                    Tool("Archives", "Dev_Snapshots", ArchiveButtonClick, Tone.Violet))).Wide(1020).Pin(Anchor.Top, 0, -290).Out(out body))
        .Having(new Canvas { Order = OverEveryWindow });

    /// <summary>
    /// Languages and venues are listed in the order of the Languages and Venues arrays, because the
    /// handlers get only an index and look it up there. The switches and the glide and spawn
    /// sliders start from the current field values, so they show what is in force; the time scale
    /// and weight sliders start at 1 and 0, the values that OnWake applies. The camera sliders need
    /// whole steps and a range with room around its middle, since Nudge brings them back there.
    /// </summary>
    Widget[] Tools() =>
    [
        Row(Tool("AddCoin", "Dev_AddCoins", AddCoin, Tone.Gold), Tool("AddDiamond", "Dev_AddDiamonds", AddDiamond, Tone.Gold),
            Options("Language", Languages.Select(language => $"{language}"), Language)),
        Row(Options("Building", Venues.Select(choice => $"{choice}"), Building).Flex(2), Tool("UpgradeSit", "Dev_AddSeat", UpgradeSit, Tone.Go)),
        Row(Tool("ADSpeedUp", "Dev_SpeedOffer", ADSpeedUp), Tool("ADMorePeople", "Dev_BusOffer", ADMorePeople),
            Tool("ADMoreCoin", "Dev_CoinOffer", ADMoreCoin)),
        Row(Tool("Customers", "Dev_CustomerMix", OnOpenCustomerPanel, Tone.Teal), Tool("Areas", "Dev_Areas", OnShowMainUIArea, Tone.Teal),
            Tool("HiddenMainUI", "Dev_Interface", HiddenMainUI, Tone.Teal)),
        Row(Tool("SetPoint", "Dev_MarkView", SetPoint, Tone.Orange), Tool("CameraReset", "Dev_ResetCamera", CameraReset, Tone.Orange),
            Tool("Follow", "Dev_Follow", BeginChooseACustomer, Tone.Orange)),
        Row(Option("QuickFitness", out _, "Dev_QuickFitness", isQuickFitness, QuickFitness),
            Option("ShowBubble", out _, "Dev_Bubbles", isShowBubble, ShowBUbble)),
        Row(Option("ShowEmoji", out _, "Dev_Emoji", isShowEmoji, ShowEmoji),
            Option("ShowNoneUIGroup", out _, "Dev_MapLabels", isShowNoneUIGroup, ShowNoneUIGroup)),
        Setting(Caption("Dev_Turn"), Ranged("CameraX", out cameraX, -30, 30, 0, OnCameraViewChangeX, whole: true)),
        Setting(Caption("Dev_Tilt"), Ranged("CameraY", out cameraY, -30, 30, 0, OnCameraViewChangeY, whole: true)),
        Setting(Row(Caption("Dev_GlideSeconds").Flex(), Label("SpeedText", out speedText, TextStyle.Value)),
            Ranged("Speed", out _, 0.1f, 20, pointSpeed, SetSpeed)),
        Setting(Caption("Dev_SpawnSeconds"), Ranged("CustomerNum", out _, 0.1f, 10, customer, CustomerNum)),
        Setting(Label("WeightRaidoText", out _weightRaido, CaptionStyle), Ranged("WeightRaido", out _, -1, 1, 0, WeightRaido)),
        Setting(Label("", out timeScaleText, CaptionStyle), Ranged("TimeScale", out timeScale, 0, 5, 1, OnTimeScaleChange),
            IconButton("TimeScaleReset", out var reset, Icons.Refresh, size: 64).Do(_ => reset.AddListener(TimeScaleReset))),
        Setting(Caption("Dev_SpeedUpSeconds"), Field("SpeedUpInputField", out speedUpTimeInputFilelds).Flex()
            .Do(_ => speedUpTimeInputFilelds.EditEnded += OnChangeSpeedUpTime)),
        Embed("CustomerPanel", out _uiSucaiCustomerView),
        Embed("MainUIShowPanel", out _uiSucaiMainUIShowPanel),
    ];
}
