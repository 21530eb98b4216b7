/*
 * Sells one pack through IAPCtrl and keeps a countdown running while the window is up. OnAwake
 * wires the buttons, the price and the purchase listener and fills the stage; OnAfterShow starts
 * the timer and replaces the background music with the window's track, and OnAfterHide undoes
 * both. OnAfterBuy does not start the camera scene itself: it sets isMoveCamera and closes the
 * window, and OnAfterHide reads that flag and calls PlayArrival, so the scene waits until the
 * window is out of the way.
 */
namespace Kalvenor.Game.Shop;

/// <summary>
/// Offers the celebrity pack while its showing lasts, with its music. Once it is bought, closing it has the camera greet each
/// celebrity as they appear in a puff of smoke.
/// </summary>
[UIWindowConfigBinding]
public sealed class UIGift2 : UIWindow<uiUIGift2>
{
    public const string Gift2WindowTimeKey = "Gift2WindowTimeKey";

    private const int MusicId = 120;
    private const string Smoke = "EffectRes/fx_smoke";
    private const float SmokeScale = 4, CameraSeconds = 1, StageHeight = 2.3f;
    private static readonly Vector3 SmokeRise = new(0, 0.8f, 0), DravikSpot = new(0.75f, 0, 0), ZelvanaSpot = new(-0.75f, 0, 0);

    /// <summary>It closes because the pack was bought.</summary>
    private bool isMoveCamera;

    public void Close() => ToCloseWindow();

    public void Buy() => IAPCtrl.Buy(Gift2Ctrl.GiftKey);

    /// <summary>The pack has been bought and granted.</summary>
    public void OnAfterBuy(BaseEventArgs args)
    {
        EventDispatcher.Instance.RemoveListener(GameEventDefines.BuyGift2, OnAfterBuy);
        if (IsOpening)
        {
            // Set before closing, because OnAfterHide reads the flag to tell a purchase from an
            // ordinary close.
            isMoveCamera = true;
            ToCloseWindow();
        }
    }

    public void UpdateTime()
    {
        var left = Gift2Ctrl.GetLeftTime();
        // A remainder of 1 is still shown; 0 or less closes the window, which also removes this
        // timer in OnAfterHide.
        if (left < 1)
        {
            ToCloseWindow();
            return;
        }

        ui.leftTime.Text = LanguageCtrl.Instance.GetById("Common_119") + TimeUtility.ToStringPro(left);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = Close;
        buttonClickActionMap[ui.buy] = Buy;
        ui.price.Text = IAPCtrl.LocalPrice(Gift2Ctrl.GiftKey);
        EventDispatcher.Instance.AddListener(GameEventDefines.BuyGift2, OnAfterBuy);
        ShowCelebrities();
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener(GameEventDefines.BuyGift2, OnAfterBuy);
        TimerCtrl.Instance.RemoveTimerByKey(Gift2WindowTimeKey);
    }

    /// <summary>
    /// Fills the label before the window is seen, and clamps at 0 so that an expired offer does not
    /// format a negative time.
    /// </summary>
    protected override void OnBeforeShow() => ui.leftTime.Text = LanguageCtrl.Instance.GetById("Common_119")
        + TimeUtility.ToStringPro(Math.Max(0, Gift2Ctrl.GetLeftTime()));

    protected override void OnAfterShow()
    {
        TimerCtrl.Instance.RemoveTimerByKey(Gift2WindowTimeKey);
        TimerCtrl.Instance.AddTimer(Gift2WindowTimeKey, 1, TimerCtrl.Forever, UpdateTime, isRunOnce: true).AttachToNode(gameObject);
        AudioCtrl.Instance.PauseBackgroundMusic(true);
        AudioCtrl.Instance.PlaySingleSound(AudioCtrl.GetAudioPathInRes(MusicId), true, 1);
    }

    protected override void OnAfterHide()
    {
        TimerCtrl.Instance.RemoveTimerByKey(Gift2WindowTimeKey);
        AudioCtrl.Instance.UnPauseBackgroundMusic(true);
        AudioCtrl.Instance.StopSingleSound();
        if (isMoveCamera)
        {
            // Cleared before the scene starts, so that a later close without a purchase does not
            // replay it.
            isMoveCamera = false;
            PlayArrival();
        }
    }

    /// <summary>The camera visits the athlete's place and then the coach's, and each appears as it arrives.</summary>
    private static void PlayArrival()
    {
        // The coach needs at least one child, since the first child marks where the camera goes
        // and the smoke rises. If either node is missing, nothing is hidden and the camera stays
        // put.
        if (TerrainCtrl.dravik is not { } first || TerrainCtrl.zelvana is not { Children: [var spot, ..] } second)
        {
            return;
        }

        first.SetActive(false);
        second.SetActive(false);
        // The second move starts inside the first one's callback, so the two visits run one after
        // the other.
        CameraCtrl.Instance.SetTarget(first.Position, CameraSeconds, () =>
        {
            Appear(first, first.Position, Gift2Ctrl.dravik);
            CameraCtrl.Instance.SetTarget(spot.Position, CameraSeconds, () => Appear(second, spot.Position, Gift2Ctrl.zelvana));
        });

        static void Appear(Node anchor, Vector3 at, Node? model)
        {
            EffectCtrl.Play(Smoke, at + SmokeRise, SmokeScale);
            anchor.SetActive(true);
            // The anchor is switched on regardless; the model held by Gift2Ctrl may be null or
            // destroyed by now.
            if (model.IsAlive())
            {
                model.SetActive(true);
            }
        }
    }

    /// <summary>Both celebrities stand side by side on the window's stage.</summary>
    private void ShowCelebrities()
    {
        var pair = ui.stage.Stage.AddChild("celebrities");
        foreach (var (path, place) in new[] { ("Prefabs/Dravik", DravikSpot), ("Prefabs/Zelvana", ZelvanaSpot) })
        {
            var model = LoaderCtrl.Instance.LoadAndInstantiate(path, pair);
            model.LocalPosition = place;
            model.Get<Animator>()?.Play();
        }

        ui.stage.Show(pair);
        // With a height of 2.3 the centre lies at 1.081 and the second argument is 1.38.
        ui.stage.Frame(new(0, StageHeight * 0.47f, 0), StageHeight * 0.6f);
    }
}
