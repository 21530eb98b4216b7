/*
 * Plays through upgrade cards: researching them, buying slots for them, and opening the packs,
 * gifts and chests that give them. Scenarios tap the card windows by their node paths and compare
 * the player's counts with the tables in the Data_ classes. Several tests check that a reward or
 * purchase does not depend on the window that shows it, which may be closed, released or left half
 * opened.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Collection;

public class CardTests
{
    private const string Cells = "UIShopCard/#/scrollview/grid/";

    [Fact]
    public void Research_runs_through_a_restart_and_hurrying_takes_the_price_shown()
    {
        using var folder = new ScratchFolder();
        // The folder and the setup outlive the first run, so the second, with its clock six hours
        // on, resumes the same player.
        var first = new GameSetup { DataFolder = folder.Path };
        Scenario.Run(first, game =>
        {
            game.Grant(LuckyCoin, 50_000);
            game.Grant(Diamond, 5_000);
            game.Open<UIShopCard>();
            Assert.Null(Scene.Find(Cells + "Card3/upgrade"));
            game.Tap(Cells + "Card14/upgrade");
        });
        Scenario.Run(first with { Clock = first.Clock.AddHours(6) }, game =>
        {
            var card = UpgradeCard.Numbered(14);
            game.CloseWindows();
            game.Open<UIShopCard>();
            game.Tap(Cells + "Card14/complete");
            game.Wait(0.5f);
            game.Tap("UIUnlockCard/#/get");
            game.Wait(0.5f);
            game.Tap(Cells + "Card14/upgrade");
            // Card 14 is under research again by now, so this tap must not start a second one
            // beside it.
            game.Tap(Cells + "Card3/upgrade");
            Assert.Equal([card], UpgradeCard.InResearch);

            // Leaves 30 seconds of research, for which hurrying costs a single DiamondTime. The
            // window is refreshed by hand so that it shows the new time before the tap.
            game.MoveClock(TimeSpan.FromSeconds(card.SecondsLeft - 30));
            UICtrl.GetOpenWindow<UIShopCard>()!.UpdateUI();
            var diamonds = game.Count(Diamond);
            game.Tap(Cells + "Card14/completeCurrent");
            Assert.Equal((2, diamonds - Data_Normal.data[0].DiamondTime), (card.Rank, game.Count(Diamond)));
        });
    }

    /// <summary>
    /// The confirmation of a slot can outlast the card window, which something other than the player's tap can close and release while
    /// the confirmation waits above it. Paying buys the slot, and refreshes no cell of the window that has gone.
    /// </summary>
    [Fact]
    public void A_slot_paid_for_after_its_card_window_was_released_is_bought_and_shown_next_time() => Scenario.Run(game =>
    {
        // The number of slots owned is also the index of the next one, in the price tables and
        // among the cells: with 2 owned, index 2 is the third slot.
        var (owned, price) = (game.Player.cardBagNum, Data_Normal.data[0].BagDiamond[game.Player.cardBagNum]);
        game.Grant(BuildVal, Data_Normal.data[0].BagBuildNeed[owned]);
        game.Grant(Diamond, price);
        var diamonds = game.Count(Diamond);
        game.Open<UIShopCard>();
        game.Tap(game.Find("UIShopCard/#/ItemNode").Children[owned]);

        UICtrl.CloseWindow<UIShopCard>();
        Assert.True(UICtrl.HasOpen<UITip1>());
        // Closing is not enough here: the payment must come after the window has been released,
        // when its cells are gone.
        game.WaitUntil(() => UICtrl.GetOpenWindow<UIShopCard>() == null);
        game.Tap("UITip1/#/go");

        Assert.Equal((owned + 1, diamonds - price), (game.Player.cardBagNum, game.Count(Diamond)));
        game.Open<UIShopCard>();
        var slot = game.Find("UIShopCard/#/ItemNode").Children[owned].Get<uiItemCardMini>()!;
        Assert.Equal(LanguageCtrl.Instance.GetById("CommonNew_20"), slot.progressText.Text);
    });

    [Fact]
    public void Packs_and_gifts_are_credited_before_any_tap() => Scenario.Run(game =>
    {
        game.Wait(2);
        UIGiveCard.Open(3);
        // The first pack has fixed contents, 10 cards in all, and they count as soon as it opens.
        // For the second pack only the total is checked.
        Assert.Equal([("Card2", 2), ("Card5", 6), ("Card6", 2)], game.Player.cardCount.Select(held => (held.Key, held.Value)).Order());
        UIGiveCard.Open(3);
        Assert.Equal(10 + Data_GiveCard.data[3].CardDistribute.Sum(), game.Player.cardCount.Values.Sum());
        game.Wait(0.5f);
        game.Tap("UIGiveCard/anim");
        game.Wait(6);
        game.Tap("UIGiveCard/get");
        game.WaitUntil(() => !UICtrl.HasOpen<UIGiveCard>());

        var (held, fresh) = (UpgradeCard.Numbered(15), UpgradeCard.Numbered(7));
        // Card 15 already has four of the five ranks given, so it gains one and the coins of its
        // first four ranks come back on top of the 100 diamonds. Card 7 gets all five ranks and
        // adds no coins. The sums are taken before opening, and the later tap must not pay them
        // again.
        var expected = (game.Count(Diamond) + 100, game.Count(LuckyCoin) + held.Row.NeedCoin[..4].Sum());
        held.RaiseTo(4);
        UIGiveCard4.Open([15, 7], [5, 5], 100);
        Assert.Equal(expected, (game.Count(Diamond), game.Count(LuckyCoin)));
        game.Wait(0.5f);
        game.Tap("UIGiveCard4/get");
        game.Wait(2);
        Assert.Equal(expected, (game.Count(Diamond), game.Count(LuckyCoin)));
        Assert.Equal((5, 5), (held.Rank, fresh.Rank));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_chest_gives_the_same_however_far_it_is_opened(int taps) => Scenario.Run(game =>
    {
        game.BuildMap(level: 1, venues: 6);
        UIGiveCard3.Open(1);
        for (int tap = 0; tap < taps; tap++)
        {
            game.Wait(1.5f);
            game.Tap("UIGiveCard3/play");
        }

        game.Wait(2);
        Assert.Equal(taps == 3, Scene.Find("UIGiveCard3/get") != null);
        game.CloseWindows();
        // Settles what the closed chest had not yet paid out, so zero, one or three taps must end
        // in the same totals.
        PendingCredit.SettleAll();

        Assert.Equal((30, 2), (game.Count(Glory), game.Player.CoachDicCount.Values.Sum()));
    });

    [Fact]
    public void A_seasonal_map_draws_the_coaches_of_the_map_that_it_borrows() => Scenario.Run(game =>
    {
        game.Player.CurrentScene = 13;
        // Looks for a chest that can hold a coach of map 11, which is where the draw on map 13
        // must take its coach from.
        var chest = Data_CoachCard.data.Values.First(row => row.InsideType.Any(WorksOnMars));

        Assert.True(WorksOnMars(ChestDraw.From(chest).Coaches[^1].Id));
        // The pattern always matches and only gives the draw a name, so that props and coaches are
        // counted in one and the same draw.
        Assert.Equal(chest.TypeNum + 1, ChestDraw.From(chest) is var draw ? draw.Props.Count + draw.Coaches.Count : 0);
        game.Player.CurrentScene = 1;
    });

    /// <summary>Only the walking and the exercise cards change how fast customers go, and unlocking one counts as much as raising it.</summary>
    [Theory]
    [InlineData(9, 0, true)]
    [InlineData(11, 3, true)]
    [InlineData(14, 0, false)]
    public void Closing_the_cards_speeds_the_gym_up_when_a_speed_card_moved(int number, int level, bool speedsUp) => Scenario.Run(game =>
    {
        var id = $"Card{number}";
        var heard = 0;
        EventDispatcher.Instance.AddListener(GameEventDefines.CMD_SpeedUpExercise, _ => heard++);
        if (level > 0)
        {
            // Must be set before the window opens, so that the change happens while it is open. At
            // level 0 the card has no entry yet, so the line after the opening unlocks it; at
            // level 3 it goes from 2 to 3.
            game.Player.cardLv[id] = level - 1;
        }

        game.Open<UIShopCard>();
        game.Player.cardLv[id] = level;
        game.Tap("UIShopCard/#/close");
        game.Wait(1);
        Assert.Equal(speedsUp ? 1 : 0, heard);
    });

    /// <summary>
    /// Follows the coach to its venue and the venue to its map.
    /// </summary>
    private static bool WorksOnMars(int coach) => Data_Building.data[Data_Coach.data[coach].VenueID].sceneId == 11;
}
