namespace Kalvenor.Game.Shop;

/// <summary>The celebrity coach's pack: the coach dancing, what comes with him, the time left and the price.</summary>
public sealed class uiNetCoachGiftWindow : View
{
    public ButtonPress btnClose, btnGetReward;
    public MyText diamondAward, moneyAward, luckAward, awardText, leftTime, price;
    public ModelViewport coach;
    public Widget leftTimeNode;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("title", out _, "Gift1", Tone.Pink),
                Close("btnClose", out btnClose),
                PackStage("coach", out coach, Tone.Pink),
                Benefit(Label("awardText", out awardText, TextStyle.Gain.Sized(34), "Gift3")),
                Row("rewards", 24,
                    Reward("diamondAward", out diamondAward, Icons.Diamonds),
                    Reward("moneyAward", out moneyAward, Icons.Coins),
                    Reward("luckAward", out luckAward, Icons.LuckyCoin)).Centered(),
                Pill("leftTimeNode", Icon(Icons.Clock, 44), Label("leftTime", out leftTime, TextStyle.Number.Sized(34)).Hug()).Out(out leftTimeNode),
                Button("btnGetReward", out btnGetReward, Tone.Go, Label("price", out price, TextStyle.Button.Sized(50))).Sized(420, 128)));

    /// <summary>The spotlit stage on which a pack's coach is shown.</summary>
    public static Widget PackStage(string name, out ModelViewport viewport, Tone tone, params Widget[] over) =>
        Stack([
            Icon(Skins.Glow, 700).Colored(tone.Color().WithAlpha(0.6f)),
            Rays("", 760, Color.White.WithAlpha(0.3f)),
            Viewport(name, out viewport, 820, 560),
            .. over])
            .Sized(820, 560).Clipped().Back(Skins.Rounded, Palette.Night);

    /// <summary>What the coach does for the gym. Its text comes in bright colours, so it sits on a dark plaque.</summary>
    public static Widget Benefit(Widget text) => Row(text.Flex()).Pad(26, 16).Back(Skins.Rounded, Palette.Night);

    static Widget Reward(string name, out MyText amount, string icon)
    {
        var tile = ItemTile(name, out var picture, out amount, Tone.Info, 200);
        picture.SetSprite(icon);
        return tile;
    }
}
