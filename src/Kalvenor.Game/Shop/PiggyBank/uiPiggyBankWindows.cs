/*
 * Lays out the piggy bank dialog. Rays, glass back, diamonds, glass front and cracks are stacked
 * in that order, so the diamonds appear inside the glass and the cracks on top of it.
 * PiggyBankWindows.UpdateView sets the changing texts, the fill and which layers show.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A glass piggy bank that fills with diamonds, its countdown, and the one button that buys it or breaks it open.</summary>
public sealed class uiPiggyBankWindows : View
{
    public ButtonPress CloseBtn, GetBtn;
    public MyText TimeCountDown, ProgressLable, RewardLable, btnTxt;
    public Slider progressSlider;
    /// <summary>
    /// Filled upwards, so a FillAmount of 0.25 shows the lowest quarter of the picture.
    /// </summary>
    public Image hoard;
    /// <summary>
    /// timeNode is hidden while a bought bank waits, rays show while it is full or bought, and
    /// cracks once its diamonds are taken.
    /// </summary>
    public Widget timeNode, rays, cracks;

    protected override Widget Build() =>
        Window(
            Dialog("#panel",
                Title("Main_PiggyBank", Tone.Pink),
                Close("CloseBtn", out CloseBtn),
                Stack("bank",
                    Rays("rays", 760).Out(out rays),
                    Picture("back", PiggyBankArt.Back),
                    Picture("hoard", out hoard, PiggyBankArt.Hoard).Do(_ => hoard.FillMode = FillMode.Upwards),
                    Picture("front", PiggyBankArt.Front),
                    Picture("cracks", PiggyBankArt.Cracks).Out(out cracks),
                    Pill("reward", Icon(Icons.Diamond, 64), Label("RewardLable", out RewardLable, TextStyle.Number.Sized(50)))
                        .Pin(Anchor.TopRight, -10, -6)).Sized(PiggyBankArt.Width, PiggyBankArt.Height),
                Text("PiggyBankDesc", TextStyle.Body.Sized(32)),
                Gauge("progressSlider", out progressSlider, Tone.Gold, Label("ProgressLable", out ProgressLable, TextStyle.Caption.Sized(34)))
                    .Tall(60),
                Pill("timeNode", Icon(Icons.Clock, 46), Label("TimeCountDown", out TimeCountDown, TextStyle.Number.Sized(34)).Hug())
                    .Out(out timeNode),
                Button("GetBtn", out GetBtn, Tone.Go, Label("btnTxt", out btnTxt, TextStyle.Button)).Wide(480)));
}
