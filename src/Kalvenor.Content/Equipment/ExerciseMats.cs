/*
 * Draws round aerobics mats and a station for exercise with a ring, and registers both by grade.
 * The mats are plain props, but the station is built as a node with two parts, because it holds a
 * loose ring that starts hidden. The same Ring prop draws that one and the one on the station's
 * stand.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The aerobics mats, and the ring with its mat and its screen.</summary>
[PropShelf]
public sealed class ExerciseMats : IContentPack
{
    /// <summary>Walked over where no one is jumping, so nothing on it stands higher than a thick rug.</summary>
    public static readonly Prop Aerobics = (s, grade) => s
        .Drum(default, 1.05f, 1.03f, 0.035f, grade.Paint(Sky, Pink, Navy), 20)
        .Disc(new(0, 0.038f, 0), 0.88f, 0.88f, grade.Paint(Sky.Lighter(0.3f), Chalk, Purple), 20)
        .If(grade == 1, s => s.Platform(new(0, 0.02f, 0), Emblems.Heart(0.62f), 0.024f, Pink))
        .If(grade == 2, s => s.Glowing(s => s
            .Platform(new(0, 0.02f, 0), Polygon.Star(0.8f, 0.38f), 0.024f, Yellow)
            .Times(14, (s, i) => s.At(default, i * 360f / 14, s => s.Dome(new(0, 0.03f, 0.96f), new(0.075f, 0.045f, 0.075f), Bright(i).Lighter(0.3f), 6)))));

    /// <summary>About its own centre, in the xy plane.</summary>
    public static readonly Prop Ring = (s, grade) => s
        .At(default, 0, s => s.Ring(default, 0.3f, 0.045f, grade.Paint(Charcoal, Mint, Gold)), pitch: 90)
        .BothSides(s => s.Ball(new(0.3f, 0, 0), new Vector3(0.075f, 0.14f, 0.075f), grade.Paint(Red, Orange, Purple), 6));

    /// <summary>
    /// The stand is turned half round to face the mat. Its foot, 0.34 in radius about z 1.35,
    /// starts at 1.01, clear of the mat's edge at 0.95.
    /// </summary>
    static readonly Prop RingStation = (s, grade) => s
        .Box(default, new(1.9f, 0.035f, 1.9f), grade.Paint(Lime, Mint, Purple), 0.01f)
        .Border(Area.Around(0, 0, 1.6f, 1.6f), 0.08f, 0.04f, grade.Paint(Chalk, Chalk, Gold))
        .At(new(0, 0, 1.35f), 180, s => s
            .Drum(default, 0.34f, 0.28f, 0.1f, Slate)
            .Rod(default, new(0, 1.1f, 0), 0.05f, Steel)
            .Put(Electronics.Readout, grade, new(0, 1.05f, 0))
            .Put(Ring, grade, new(0, 0.58f, 0.1f), scale: 1.15f));

    public void Register()
    {
        Aerobics.RegisterGrades("Prefabs/Venues1/JumpingJackEquipment{0}");
        PropPlacing.RegisterGrades("Prefabs/Venues1/FitnessRingEquipment{0}", grade =>
        {
            // The hidden ring stays at the node's origin while the mat is shifted and turned. The
            // ring on the stand belongs to the mat's mesh, so switching the loose one on or off
            // leaves it showing.
            var model = new Node("station");
            model.Part("ring", Ring.Mesh(grade)).SetActive(false);
            model.Part("mat", RingStation.Mesh(grade), new(0.3f, 0, 0.35f), Toward.Back);
            return model;
        });
    }
}
