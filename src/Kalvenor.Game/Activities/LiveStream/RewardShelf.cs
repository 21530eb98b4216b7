namespace Kalvenor.Game.Activities;

/// <summary>Shows a live-stream reward as a row of tiles, which are made as needed and kept.</summary>
sealed class RewardShelf<T>(Func<T, (Image Icon, MyText Num)> partsOf) where T : UIElement, new()
{
    readonly List<T> items = [];

    public T this[int index] => items[index];

    public void Show(Node parent, int[] types, float[] amounts, float scale = 1)
    {
        while (items.Count < types.Length)
            items.Add(UICtrl.CreateElement<T>(parent));
        foreach (var (i, item) in items.Index())
        {
            item.SetActivatedState(i < types.Length);
            if (i >= types.Length)
                continue;
            item.gameObject.SetParent(parent);
            item.gameObject.Scaled(scale);
            var (icon, num) = partsOf(item);
            icon.SetSprite(Data_GameProps.data[types[i]].rewardIconPath);
            num.Text = UnitUtils.ConvertCurrencyFormat(LiveStreamCtrl.GetReward(types[i], amounts[i]));
        }
    }
}

/// <summary>Makes shelves of either kind of tile.</summary>
static class RewardShelf
{
    /// <summary>The scale of a glowing tile inside a dialog.</summary>
    public const float DialogScale = 0.6f;

    public static RewardShelf<ItemReward> Glowing() => new(item => (item.GetUI().icon, item.GetUI().num));

    public static RewardShelf<ItemReward2> Plain() => new(item => (item.GetUI().icon, item.GetUI().num));
}
