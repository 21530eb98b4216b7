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
        Scenario.Run(setup, _ => EffectCtrl.PlayFlyInClickPoint(Diamond, 7));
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
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_Finish_Load_Scene, args => loaded.Add(((EventArgsOne<int>)args).param1));

        EffectCtrl.PlayFlyInClickPoint(Coin, 500);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.CMD_Load_Scene, 2);
        DataCtrl.Instance.Save();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.CMD_Load_Scene, 3);
        game.WaitForMap();
        game.Wait(2);

        var maps = Data_TerrainCfg.data;
        Assert.Equal([2, 3], loaded);
        Assert.Equal(coins + 500, GameBackpackCtrl.Instance.GetPropCount(1, Coin));
        Assert.Equal(BigInteger.Parse(maps[2].DefaultMoney), GameBackpackCtrl.Instance.GetPropCount(2, Coin));
        Assert.Equal(BigInteger.Parse(maps[3].DefaultMoney), game.Count(Coin));
        Assert.Equal(diamonds + maps[2].Diamond + maps[3].Diamond, game.Count(Diamond));
    });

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
