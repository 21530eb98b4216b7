using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.Events;

/// <summary>Pieces that the events' reward lists have in common.</summary>
internal static class RewardLooks
{
    public const float ButtonWidth = 440, ButtonHeight = 136;

    /// <summary>What a reward of the tables pays, as text.</summary>
    public static string Amount(int prop, int count) => UnitUtils.ConvertCurrencyFormat(ActivityRankCtrl.GetAwardNum(prop, count));

    /// <summary>Dims the tile that it is laid over, and ticks it off.</summary>
    public static Widget ClaimedMark(string name) =>
        Picture(name, Skins.Rounded).Colored(Palette.Ink.WithAlpha(0.5f)).Cover(4).With(Icon(Icons.Done, 76).At(0, 12));

    /// <summary>The button that buys the run's pass.</summary>
    public static Widget PassButton(string name, out ButtonPress button, out MyText price) =>
        Button(name, out button, Tone.Gold,
            Icon(Icons.Crown, 68),
            Column(gap: 0, Text("Activitytips6", TextStyle.Caption).Tall(38), Label("buyPrice", out price, TextStyle.Button).Tall(56)).Flex())
            .Sized(ButtonWidth, ButtonHeight);
}
