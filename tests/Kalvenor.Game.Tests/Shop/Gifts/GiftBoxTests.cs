/*
 * Tests the gift window, where the player picks one of several boxes and may watch a video to get
 * them all. The window is driven by taps, the labels of the opened boxes tell what was on offer,
 * and Gains records what was really paid. A further test calls the weighted draw directly, without
 * a scene.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.Tests.Shop.Gifts;

public class GiftBoxTests
{
    private const string Boxes = "UIGift/#/node";

    [Fact]
    public void A_diamond_box_that_was_due_waits_for_a_pick_and_the_pick_alone_is_paid() => Scenario.Run(game =>
    {
        game.BuildMap(level: 10, venues: 6);
        var gains = Gains();
        var due = Data_Gift.data[0].DiamondCount;
        // Putting the counter at its threshold makes the next window hold a diamond box.
        game.Player.giftCount = due;
        var countdown = game.Player.giftTime;

        // Closed without a pick: nothing is paid, the box on the map stays, and so does the diamond box.
        game.Open<UIGift>();
        game.Wait(0.5f);
        game.Tap("UIGift/#/close");
        game.Wait(1.5f);
        Assert.False(UICtrl.HasOpen<UIGift>());
        Assert.Equal((due, countdown, 0), (game.Player.giftCount, game.Player.giftTime, gains.Count));

        game.Open<UIGift>();
        game.Wait(0.5f);
        Pick(game, 1);
        // The pick starts the count over at 1, while closing without one left it at the threshold.
        Assert.Equal(1, game.Player.giftCount);

        // The back key waits for the boxes to open.
        game.Back();
        // The back key pressed straight after the pick has no effect even 0.9 seconds later. After
        // another second the boxes are open, their labels can be read, and the key works.
        game.Wait(0.9f);
        Assert.True(UICtrl.HasOpen<UIGift>());
        game.Wait(1);
        var shown = BoxLabels(game).ToArray();
        Assert.Single(shown, IsDiamondBox);
        game.Back();
        game.Wait(1.5f);

        Assert.False(UICtrl.HasOpen<UIGift>());
        var picked = gains.Single();
        // Single above proves that just one box was paid, and it must be the one tapped, at index
        // 1. A diamond box shows its plain number while coins are shown in the short currency
        // format, so the two are compared differently.
        Assert.Equal(shown[1], picked.Prop == Diamond ? $"{Data_Gift.data[0].DiamondNum}" : UnitUtils.ConvertCurrencyFormat(picked.Amount));
        Assert.NotEqual(countdown, game.Player.giftTime);
    });

    [Fact]
    public void A_video_after_the_pick_pays_every_box_once() => Scenario.Run(game =>
    {
        game.BuildMap(level: 10, venues: 6);
        var gains = Gains();
        game.Open<UIGift>();
        game.Wait(0.5f);
        Pick(game, 0);
        game.Wait(2);
        var shown = BoxLabels(game).ToArray();
        ScriptedAnswers.Enqueue(ScriptedAnswers.RewardedAd, "finish");
        game.Tap("UIGift/#/video");
        game.Wait(1.5f);

        Assert.False(UICtrl.HasOpen<UIGift>());
        // Both sides are sorted because the order in which the boxes are paid does not matter. A
        // box that was paid twice or left out would make the lists differ.
        Assert.Equal(shown.Order(), gains.Select(gain => UnitUtils.ConvertCurrencyFormat(gain.Amount)).Order());
    });

    [Fact]
    public void The_draw_takes_each_position_once_and_never_one_without_weight()
    {
        int[] weights = [10, 0, 30, 1, 0, 5];
        // The fixed seed makes the 300 draws the same on every run. Positions 0, 2, 3 and 5 carry
        // weight, so three different ones can be drawn each time and 1 and 4 must never come up.
        Dice.Seed(7);
        for (int i = 0; i < 300; i++)
        {
            var drawn = UIGift.GetWeight(weights, 3);
            Assert.Equal(3, drawn.Distinct().Count());
            Assert.All(drawn, at => Assert.True(weights[at] > 0));
        }

        // The form without a count returns a single position. With no weight at all it falls back
        // to 0, and with one weighted entry it must return that one.
        Assert.Equal(0, UIGift.GetWeight([0, 0]));
        Assert.Equal(1, UIGift.GetWeight([0, 4, 0]));
    }

    private static bool IsDiamondBox(string label) => label == $"{Data_Gift.data[0].DiamondNum}";

    private static void Pick(GameDriver game, int index) => game.Tap(game.Find(Boxes).Children[index].Find("node/bottom")!);

    /// <summary>What each box holds, in box order, as it reads once open.</summary>
    private static IEnumerable<string> BoxLabels(GameDriver game) =>
        game.Find(Boxes).Children.Select(box => box.Find("node/num")!.Get<MyText>()!.Text);

    private static List<(CurrencyPropsIdEnum Prop, BigInteger Amount)> Gains()
    {
        var gains = new List<(CurrencyPropsIdEnum, BigInteger)>();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Idle_MoneyChange, args =>
        {
            // Keeps coins and diamonds coming in, and drops other currencies and spending. Call it
            // before the window opens, or early gains are missed.
            if (GameEvents.MoneyChange.TryRead(args, out var currency, out var gained, out var amount) && currency is (int)Coin or (int)Diamond && gained)
            {
                gains.Add(((CurrencyPropsIdEnum)currency, amount));
            }
        });
        return gains;
    }
}
