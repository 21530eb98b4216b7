using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>A character who is in no table and always looks the same.</summary>
public sealed record Role(bool IsWoman, Hairdo? Hair, Clothes Clothes)
{
    /// <summary>The body's blend weight.</summary>
    public float Weight { get; init; } = 10;

    public Pose? Idle { get; init; }

    public BodyPart? Carries { get; init; }

    /// <summary>A loose model. The figure is a child of the root, so that whoever places the model is free to scale it.</summary>
    public Node Build(float scale = 1, Stance? stance = null)
    {
        var root = new Node("Character");
        var figure = root.AddChild("figure");
        figure.LocalScale = new(scale);
        var person = figure.Add(new Person(IsWoman)
        {
            Hair = Hair,
            Outfit = Clothes,
            Carries = Carries,
            Held = stance,
            OwnPoses = Idle is null ? null : new Dictionary<CustomerAnim, Pose> { [CustomerAnim.Idle] = Idle },
        });
        person.BlendWeights[0] = Weight;
        return root;
    }
}
