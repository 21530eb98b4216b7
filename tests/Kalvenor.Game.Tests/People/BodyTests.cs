namespace Kalvenor.Game.Tests;

public sealed class BodyTests
{
    [Theory]
    [InlineData(200, 85)]
    [InlineData(109, 85)]
    [InlineData(89.5f, 47.5f)]
    [InlineData(70, 10)]
    [InlineData(60, 10)]
    public void TheShapeFollowsTheWeightBetweenArrivalAndTheLastGoal(float weight, float blend) =>
        Assert.Equal([blend], RoleFatFitHelper.CalFatFitByWeight(2, weight));

    [Fact]
    public void TraitsApplyAtTheirVenuesAndRatiosAreTruePercentages()
    {
        var plusFive = Data_RolePersonality.data[17];
        var percentage = Data_RolePersonality.data.Values.First(trait =>
            trait is { isAbsolute: false, isGrowth: true, effectType: 1, effectValue: 20 });

        Assert.Equal(7, CustomerPersonalityHelper.GetAdditionalWeight(2, [17], (EnumVenue)plusFive.effectRange[0]));
        Assert.Equal(2, CustomerPersonalityHelper.GetAdditionalWeight(2, [17], EnumVenue.CheckIn));
        Assert.Equal(2, CustomerPersonalityHelper.GetAdditionalVenueSuccess(2, [17], (EnumVenue)plusFive.effectRange[0]));
        Assert.Equal(18, CustomerPersonalityHelper.CalculateResult(10, [plusFive], [percentage], -1), tolerance: 0.001);
    }

    [Fact]
    public void EveryPoseIsItsOwnLoopWithoutAJump()
    {
        const int Steps = 240;
        var middles = new HashSet<Stance>();
        foreach (var anim in Enum.GetValues<CustomerAnim>())
        {
            var at = Pose.Of(anim).StanceAt;
            Assert.True(middles.Add(at(new Beat(0.3f))), $"{anim} repeats another pose.");

            var moves = Enumerable.Range(0, Steps).Select(i => Distance(at(new Beat((float)i / Steps)), at(new Beat((i + 1f) / Steps))))
                .ToList();
            Assert.True(moves.Sum() > 0.05f, $"{anim} stands still.");
            Assert.True(moves.Max() < 0.25f, $"{anim} jumps by {moves.Max()}.");
        }

        static float Distance(Stance a, Stance b) => new[]
        {
            a.Hips - b.Hips, a.LeftHand - b.LeftHand, a.RightHand - b.RightHand, a.LeftFoot - b.LeftFoot, a.RightFoot - b.RightFoot,
        }.Max(move => move.Length());
    }
}
