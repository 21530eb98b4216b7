using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>Where skaters step on and off the ice: a bench at the rink's edge with its skates, and the spray that follows a skater.</summary>
[PropShelf]
public sealed class IceRinks : IContentPack
{
    /// <summary>
    /// A plank bench, a padded one with a skate stand, then a lit booth whose canopy stands on a post at either end; the skater steps
    /// off at the origin, towards +x.
    /// </summary>
    public static readonly Prop Bench = (s, grade) => s
        .Box(new(0.8f, 0, 0), new(0.5f, 0.45f, 1.3f), grade.Paint(Wood, Sky, Navy), 0.06f)
        .Box(new(0.8f, 0.45f, 0), new(0.55f, 0.1f, 1.4f), grade.Paint(PaleWood, Chalk, Pink), 0.04f)
        .If(grade > 0, s => s.Box(new(1.05f, 0.45f, 0), new(0.12f, 0.55f, 1.4f), grade.Paint(Wood, Sky, Navy), 0.05f))
        .Put(Skates, grade, new(0.5f, 0, 0.3f), 90)
        .If(grade == 2, s => s
            .InRow(2, new(0, 0, 1.5f), (s, _) => s.Rod(new(1, 0, 0), new(1, 2.2f, 0), 0.05f, Gold, 5))
            .Box(new(0.95f, 2.2f, 0), new(0.5f, 0.1f, 1.7f), Navy, 0.04f)
            .Glowing(s => s.Block(new(0.72f, 2.15f, 0), new(0.06f, 0.08f, 1.6f), Lamplight)));

    public void Register()
    {
        PropPlacing.RegisterGrades("Prefabs/Venues3/IceRinkEquipment{0}", grade => Bench.ToNode(grade).WithSpeedUp(new(0.8f, 2.9f, 0)));
        AssetLibrary.RegisterTemplate("Prefabs/VenueItem/IceFloorTrail", () => new Node("trail").With(new Particles(Specks.Glint)
        {
            Count = 12,
            Life = 0.6f,
            Loops = true,
            Area = new(0.3f, 0, 0.3f),
            Velocity = new(0, 0.8f, 0),
            Scatter = new(0.8f, 0.4f, 0.8f),
            Gravity = 3,
            Size = 0.16f,
            FacesViewer = true,
            Colors = [Chalk, Ice, 0xeafcff],
        }));
    }
}
