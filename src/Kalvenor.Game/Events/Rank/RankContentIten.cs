/*
 * Shows one rank group in widgets that are filled again and again, so Show has to set or hide each
 * of them, or the last group's content would remain. Build comes first: through Reward it fills
 * the rewards list, whose cells Show then matches by index with the pairs from RewardsOf.
 */
namespace Kalvenor.Game.Events;

/// <summary>A rank group's row: its places, with a medal for the first three, and its two rewards.</summary>
public sealed class RankContentIten : View
{
    public const float Height = 124;

    private static readonly Color OwnColor = 0xffdf7e;

    private readonly List<(Widget Node, Image Icon, MyText Count)> rewards = [];
    private Image icon = null!;
    private MyText desc = null!;

    public void Show(int group, bool isOwn)
    {
        Widget.Colored(isOwn ? OwnColor : Palette.Well);
        desc.Text = ActivityRankCtrl.GetRankDesc(group, isConcise: false);
        icon.SetActive(group <= SeasonalArt.Medals);
        if (group <= SeasonalArt.Medals)
        {
            icon.SetSprite(SeasonalArt.Medal(group));
        }

        // RewardsOf leaves out empty rewards: with one pair left, the first cell is filled and the
        // second hidden.
        var paid = ActivityRankCtrl.RewardsOf(group);
        foreach (var (index, reward) in rewards.Index())
        {
            reward.Node.SetActive(index < paid.Count);
            if (index < paid.Count)
            {
                reward.Icon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(paid[index][0], isSquare: true);
                reward.Count.Text = UnitUtils.ConvertMoneyFormat(paid[index][1]);
            }
        }
    }

    protected override Widget Build() =>
        ListRow("",
            Icon("icon", out icon, 100),
            Label("desc", out desc, TextStyle.Heading.Left).Flex(),
            Reward("reward1", 250),
            Reward("reward2", 190)).Pad(26, 0).Gap(14).Tall(Height);

    private Widget Reward(string name, float width)
    {
        var node = Row(name, 8, Icon($"{name}Icon", out var picture, 84), Label($"{name}Num", out var count, TextStyle.Name).Flex())
            .Pad(14, 0).Back(Skins.Rounded, Palette.Paper).Sized(width, 96);
        // The order of the calls in Build sets the index, so reward1 takes the first pair.
        rewards.Add((node, picture, count));
        return node;
    }
}
