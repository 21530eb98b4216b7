using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.Economy;

/// <summary>
/// The price button of one property of a venue, with its build-value gate and the mark that replaces it at the top level.
/// Every venue upgrade is paid for and raised here.
/// </summary>
public sealed class UpgradeOffer : WidgetComponent
{
    const float RepeatSeconds = 0.1f;

    Widget maxMark = null!, gate = null!;
    MyText caption = null!, price = null!, gateText = null!;
    Tone payable;

    public EnumVenue Venue { get; private set; }

    public int Property { get; private set; }

    public ButtonPress Button { get; private set; } = null!;

    bool IsMax => CheckingMgr.VenuePropertyIsMax(Venue, Property);
    int Gate => IsMax ? 0 : CheckingMgr.GetUpgradeLockBuildVal(Venue, Property);
    bool IsGateMet => GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal) >= Gate;

    /// <summary>The name is the button's, which the tutorial and the tasks find it by.</summary>
    public static Widget Build(string name, out UpgradeOffer offer, float width = 280)
    {
        var made = offer = new UpgradeOffer();
        return Stack(
            View.Button(name, out var button, Tone.Go, Column(gap: 0,
                Label("upgradeDes", out made.caption, TextStyle.Caption).Tall(38),
                Row(gap: 8, Icon(Icons.Coin, 48), Label("needCoin", out made.price, TextStyle.Button).AtMost(width - 100, 56))).Flex()).Cover(),
            MaxMark(name + "Max").Out(out made.maxMark),
            GateBadge("buildLimit", out made.gateText).Out(out made.gate))
            .Sized(width, 128).Having(made).Do(_ => made.Button = button);
    }

    public static Widget MaxMark(string name) =>
        Row(name, 12, Icon(Icons.Crown, 60), Text("Common_128", TextStyle.Heading.In(Palette.Muted)).AtMost(170, 70)).Centered().Cover();

    /// <summary>The build value that a purchase needs, hung on the top edge of its button.</summary>
    public static Widget GateBadge(string name, out MyText needed) =>
        Pill(name, Icon(Icons.BuildValue, 38), Label("buildValText", out needed, TextStyle.Caption)).Tall(46).Over(Anchor.TopLeft, 34, 6).ClickThrough();

    public void OnPress(Action buy, bool repeats = true) =>
        Button.AddListener(buy, hasPress: repeats, hasEffect: true, hasScale: true, hasTip: true, RepeatSeconds);

    public void Show(EnumVenue shown, int shownProperty, string captionKey = "Common_1", Tone whenPayable = Tone.Go)
    {
        (Venue, Property, payable) = (shown, shownProperty, whenPayable);
        Button.SetActive(!IsMax);
        maxMark.SetActive(IsMax);
        caption.SetTextID(captionKey);
        var cost = CheckingMgr.UpgradeCost(Venue, Property);
        price.Text = cost.IsZero ? LanguageCtrl.Instance.GetById("TurntableTxt3") : UnitUtils.ConvertCurrencyFormat(cost);
        UpdateBuildVal();
        ChangeBtnImg();
    }

    public void UpdateBuildVal()
    {
        if (Venue == default)
            return;
        gate.SetActive(Gate > 0);
        (gateText.Text, gateText.Color) = ($"{Gate}", IsGateMet ? Color.White : Palette.Coral);
    }

    /// <summary>Greys the button while it cannot be paid for.</summary>
    public void ChangeBtnImg()
    {
        if (Venue != default && CheckingMgr.HasUnLock(Venue) && !IsMax)
            Button.SetTone(IsGateMet && CheckingMgr.UpgradeCostEnough(Venue, Property) ? payable : Tone.Neutral);
    }

    /// <summary>Pays for the next level and raises it, or tells the player what is lacking.</summary>
    public bool TryBuy()
    {
        if (IsMax)
            return false;
        if (!IsGateMet)
        {
            TipCtrl.TipBuildVal2(Venue);
            return false;
        }
        if (!GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Coin, CheckingMgr.UpgradeCost(Venue, Property)))
            return false;
        CheckingMgr.SetUpgradeInfo(Venue, Property);
        return true;
    }
}
