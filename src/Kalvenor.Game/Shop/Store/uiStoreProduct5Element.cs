namespace Kalvenor.Game.Shop;

/// <summary>A product with a name and a button, and nothing more.</summary>
public sealed class uiStoreProduct5Element : View
{
    public MyText title;
    public ButtonPress btnBuy;

    protected override Widget Build() =>
        StoreLooks.Card("", Tone.Neutral, Label("title", out title, TextStyle.Heading), Spacer(), Button("btnBuy", out btnBuy, Tone.Go, "Common_180"));
}
