using Kalvenor.Content;
using Kalvenor.Workbench;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Game.Tests.World;

/// <summary>The check that walkers' feet are on what a room draws under them, neither floating over it nor sunk into it.</summary>
public class FootingCheckTests
{
    static readonly Rect Outline = Area.Around(0, 0, 8, 8);

    /// <summary>
    /// An 8 by 8 room's floor with a stage 2 by 2 and 0.3 high drawn on it, and a rug beside the stage; its walk floor is raised over
    /// the given area, if any, to the stage's height. A deck that is the stage is walked on as drawn, and so is the rug; one smaller
    /// has walkers down in the stage's edge, one larger has them up in the air beside it, and no deck at all has them walk through the
    /// stage at the floor's height.
    /// </summary>
    [Theory]
    [InlineData(2f, null)]
    [InlineData(1f, "above its walk floor")]
    [InlineData(3f, "above what it draws there")]
    [InlineData(0f, "above its walk floor")]
    public void A_deck_that_is_not_the_stage_drawn_there_is_reported(float deck, string? fault) => Scenario.Run(_ =>
    {
        var room = Scene.Add(new Node("venue"));
        room.Part("diban", Shape.Of(s => s
            .Floor(Outline.X, Outline.Y, Outline.Width, Outline.Height, 0, Chalk)
            .Block(new(0.5f, 0, 0.5f), new(2, 0.3f, 2), Wood)
            .Block(new(-2.5f, 0, -2.5f), new(1.5f, 0.04f, 1.5f), Red)));
        var grid = new WalkGrid(Outline);
        grid.Open(Outline);
        if (deck > 0)
            grid.Open(Area.Around(0.5f, 0.5f, deck, deck), 0.3f);
        var walk = new WalkMesh([(grid.ToMesh([Outline]), Matrix4x4.Identity)]);

        var misfits = FootingCheck.Misfits(room, Outline, walk, []).ToList();

        if (fault is null)
            Assert.Empty(misfits);
        else
            Assert.All(misfits, misfit => Assert.Contains(fault, misfit, StringComparison.Ordinal));
        Assert.Equal(fault is null ? 0 : 1, Math.Sign(misfits.Count));
    });

    /// <summary>
    /// A shelf at shin height is in a walker's way though the walk floor's blocking starts only at his ankle, and a place of a line
    /// drawn on it is stood in; high enough to be walked under, it is no longer what his feet are on.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(2.2f, false)]
    public void What_stands_between_the_floor_and_the_ankle_over_a_place_is_reported(float height, bool reported) => Scenario.Run(_ =>
    {
        var room = Scene.Add(new Node("venue"));
        room.Part("diban", Shape.Of(s => s.Floor(Outline.X, Outline.Y, Outline.Width, Outline.Height, 0, Chalk)));
        room.Part("walls", Shape.Of(s => s.Block(new(2.2f, height - 0.05f, 2.2f), new(0.6f, 0.05f, 0.6f), Wood)));
        var grid = new WalkGrid(Outline);
        grid.Open(Outline);
        var walk = new WalkMesh([(grid.ToMesh([Outline]), Matrix4x4.Identity)]);

        var misfits = FootingCheck.Misfits(room, Outline, walk, [new(2.1f, 0, 2.3f)]).ToList();

        Assert.Equal(reported, misfits.Contains("has walls 0.2 above its walk floor at 2.1 2.3, where walkers go at 0"));
    });

    /// <summary>
    /// The glade stage's stumps as they once were, raised a square smaller than their tops, had walkers down in their edges; as the
    /// room stands, its walk floor is on every stump and everything else it draws, from its first level.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_glade_stage_is_walked_on_as_it_is_drawn(bool asOnce) => Scenario.Run(_ =>
    {
        var room = StumpStageRoom.Design;
        if (asOnce)
            room = room with { Decks = Array.ConvertAll(room.Slots, stump => (Area.Around(stump.X, stump.Z, 2, 2), stump.Y)) };
        var model = Scene.Add(VenueModel.Build(room, VenueLooks.Of(2, EnumVenue.BodyShowStageTtai2)));
        var floor = model.Find("NavMesh")!;
        var walk = new WalkMesh([(floor.Get<MeshView>()!.Mesh, floor.WorldMatrix)]);

        var misfits = FootingCheck.Misfits(model, room.Outline, walk, []).ToList();

        if (asOnce)
            Assert.Contains(misfits, misfit => misfit.StartsWith("has diban", StringComparison.Ordinal) && misfit.Contains("above its walk floor", StringComparison.Ordinal));
        else
            Assert.Empty(misfits);
    });
}
