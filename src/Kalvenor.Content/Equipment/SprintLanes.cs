using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A sprinter's lane, which runs from the origin towards -z: cinders, then red rubber, then championship blue.</summary>
public sealed class SprintLanes : IContentPack
{
    public const float Width = 1.3f, Run = 11;

    static readonly Prop Lane = (s, grade) =>
    {
        var lane = Area.Between(-Width / 2, -Run - 1, Width / 2, 1);
        s.Floor(lane, 0.02f, Surface(grade))
            .Border(lane, 0.05f, 0.026f, Chalk)
            .Floor(Area.Around(0, -0.6f, Width, 0.14f), 0.026f, Chalk)
            .If(grade > 0, s => s.At(new(0, 0.03f, 0), s =>
                Floorings.Checks(Chalk, Charcoal, Width / 4)(s, Area.Between(-Width / 2, -36 * Width / 4, Width / 2, -34 * Width / 4))))
            .Times(grade.Pick(0, 1, 4), (s, i) => s
                .Platform(new(0, 0.01f, -2 - 2.2f * i), Emblems.Arrow(0.36f), 0.02f, grade.Paint(Chalk, Chalk, Gold)));
    };

    /// <summary>
    /// The starting blocks under the sprinter's feet, low enough to be stepped over by whoever crosses the lane, for they stand where
    /// he sets off and cannot be walked round.
    /// </summary>
    static readonly Prop Blocks = TrackProps.StartingBlocks.Scaled(0.75f);

    public static Color Surface(int grade) => grade.Paint(0xc79a78, 0xf2765a, 0x3f8ff0);

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues12/Sprint_AT2Equipment{0}", grade =>
    {
        var model = new Node("lane").Showing(Lane.Mesh(grade), castsShadow: false);
        model.Part("Box", Blocks.Mesh(0), new(0, 0.02f, 0.4f), Toward.Left);
        return model;
    });
}
