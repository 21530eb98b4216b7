/*
 * Tests the pack that brings two celebrities: its turns of showing and resting, and what happens
 * once it is bought. The turn is brought up to date when CanShowGift is called, which also moves
 * the saved time tag, so the order of clock moves and questions matters. Buying is played as flag
 * first, then event.
 */
namespace Kalvenor.Game.Tests.Shop.Gifts;

public class CelebrityPackTests
{
    [Fact]
    public void The_offer_takes_turns_on_the_grid_of_its_first_showing_also_across_time_away() => Scenario.Run(game =>
    {
        game.Build(EnumVenue.JumpingJack);
        var start = Clock.Now;
        Assert.True(Gift2Ctrl.CanShowGift());
        Assert.Equal((start, Gift2Ctrl.LoopShowHours * 3600L), (game.Player.showGift2TimeTag, Gift2Ctrl.GetLeftTime()));

        // Shown for its hours, the last second included.
        game.MoveClock(TimeSpan.FromHours(Gift2Ctrl.LoopShowHours));
        Assert.True(Gift2Ctrl.CanShowGift());
        game.MoveClock(TimeSpan.FromHours(1.5));
        Assert.False(Gift2Ctrl.CanShowGift());
        Assert.Equal(start.AddHours(Gift2Ctrl.LoopShowHours), game.Player.showGift2TimeTag);

        // Back after its rest; asked late, the turns keep to the grid.
        game.MoveClock(TimeSpan.FromHours(Gift2Ctrl.LoopHideHours - 1.5));
        // Exactly at the end of the rest the pack is still hidden; like the showing, the rest
        // includes its last moment.
        Assert.False(Gift2Ctrl.CanShowGift());
        game.MoveClock(TimeSpan.FromHours(100));
        Assert.True(Gift2Ctrl.CanShowGift());
        var hidden = start.AddHours(Gift2Ctrl.LoopShowHours);
        // The tag lands five steps of LoopHideHours after the hiding began, not at the time of
        // asking. One step on is a showing turn, so the fifth is one too.
        Assert.Equal(hidden.AddHours(Gift2Ctrl.LoopHideHours * 5), game.Player.showGift2TimeTag);

        game.Player.hasBuyGift2 = true;
        Assert.False(Gift2Ctrl.CanShowGift());
    });

    [Fact]
    public void Buying_the_pack_brings_both_celebrities_to_the_map_and_the_window_goes() => Scenario.Run(game =>
    {
        game.BuildMap(level: 10);
        Assert.True(Gift2Ctrl.CanShowGift());
        game.Open<UIGift2>();
        game.Wait(0.5f);

        // What the purchase grants.
        game.Player.hasBuyGift2 = true;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.BuyGift2);
        // Leaves time for the window to close and for both figures to be placed under their own
        // nodes of the map.
        game.Wait(4);

        Assert.False(UICtrl.HasOpen<UIGift2>());
        Assert.True(Gift2Ctrl.dravik is { ActiveInTree: true } && Gift2Ctrl.dravik.Parent == TerrainCtrl.dravik);
        Assert.True(Gift2Ctrl.zelvana is { ActiveInTree: true } && Gift2Ctrl.zelvana.Parent == TerrainCtrl.zelvana);
        Assert.NotNull(Gift2Ctrl.dravik.Get<DravikCtrl>());
    });
}
