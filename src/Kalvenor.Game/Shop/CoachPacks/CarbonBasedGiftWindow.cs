/*
 * Runs the sales window for the dancer's pack. Showing it starts two timers, one for the countdown
 * and one for the lamps, along with the tune and a dancer on the stage; hiding it stops the timers
 * and the tune. A purchase comes back as an event, which raises a flag and closes the window. Once
 * hidden, the window sees the flag, moves the camera to the dancer's place and then asks for the
 * dancer to be created.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Offers the disco dancer's pack until the offer runs out; bought, it takes the player to where the dancer will appear.</summary>
[UIWindowConfigBinding]
public sealed class CarbonBasedGiftWindow : UIWindow<uiCarbonBasedGiftWindow>
{
    public const string CarbonGiftWindowTimeKey = nameof(CarbonGiftWindowTimeKey);
    public const string CarbonGiftWindowLightTimeKey = nameof(CarbonGiftWindowLightTimeKey);

    private const int Tune = 121;
    private const float LightSeconds = 0.35f, CameraSpeed = 0.3f;

    /// <summary>
    /// Set by a purchase and cleared in OnAfterHide, so closing by the button or by timeout leaves
    /// the camera alone.
    /// </summary>
    private bool isMoveCamera;

    /// <summary>
    /// The cast drops any fraction of a percent: a ratio of 0.256 reads 25, where InitView's
    /// discount would round to 26.
    /// </summary>
    public static string BenefitText() => LanguageCtrl.Instance.Format("Carbon_3", (int)(Data_Normal.data[0].CarbonRatio * 100));

    public void InitView()
    {
        ui.countDownP.Text = $"{MathF.Round(Data_Normal.data[0].CarbonDiscount * 100):F0}%";
        ui.price.Text = IAPCtrl.LocalPrice(CarbonBasedGiftCtrl.GiftKey);
        ui.awardText.Text = BenefitText();
    }

    public void UpdateTime()
    {
        var left = CarbonBasedGiftCtrl.GetLeftTime();
        if (left < 1)
        {
            ToCloseWindow();
            return;
        }

        ui.leftTime.Text = PackTexts.TimeLeft(TimeUtility.ToString(left));
    }

    /// <summary>The lamps blink in turn.</summary>
    public void UpdateLightState()
    {
        var leftLit = ui.light_left.Alpha != 1;
        (ui.light_left.Alpha, ui.light_right.Alpha) = (leftLit ? 1 : 0, leftLit ? 0 : 1);
    }

    /// <summary>
    /// Only starts the purchase; the window stays open until OnAfterBuy hears the result.
    /// </summary>
    public void OnClickBuy() => IAPCtrl.Buy(CarbonBasedGiftCtrl.GiftKey);

    /// <summary>The same news follows the celebrity coach's purchase, which is none of this window's business.</summary>
    public void OnAfterBuy(BaseEventArgs args)
    {
        if (CarbonBasedGiftCtrl.HasBuyGift() && IsOpening)
        {
            // Must be set before closing, because OnAfterHide reads it.
            isMoveCamera = true;
            ToCloseWindow();
        }
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnClose] = ToCloseWindow;
        buttonClickActionMap[ui.btnGetReward] = OnClickBuy;
        eventActionMap[GameEventDefines.BuyCarbonBasedGift] = OnAfterBuy;
        (ui.light_left.Alpha, ui.light_right.Alpha) = (1, 0);
    }

    protected override void OnBeforeShow()
    {
        // The keys are constants, so timers left under them are removed before new ones are added.
        StopTimers();
        TimerCtrl.Instance.AddTimer(CarbonGiftWindowTimeKey, 1, TimerCtrl.Forever, UpdateTime, isRunOnce: true).AttachToNode(gameObject);
        TimerCtrl.Instance.AddTimer(CarbonGiftWindowLightTimeKey, LightSeconds, TimerCtrl.Forever, UpdateLightState, isRunOnce: true).AttachToNode(gameObject);
        PackTune.Play(Tune);
        InitView();
        ShowDancer(ui.model);
    }

    protected override void OnBeforeHide()
    {
        StopTimers();
        PackTune.Stop();
    }

    protected override void OnAfterHide()
    {
        if (isMoveCamera)
        {
            isMoveCamera = false;
            // The event waits for the camera's callback, so the dancer is asked for when the move
            // is done.
            CameraCtrl.Instance.SetTarget(
                CarbonBasedGiftCtrl.GetModelPosition(), CameraSpeed, () => EventDispatcher.Instance.TriggerEvent(GameEventDefines.CreateCarbonModel));
        }
    }

    protected override void OnDestroy() => StopTimers();

    /// <summary>Puts the dancer, standing, on a window's stage.</summary>
    internal static CarbonCoach ShowDancer(ModelViewport stage)
    {
        // A new instance on each call, separate from the map's s_roleMesh.
        var dancer = LoaderCtrl.Instance.LoadAndInstantiate("Prefabs/NPC_Customer/Carbon", stage.Stage).Get<CarbonCoach>()!;
        dancer.InitUIMode();
        stage.Show(dancer.Node);
        stage.Frame(new Vector3(0, 1.1f, 0), halfHeight: 1.4f);
        return dancer;
    }

    private static void StopTimers()
    {
        TimerCtrl.Instance.RemoveTimerByKey(CarbonGiftWindowTimeKey);
        TimerCtrl.Instance.RemoveTimerByKey(CarbonGiftWindowLightTimeKey);
    }
}
