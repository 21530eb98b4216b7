namespace Kalvenor.Game.World;

/// <summary>A part of the equipment that the customer holds, wears or rides for the length of a use.</summary>
/// <param name="isShownAtRest">Whether it is on display between uses.</param>
internal sealed class LentProp(bool isShownAtRest = false)
{
    private Node? home;
    private Node? lent;
    private (Vector3 Position, Quaternion Rotation) restingPlace;

    /// <summary>The prop of the current model.</summary>
    public Node? Node { get; private set; }

    public bool IsLent => lent != null;

    /// <summary>Takes the prop of a new model. One that is out on loan stays with its customer until the use ends.</summary>
    public void Adopt(Node? prop)
    {
        Node = prop;
        home = prop?.Parent;
        if (prop != null)
        {
            restingPlace = (prop.LocalPosition, prop.LocalRotation);
            prop.SetActive(isShownAtRest && !IsLent);
        }
    }

    public void LendTo(Node? holder, Vector3 offset = default)
    {
        if (Node.IsAlive() && holder.IsAlive())
        {
            lent = Node;
            Hang(Node, holder, (offset, Quaternion.Identity), isShown: true);
        }
    }

    public void TakeBack()
    {
        if (lent != Node)
        {
            lent?.Destroy();
        }

        lent = null;
        if (Node.IsAlive() && home.IsAlive())
        {
            Hang(Node, home, restingPlace, isShownAtRest);
        }
    }

    private static void Hang(Node prop, Node parent, (Vector3 Position, Quaternion Rotation) place, bool isShown)
    {
        prop.SetParent(parent);
        (prop.LocalPosition, prop.LocalRotation) = place;
        prop.SetActive(isShown);
    }
}
