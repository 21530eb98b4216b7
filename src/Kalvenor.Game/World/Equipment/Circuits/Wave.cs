namespace Kalvenor.Game.World;

/// <summary>The splashing that goes with a swimmer, kept hidden in the model between uses.</summary>
internal readonly record struct Wave(Node? Node, Vector3 Offset)
{
    /// <summary>The model's first particle effect.</summary>
    public static Wave In(Node model) =>
        new Wave(model.GetInChildren<Particles>(includeInactive: true)?.Node, new(0, 1, -0.4f)).Hide();

    public void Follow(Customer swimmer)
    {
        Node?.Position = swimmer.Position + Offset;
        Node?.SetActive(true);
    }

    public Wave Hide()
    {
        Node?.SetActive(false);
        return this;
    }
}
