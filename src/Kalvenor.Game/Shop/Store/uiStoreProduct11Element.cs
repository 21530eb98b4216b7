/*
 * Lays out a safe's card, with its title, a picture that can be pressed, and one place at the
 * bottom for the way to get it. btnBuy, btnTime and btnTomorrow are stacked in that place, so the
 * binding code should leave one of them active.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A safe: free for a video every few minutes, or for diamonds, or from those the player holds.</summary>
public sealed class uiStoreProduct11Element : View
{
    public ButtonPress bgBtn, btnBuy, btnTime;
    public MyText title, price, time;
    public Image icon, type;
    /// <summary>
    /// redPoint is attached to btnBuy, not to the card, so it does not mark btnTime.
    /// </summary>
    public Widget redPoint, btnTomorrow;
    /// <summary>
    /// Created in Build and attached to btnTime, the video button that also carries the time label.
    /// </summary>
    public BtnLoading btnLoading;

    protected override Widget Build() =>
        StoreLooks.Card("", Tone.Violet,
            Label("title", out title, TextStyle.Heading),
            StoreLooks.Showcase("icon", out icon, 220, Palette.Violet).Pressable(out bgBtn).Named("bgBtn"),
            Spacer(),
            Stack("",
                Button("btnBuy", out btnBuy, Tone.Go, Icon("type", out type, 56, Icons.Diamond), Label("price", out price, TextStyle.Button.Sized(40)))
                    .Sized(260, 104).With(Badge("redPoint").Out(out redPoint)),
                VideoButton("btnTime", out btnTime, "").Sized(260, 104).Having(btnLoading = new BtnLoading()).Do(button =>
                    button.AddChild(Label("time", out time, TextStyle.Button.Sized(34)).Hug())),
                Tag("btnTomorrow", Tone.Neutral, Text("Common_126", TextStyle.Caption.Sized(28))).Tall(104).Out(out btnTomorrow))
                .Sized(260, 104))
            .Sized(430, StoreLooks.CardHeight);
}
