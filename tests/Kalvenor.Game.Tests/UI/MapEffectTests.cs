namespace Kalvenor.Game.Tests;

public sealed class MapEffectTests
{
    /// <summary>A day on which the seasons can still open for a new player.</summary>
    private static readonly GameSetup Autumn2022 = new() { Clock = new(2022, 11, 19, 12, 0, 0) };

    [Fact]
    public void TheWitchArrivesInAPuffOfSmokeThatThePlayerSees() => Scenario.Run(Autumn2022, game =>
    {
        game.BuildMap(level: 20, venues: 12);
        game.EnterMap(13);
        game.CloseWindows();
        using var watch = new EffectWatch(game);
        HalloweenRewardCtrl.UnlockPersion(SeasonalGoods.Witch);
        game.Wait(1);
        game.CloseWindows();
        game.Wait(3);

        Assert.Contains("fx_smoke(Clone)", watch.Played);
        Assert.Empty(watch.Unseen);
    });

    [Fact]
    public void TheEffectsOfABusyGymAreSeen() => Scenario.Run(game =>
    {
        game.BuildMap(level: 60);
        game.HireCoaches();
        using var watch = new EffectWatch(game);
        game.Wait(25);

        Assert.Contains("fx_getmoney(Clone)", watch.Played);
        Assert.Empty(watch.Unseen);
    });

    /// <summary>
    /// The coins over a paying customer ring as they show. Each copy in the pool is made as a machine is set up; played for the first
    /// time, with its sound, it makes nothing, so the first payment at a machine that has not paid before costs the frame no garbage.
    /// </summary>
    [Fact]
    public void AnEffectsFirstPlayWithItsSoundMakesNothing() => Scenario.Run(game =>
    {
        game.BuildMap();
        var at = new Vector3(0, 1.5f, 0);
        Assert.NotNull(EffectCtrl.Play(EquipmentBase.PaidEffect, at, audioId: 109, checkPos: false));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var play = 0; play < 3; play++)
        {
            EffectCtrl.Play(EquipmentBase.PaidEffect, at, audioId: 109, checkPos: false);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
