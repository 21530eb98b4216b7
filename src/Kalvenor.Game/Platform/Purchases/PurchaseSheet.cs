namespace Kalvenor.Game.Platform;

/// <summary>Stands in for the phone store's payment sheet: it names the product and its price, and charges nothing.</summary>
public sealed class PurchaseSheet : StandInSheet
{
    public const string Pay = "pay";
    public const string PayLater = "later";
    public const string Cancel = "cancel";

    /// <summary>Only a script gives this answer: the bank says no.</summary>
    public const string Decline = "decline";

    private MyText title = null!, price = null!;
    private ButtonPress pay = null!, later = null!, cancel = null!;
    private Action<string>? answered;

    public static void Open(StoreProduct product, Action<string> answered)
    {
        var sheet = Show<PurchaseSheet>();
        sheet.answered = answered;
        sheet.title.Text = ProductNames.Of(product.definition.id);
        sheet.price.Text = product.metadata.localizedPriceString;
    }

    /// <summary>Three choices side by side, clear of the sheet's edges.</summary>
    private const float ChoiceWidth = 280;

    protected override Widget Build() =>
        Window(
            Sheet("#",
                Title("title", out title, tone: Tone.Teal),
                Icon(Icons.Store, 160),
                Label("price", out price, TextStyle.Huge.In(Palette.Gold)),
                Text("StandIn_TestPurchase", TextStyle.Body),
                Row(gap: 30,
                    Button("cancel", out cancel, Tone.Neutral, "Common_90").Wide(ChoiceWidth),
                    Button("later", out later, Tone.Info, "StandIn_PayLater").Wide(ChoiceWidth),
                    Button("pay", out pay, Tone.Go, "StandIn_Pay").Wide(ChoiceWidth))));

    protected override void OnWake()
    {
        pay.Clicked += () => Answer(Pay);
        later.Clicked += () => Answer(PayLater);
        cancel.Clicked += OnBack;
    }

    protected override void OnBack() => Answer(Cancel);

    private void Answer(string choice)
    {
        Dismiss();
        answered?.Invoke(choice);
    }
}
