/*
 * Registers two models under fixed paths, as functions that build a new node tree when they are
 * called. Both builders follow the same steps: make a node, add a mesh part turned to the viewer,
 * then attach an animator that bobs the part and plays by itself.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The loose models that the game puts on any map.</summary>
public sealed class MapProps : IContentPack
{
    const float OverSign = 6;

    /// <summary>
    /// The orange arrow is smaller but deeper, 0.4 against 0.3, so it shows on both faces inside a
    /// pale rim.
    /// </summary>
    static readonly Prop Arrow = (s, _) => s.Glowing(s => s
        .Slab(new(0, 1.2f, 0), Emblems.Arrow(1.2f), 0.3f, Chalk)
        .Slab(new(0, 1.22f, 0), Emblems.Arrow(0.95f), 0.4f, Orange));

    public void Register()
    {
        AssetLibrary.RegisterTemplate("Prefabs/VenueArrow/VenueArrow", () => BobbingArrow(OverSign));
        AssetLibrary.RegisterTemplate("Prefabs/foods", Temptations);
    }

    /// <summary>Points down at its own origin from a height.</summary>
    public static Node BobbingArrow(float height)
    {
        var model = new Node("arrow");
        // The height goes to the part and not to the model, whose origin stays at the spot pointed
        // to.
        var arrow = model.Part("body", Arrow.Mesh(0), new(0, height, 0), Toward.Viewer);
        arrow.Add(new Animator(arrow.Bobbing("bob", 0.9f, new(0, 0.4f, 0))) { PlaysByItself = true });
        return model;
    }

    static Node Temptations()
    {
        var model = new Node("foods");
        foreach (var (name, snack) in new[] { ("burger", Snacks.Burger), ("donut", Snacks.Doughnut), ("chicken", Snacks.Drumstick) })
        {
            // Each food has its own child and animator; none is given a position, so they share
            // the model's origin.
            var food = model.AddChild(name);
            food.Add(new Animator(food.Part("body", snack.Mesh(0), yaw: Toward.Viewer)
                .Bobbing("bob", 0.7f, new(0, 0.12f, 0)))
            { PlaysByItself = true });
        }
        return model;
    }
}
