using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.App;

/// <summary>Starting, changing maps and quitting, with rewards still in the air.</summary>
public class MapLoadingTests
{
    [Fact]
    public void A_quit_keeps_a_flying_reward_and_a_restart_grants_no_second_start()
    {
        using var folder = new ScratchFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        Scenario.Run(setup, _ => EffectCtrl.PlayFlyInClickPoint(Claim.Again("test"), Diamond, 7));
        Scenario.Run(setup, game =>
        {
            game.Wait(2);
            Assert.Equal(Data_Normal.data[0].DefaultDiamond + Data_TerrainCfg.data[1].Diamond + 7, game.Count(Diamond));
        });
    }

    [Fact]
    public void Each_map_keeps_its_own_coins_through_flights_saves_and_overlapping_requests() => Scenario.Run(game =>
    {
        game.Wait(2);
        var (coins, diamonds) = (game.Count(Coin), game.Count(Diamond));
        var loaded = new List<int>();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Finish_Load_Scene, args =>
        {
            if (GameEvents.FinishLoadScene.TryRead(args, out var map))
            {
                loaded.Add(map);
            }
        });

        EffectCtrl.PlayFlyInClickPoint(Claim.Again("test"), Coin, 500);
        GameEvents.LoadScene.Raise(2);
        DataCtrl.Instance.Save();
        GameEvents.LoadScene.Raise(3);
        game.WaitForMap();
        game.Wait(2);

        var maps = Data_TerrainCfg.data;
        Assert.Equal([2, 3], loaded);
        Assert.Equal(coins + 500, GameBackpackCtrl.Instance.GetPropCount(1, Coin));
        Assert.Equal(BigInteger.Parse(maps[2].DefaultMoney), GameBackpackCtrl.Instance.GetPropCount(2, Coin));
        Assert.Equal(BigInteger.Parse(maps[3].DefaultMoney), game.Count(Coin));
        Assert.Equal(diamonds + maps[2].Diamond + maps[3].Diamond, game.Count(Diamond));
    });

    /// <summary>
    /// Maps 1 and 2 are both set up with their own coins and build value and left half an hour apart; then the player sets off for
    /// map 2 again and the game quits, or is killed, before it arrives. Three hours after the first start each map still has its own.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Each_map_keeps_its_own_coins_build_value_and_time_away_when_the_game_ends_in_a_load(bool killed)
    {
        const int KilledCode = 23;
        var start = new GameSetup().Clock;
        using var folder = new ScratchFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        using (var first = Scenario.Start(setup, game =>
        {
            game.EnterMap(2);
            Hold(game, coins: 2_000_002, buildValue: 200_002);
            game.EnterMap(1);
            game.MoveClock(TimeSpan.FromMinutes(30));
            Hold(game, coins: 1_000_001, buildValue: 100_001);
            DataCtrl.Instance.Save();
            GameEvents.LoadScene.Raise(2);
            game.Step();
            Assert.False(LoadSceneCommand.IsLoadSceneFinish);
            if (killed)
                Environment.Exit(KilledCode);
        }))
        {
            var (output, failure) = (first.StandardOutput.ReadToEndAsync(), first.StandardError.ReadToEndAsync());
            await first.WaitForExitAsync();
            Assert.True(first.ExitCode == (killed ? KilledCode : 0), $"{await failure}\n{await output}");
        }

        Scenario.Run(setup with { Clock = start.AddHours(3) }, game =>
        {
            // A kill leaves the save made on map 1; a quit saves on the way to map 2, and the game comes back there. Each map is read
            // as soon as it is up, before its offline income is paid.
            Assert.Equal(killed ? 1 : 2, game.Player.CurrentScene);
            var found = new Dictionary<int, (long Coins, long BuildValue, long Away)>();
            Note();
            game.EnterMap(3 - game.Player.CurrentScene);
            Note();

            Assert.Equal((1_000_001, 100_001), (found[1].Coins, found[1].BuildValue));
            Assert.Equal((2_000_002, 200_002), (found[2].Coins, found[2].BuildValue));
            Assert.InRange(found[1].Away, TimeSpan.FromMinutes(148).TotalSeconds, TimeSpan.FromMinutes(150).TotalSeconds);
            Assert.InRange(found[2].Away, TimeSpan.FromMinutes(178).TotalSeconds, TimeSpan.FromMinutes(180).TotalSeconds);

            void Note() => found[game.Player.CurrentScene] =
                ((long)game.Count(Coin), (long)game.Count(BuildVal), OfflineIncomeCtrl.Instance.GetTerrainOfflineTimeSec());
        });

        static void Hold(GameDriver game, int coins, int buildValue)
        {
            GameBackpackCtrl.Instance.SetCount(Coin, coins);
            GameBackpackCtrl.Instance.SetCount(BuildVal, buildValue);
        }
    }

    [Fact]
    public void Going_to_the_background_before_there_is_a_player_is_harmless_and_midnight_is_announced_once() =>
        Scenario.Run(new GameSetup { Launches = false }, game =>
        {
            game.Launch(waitForMap: false);
            game.Minimise(TimeSpan.FromMinutes(1));
            game.WaitForMap();

            int days = 0;
            EventDispatcher.Instance.AddListener(GameEventDefines.Event_Time_Day_Change, _ => days++);
            game.MoveClock(TimeSpan.FromDays(365));
            game.Wait(25, 0.25f);
            Assert.Equal(1, days);
        });
}
