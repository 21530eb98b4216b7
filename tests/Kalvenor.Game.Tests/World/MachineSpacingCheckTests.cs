using Kalvenor.Content;
using Kalvenor.Workbench;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Game.Tests.World;

/// <summary>The check that a room's machines keep clear of its walls and of what is fixed to them.</summary>
public class MachineSpacingCheckTests
{
    /// <summary>
    /// A wall whose inner face runs along z at x = -3, a shelf on it from 1.5 to 1.6 high and 0.3 deep, and a rug on the floor in front
    /// of it, all drawn as one as a room's walls and fixtures are; a box of a machine stands with its back at the given x. It may be
    /// set back against the wall within a coat of paint, stand under the shelf and on the rug, but not reach into either.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, null)]
    [InlineData(-3.02f, 1f, null)]
    [InlineData(-3.2f, 1f, 0.2f)]
    [InlineData(-2.8f, 2f, 0.1f)]
    public void A_machine_that_reaches_into_a_wall_or_what_hangs_on_it_is_reported_and_one_on_a_rug_is_not(float back, float height, float? reach) => Scenario.Run(_ =>
    {
        var room = Scene.Add(new Node("venue"));
        room.Part("walls", Shape.Of(s => s
            .Block(new(-3.15f, 0, 0), new(0.3f, Room.TallWall, 8), Chalk)
            .Block(new(-2.85f, 1.5f, 0), new(0.3f, 0.1f, 2), Wood)
            .Block(new(-1.5f, 0, 0), new(3, 0.06f, 3), Teal)));
        room.AddChild("Upgrade").Part("1", Shape.Of(s => s.Block(new(back + 0.5f, 0, 0), new(1, height, 1), Slate)));

        var faults = MachineSpacingCheck.Faults(room, paired: false).ToList();

        Assert.Equal(reach is { } depth ? [$"has machine 1 reaching {depth:0.00} into its walls or fixtures"] : [], faults);
    });
}
