/*
 * Checks the growth pack from its offer cycle through claiming its coaches to paging between the
 * packs of several maps. The tests write purchases and claims straight into the player data, then
 * read the outcome from GrowGiftCtrl, CoachCtrl and the open GrowGiftWindow. Claims go through one
 * helper that also confirms the award window, so that a repeated claim can be tried in the same
 * way as a first one.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop;

public class GrowthPackTests
{
    private const string Window = "GrowGiftWindow/#panel/";

    [Fact]
    public void The_offer_runs_two_days_in_four_until_every_open_map_is_bought() => Scenario.Run(game =>
    {
        Assert.False(GrowGiftCtrl.CanShowGrowGift());
        game.BuildMap(level: 50, venues: 3);


        // Opening the coaches starts the first offer at once.
        var start = game.Player.growGiftShowTime;
        Assert.Equal(Clock.Now, start, TimeSpan.FromSeconds(1));
        foreach (var (hours, shows) in new[] { (0, true), (47.9, true), (48.1, false), (93.5, false), (96.1, true) })
        {
            // Each move is the target time minus the present one, so the hours count from the
            // first start and do not add up. Going from 47.9 to 48.1 moves the clock by only 0.2
            // hours.
            game.MoveClock(start.AddHours(hours) - Clock.Now);
            Assert.True(shows == GrowGiftCtrl.CanShowGrowGift(), $"after {hours} hours");
        }

        // The second offer is stamped with the moment it began to show, 96.1 hours, and not with
        // the round 96.
        Assert.Equal(start.AddHours(96.1), game.Player.growGiftShowTime, TimeSpan.FromSeconds(1));

        // Bought and claimed, the only open map's pack is done with; a second map brings the offer back.
        game.Player.growGiftBuyTerrainID.Add(1);
        Assert.True(GrowGiftCtrl.IsSomeBuyCoachNotGet());
        game.Player.growGiftAwardRecords.AddRange(GrowGiftCtrl.GetGrowGiftAward(1)!.Select(award => award.CoachID));
        // Five days outlast a whole four-day cycle, so a new offer would be due if the pack were
        // not finished.
        game.MoveClock(TimeSpan.FromDays(5));
        Assert.False(GrowGiftCtrl.CanShowGrowGift());
        game.Player.OpenSceneIDs.Add(2);
        Assert.True(GrowGiftCtrl.CanShowGrowGift());
    });

    [Fact]
    public void Each_coach_is_claimed_once_and_an_owned_one_pays_its_cards_in_diamonds() => Scenario.Run(game =>
    {
        game.BuildMap(level: 50);
        game.Player.growGiftBuyTerrainID.Add(1);
        game.Player.growGiftAwardRecords.AddRange([2, 5]);
        (game.Player.CoachDic[7], game.Player.CoachDic[1]) = (2, 7);
        GameBackpackCtrl.Instance.SetCount(Diamond, 0);
        game.Open<GrowGiftWindow>();

        // Unclaimed coaches first, in table order, then the claimed ones.
        var items = game.Find(Window + "middlePanel/scrollView").Descendants().Select(node => node.Get<MyText>())
            .Where(text => text?.Node.Name == "title").Select(text => text!.Text);
        // Coaches 2 and 5 were recorded as claimed above, which moves them behind the six others.
        Assert.Equal(new[] { 1, 7, 3, 4, 8, 6, 2, 5 }.Select(coach => LanguageCtrl.Instance.GetById(Data_Coach.data[coach].Name)), items);

        (int Coach, int Level, int Diamonds)[] expected = [(1, 7, Cards(1, 5)), (7, 5, Cards(7, 2))];
        // The pack brings a coach to level 5, and levels already owned are paid back. Coach 1
        // stays at 7 and pays the cards up to level 5; coach 7 rises from 2 to 5 and pays those up
        // to level 2.
        foreach (var (coach, level, diamonds) in expected)
        {
            ClaimThroughTheWindow(game, coach);
            // The repeat must add nothing, since the diamonds are compared only after both claims.
            ClaimThroughTheWindow(game, coach);
            game.Wait(1.5f);
            Assert.Equal((level, diamonds), (CoachCtrl.GetCoachLv(coach), (int)game.Count(Diamond)));
            GameBackpackCtrl.Instance.SetCount(Diamond, 0);
        }

        ClaimThroughTheWindow(game, 3);
        game.Wait(1.5f);
        // Coach 3 was not owned, so it arrives at level 5 and pays no diamonds.
        Assert.Equal((5, 0), (CoachCtrl.GetCoachLv(3), (int)game.Count(Diamond)));
        Assert.Equal([2, 5, 1, 7, 3], game.Player.growGiftAwardRecords);

        game.ExpectError("Error coachid exist:3");
        Assert.Null(GrowGiftCtrl.Claim(GrowGiftCtrl.GetGrowGiftAward(1)!.Single(award => award.CoachID == 3)));

        // The coaches claimed for this map walk in when the window closes.
        game.Back();
        game.WaitUntil(() => CoachCtrl.HasCoachModel(3), mostSeconds: 10);
        Assert.True(CoachCtrl.HasCoachModel(7) && CoachCtrl.HasCoachModel(1));
    });

    [Fact]
    public void The_pack_window_leads_to_the_packs_of_the_other_open_maps() => Scenario.Run(game =>
    {
        game.BuildMap(level: 50, venues: 3);
        game.Open<GrowGiftWindow>();
        Assert.False(game.Find(Window + "middlePanel").Parent!.FindDeep("bottomPanel")!.Active);
        game.CloseWindows();

        game.Player.OpenSceneIDs.AddRange([2, 3]);
        game.Open<GrowGiftWindow>();
        var dots = game.Find(Window + "bottomPanel").FindDeep("dotLayout")!.Children.Cast<Widget>().ToList();
        // The first three children are the fixed dots, one for each open map; the last child is
        // the marker that moves over them.
        Assert.Equal([-100, 0, 100], dots.Take(3).Select(dot => dot.AnchoredPosition.X));
        foreach (var (map, marker, left, right) in new[] { (1, -100f, false, true), (2, 0f, true, true), (3, 100f, true, false) })
        {
            Assert.Equal((marker, left, right), (dots[^1].AnchoredPosition.X, Shown("leftBtn"), Shown("rightBtn")));
            Assert.Contains(LanguageCtrl.Instance.GetById(Data_TerrainCfg.data[map].Name), game.VisibleTexts());
            // The last map has no right arrow, so the walk ends there without a tap.
            if (right)
            {
                game.Tap(Window + "bottomPanel/rightBtn");
            }
        }

        bool Shown(string arrow) => Scene.Find(Window + "bottomPanel/" + arrow) is not null;
    });

    /// <summary>
    /// Adds up the card cost of the upgrade rows up to and including the given level, which is the
    /// refund expected at one diamond a card.
    /// </summary>
    private static int Cards(int coach, int level) => CoachCtrl.GetUpgradeCfgs(coach)!.Where(row => row.Lv <= level).Sum(row => row.CostCard);

    /// <summary>
    /// Calls the click handler directly and confirms the award window only if one opened, so a
    /// refused claim passes through quietly. Single throws unless the coach is in map 1's pack
    /// exactly once.
    /// </summary>
    private static void ClaimThroughTheWindow(GameDriver game, int coach)
    {
        UICtrl.GetOpenWindow<GrowGiftWindow>()!.OnClickGetReward(GrowGiftCtrl.GetGrowGiftAward(1)!.Single(award => award.CoachID == coach));
        game.Wait(0.5f);
        if (UICtrl.HasOpen<GrowGiftAwardWindow>())
        {
            game.Tap("GrowGiftAwardWindow/#/btnGet");
            game.Wait(0.5f);
        }
    }
}
