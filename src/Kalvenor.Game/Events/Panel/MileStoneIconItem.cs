/*
 * Adds its icon to the given row on creation; UpdateView then picks the sprite, with completion
 * taking precedence over progress.
 */
namespace Kalvenor.Game.Events;

/// <summary>One milestone's dot on the panel.</summary>
public sealed class MileStoneIconItem
{
    private readonly Image img;

    public MileStoneIconItem(Widget row) => row.AddChild(View.Icon("mileStoneNode", out img, 30));

    public void UpdateView(bool isComplete, bool inProgress) =>
        img.SetSprite(isComplete ? Icons.Done : inProgress ? SeasonalArt.DotCurrent : SeasonalArt.DotEmpty);
}
