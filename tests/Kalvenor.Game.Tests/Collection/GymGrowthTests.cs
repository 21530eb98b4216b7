/*
 * Plays gym growth through the interface: a recruiting campaign, the build list, then handbook
 * stars and an accountant. The tests put the game in a known state with Grant and BuildMap, act
 * mostly by tapping node paths, and read the controllers for the outcome. The last test runs two
 * scenarios over one save folder, so the second sees just what the first left on disk.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Collection;

/// <summary>Recruiting, the handbook and staff, played with the pointer.</summary>
public class GymGrowthTests
{
    [Fact]
    public void Recruiting_raises_the_rate_and_a_campaign_runs_out_by_the_clock() => Scenario.Run(game =>
    {
        const string Page = "ManagementWindow/#panel/contentRect/ManagementRecruitElement(Clone)/";
        var recruiting = ManagementInfoCtrl.Instance;
        // Counts how often the campaign's end is announced. The listener is added before the
        // campaign starts, so an end that came twice or not at all would show in the final tuple.
        int ended = 0;
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Finish_Recruit_Speed, _ => ended++);
        game.Grant(Coin, 100_000);
        game.Open<ManagementWindow>();
        game.Tap("ManagementWindow/#panel/btnRight");
        game.Tap(Page + "#1/btnUpRecruit");
        game.Tap(Page + "#2/btnType/btnType2");
        game.Tap(Page + "#2/btnSpeed");
        // The upgrade has brought the base rate to 18, and the running campaign multiplies it by
        // 1.2. Once the campaign is over the plain 18 is expected again.
        Assert.Equal(18 * 1.2f, recruiting.GetMinuteRecruitRate());
        Assert.False(recruiting.ActivateRecruitSpeed(3, 0));

        // The window is released long before the end, which must not reach its page.
        game.Back();
        game.Wait(601, 0.3f);
        Assert.Equal((18, 1), (recruiting.GetMinuteRecruitRate(), ended));
    });

    [Fact]
    public void The_build_list_opens_with_the_venue_that_can_be_unlocked_whole_at_its_top() => Scenario.Run(game =>
    {
        game.BuildMap(level: 20, venues: 9);
        game.Grant(BuildVal, 700);
        game.Grant(Coin, 48_000);
        var venue = ManagementInfoCtrl.Instance.CheckCanUnlockVenue();
        // A result above zero is needed here, because the id is used below to find the row by
        // name.
        Assert.True(venue > 0);

        var window = game.Open<ManagementWindow>();
        game.Wait(0.5f);
        var list = window.gameObject.FindDeep("ManagementBuildElement(Clone)")!;
        var viewport = ((Widget)list.FindDeep("Viewport")!).WorldRect;
        var row = ((Widget)list.FindDeep($"#item#{venue}")!).WorldRect;
        // The upper edges of row and viewport must meet within one unit, which shows that the list
        // has scrolled to this venue.
        Assert.Equal(viewport.Max.Y, row.Max.Y, 1f);
    });

    [Fact]
    public void Stars_and_staff_are_claimed_once_and_survive_a_restart()
    {
        const int Kind = 2;
        const string Claim = "CustomerDetailWindow/#panel/contentNode/CustomerObjectiveElement(Clone)/rewardNode/DetailRewardItem(Clone)/btnGet";
        const EmployeeCtrl.EmployeeType Accountant = EmployeeCtrl.EmployeeType.CaiWuJingYing;
        using var folder = new ScratchFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        Scenario.Run(setup, game =>
        {
            game.BuildMap(level: 10, venues: 6);
            game.Grant(BuildVal, 250);
            HandbookCtrl.Instance.ToRecordCustomerWeight(Kind, 55.9f);
            Assert.True(RedPointCtrl.Instance.GetEventValue("RedPoint_TuJian"));
            game.Open<HandbookWindow>();
            game.Tap($"content/customerId_{Kind}");
            // The same path is tapped for each star, so the wait lets the list settle between
            // claims. The three claims pay 20, 30 and 60, the 110 checked after the restart.
            for (int star = 0; star < HandbookInfo.StarCount; star++)
            {
                game.Wait(0.5f);
                game.Tap(Claim);
            }

            game.Wait(4);
            game.Tap("UnlockRoleWindow/btnClose");
            Assert.False(RedPointCtrl.Instance.GetEventValue("RedPoint_TuJian"));

            game.CloseWindows();
            GameBackpackCtrl.Instance.AddProps(2001, 125);
            var staff = game.Open<UIUpgrade8>();
            game.Tap(staff.gameObject.FindDeep("page1")!);
            game.Tap(staff.gameObject.FindDeep("unLockBtn")!);
            // 125 pieces were added and 65 are expected at the end, so one unlock takes 60. Enough
            // is left for another, and the second call must still be refused.
            Assert.False(EmployeeCtrl.Instance.UnlockEmployee(Accountant));
        });
        // The same setup, and so the same folder, is used again: the values below have to come
        // from the save.
        Scenario.Run(setup, game =>
        {
            var page = HandbookCtrl.Instance.GetInfo(Kind)!;
            Assert.Equal((70, 3, false), (page.lowestWeight, page.GetCompletedStarCount(), page.IsExistRewardToGet()));
            Assert.Equal(20 + 30 + 60, game.Count(GoodValue));
            Assert.Equal((1.2f, 65), (EmployeeCtrl.Instance.GetBuffRatio(Accountant), EmployeeCtrl.Instance.GetCurrentChip(Accountant)));
        });
    }
}
