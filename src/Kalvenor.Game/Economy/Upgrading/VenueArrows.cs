/*
 * Holds the two arrow buttons around a caption; the owning window attaches the presses and says
 * through Show which neighbours exist.
 */
namespace Kalvenor.Game.Economy;

/// <summary>The row that steps to the previous or the next venue.</summary>
public sealed class VenueArrows : View
{
    public ButtonPress left = null!, right = null!;

    public void Show(bool hasPrevious, bool hasNext)
    {
        left.SetActive(hasPrevious);
        right.SetActive(hasNext);
        // With no neighbour on either side the whole row goes, caption included.
        SetActive(hasPrevious || hasNext);
    }

    protected override Widget Build() =>
        Stack(
            Label("changeTip", out _, TextStyle.Value, "Common_4").Sized(520, 70).At(0, 0),
            IconButton("left", out left, Icons.Previous, Tone.Info, 96).At(-340, 0),
            IconButton("right", out right, Icons.Next, Tone.Info, 96).At(340, 0)).Tall(84).FillWidth();
}
