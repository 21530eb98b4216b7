namespace Kalvenor.Game.World;

/// <summary>One kind of table or bench at a row of places, swapped for a finer model as its venue grows.</summary>
/// <param name="places">The nodes at which the pieces stand.</param>
/// <param name="path">The model's path without its stage digit.</param>
/// <param name="yaw">How the pieces are turned.</param>
internal sealed class Furniture(IReadOnlyList<Node> places, string path, float yaw = 0)
{
    private readonly Node?[] pieces = new Node?[places.Count];
    private int shownStage = -1;

    /// <summary>Furnishes the places whose index passes the test.</summary>
    public void Show(int stage, Func<int, bool> isOpen)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            if (stage != shownStage || !isOpen(i))
            {
                pieces[i]?.DestroyNow();
                pieces[i] = null;
            }

            if (isOpen(i))
            {
                pieces[i] ??= VenueUtil.Spawn(path + stage, places[i], yaw);
            }
        }

        shownStage = stage;
    }
}
