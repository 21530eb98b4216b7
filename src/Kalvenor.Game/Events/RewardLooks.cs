using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.Events;

/// <summary>Pieces that the events' reward lists have in common.</summary>
internal static class RewardLooks
{
    /// <summary>Dims the tile that it is laid over, and ticks it off.</summary>
    public static Widget ClaimedMark(string name) =>
        Picture(name, Skins.Rounded).Colored(Palette.Ink.WithAlpha(0.5f)).Cover(4).With(Icon(Icons.Done, 76).At(0, 12));
}
