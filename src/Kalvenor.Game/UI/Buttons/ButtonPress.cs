namespace Kalvenor.Game.UI;

/// <summary>
/// The button of every window: one action, with a click sound, a bounce, and if wanted hold-to-repeat and toasts of what it earned.
/// To block it, clear Interactable or disable the component.
/// </summary>
public class ButtonPress : Button
{
    const string ClickEffect = "EffectRes/fx_anniu";
    const float UsualPeriod = 0.1f, FirstRepeatDelay = 0.1f, EffectCooldown = 0.15f, BounceScale = 0.9f, BounceSeconds = 0.1f;

    static readonly Vector3 IncomeToastOffset = new(0, 115, 0), BuildValueToastOffset = new(6, 0, 0);

    Action? action, actionDown, actionUp;
    Node? effect;
    float tick, effectTick = float.NegativeInfinity;
    int actionCount;
    bool press;

    /// <summary>Holding it repeats the action.</summary>
    public bool hasPress { get; set; }

    public bool hasEffect { get; set; }

    /// <summary>It bounces when it acts.</summary>
    public bool hasScale { get; set; } = true;

    /// <summary>It shows how much income and build value each action brought.</summary>
    public bool hasTip { get; set; }

    /// <summary>Seconds between repeats.</summary>
    public float tickMax { get; set; } = UsualPeriod;

    public AudioTrigger? audioTrigger => field ??= Node.Get<AudioTrigger>();

    /// <summary>Replaces the action and every option.</summary>
    public void AddListener(
        Action? action, bool hasPress = false, bool hasEffect = false, bool hasScale = true, bool hasTip = false, float tickMax = UsualPeriod)
    {
        // A backdrop must not shrink away from the screen's edges, whatever its window asks for.
        this.hasScale = hasScale && ShowsFeedback;
        (this.hasPress, this.hasEffect, this.hasTip, this.tickMax) = (hasPress, hasEffect, hasTip, tickMax);
        AddListenerWithInspector(action);
    }

    /// <summary>Replaces the action and keeps the options that the view gave it.</summary>
    public void AddListenerWithInspector(Action? action)
    {
        this.action = action;
        if (!hasEffect || effect is not null || LoaderCtrl.Instance.Load<Template>(ClickEffect) is not { } template)
            return;
        effect = template.Build();
        effect.SetActive(false);
        (effect as Widget)?.IgnoresLayout = true;
        Node.AddChild(effect);
    }

    public void AddListenerDownUp(Action? actionDown, Action? actionUp) => (this.actionDown, this.actionUp) = (actionDown, actionUp);

    public void SetPressEnable(bool press) => this.press = press;

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        (tick, actionCount, press) = (-FirstRepeatDelay, 0, true);
        actionDown?.Invoke();
    }

    public override void OnPointerUp()
    {
        base.OnPointerUp();
        press = false;
        actionUp?.Invoke();
    }

    public override void OnPointerExit()
    {
        base.OnPointerExit();
        press = false;
    }

    public override void OnClick()
    {
        base.OnClick();
        if (!press && actionCount == 0)
            Act();

        // One that is wired through the plain click event can be a tutorial's target too.
        if (action is null)
            GuideCtrl.CompleteObjectGuide(GuideCue.Tapped, Node);
    }

    protected override void OnEnable()
    {
        effect?.SetActive(false);
        press = false;
    }

    protected override void OnFrame()
    {
        if (!hasPress || !press || (tick += FrameTime.Delta) <= tickMax)
            return;
        tick = 0;
        Act();
    }

    static (BigInteger Income, BigInteger BuildValue) Standing() =>
        (CheckingMgr.GetChapterTotalMinuteIncome(), GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal));

    void Act()
    {
        if (!Interactable)
            return;
        audioTrigger?.PlayAudio();
        if (action is null || !CameraCtrl.canMove)
            return;

        // The action may destroy the button, so what the toasts need is taken first.
        var (before, position) = (hasTip ? Standing() : default, Node.Position);
        PlayPressEffect();
        action();
        actionCount++;
        if (GuideCtrl.CompleteObjectGuide(GuideCue.Tapped, Node))
            press = false;
        if (hasTip)
            ShowGains(before, position);
    }

    static void ShowGains((BigInteger Income, BigInteger BuildValue) before, Vector3 position)
    {
        var (income, buildValue) = Standing();
        if (income > before.Income)
        {
            var gain = UnitUtils.ConvertCurrencyFormat(income - before.Income) + LanguageCtrl.Instance.GetById("Common_83");
            TipCtrl.TipMoney(CurrencyPropsIdEnum.Coin, gain, position + IncomeToastOffset);
        }

        if (buildValue > before.BuildValue)
            TipCtrl.TipMoney(CurrencyPropsIdEnum.BuildVal, buildValue - before.BuildValue, position + BuildValueToastOffset);
    }

    void PlayPressEffect()
    {
        if (FrameTime.UnscaledElapsed - effectTick < EffectCooldown)
            return;

        if (effect is not null && UISucai.isSucai && UISucai.IsShowUIEffect)
        {
            effect.SetActive(false);
            effect.SetActive(true);
            effectTick = FrameTime.UnscaledElapsed;
        }

        if (hasScale)
            Node.ScaleTo(BounceScale, BounceSeconds).OnComplete(() => Node.ScaleTo(1, BounceSeconds));
    }
}
