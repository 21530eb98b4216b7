namespace Kalvenor.Game.Shop;

/// <summary>A row of pass rewards that scrolls sideways; those that only the pass would pay carry a padlock.</summary>
public sealed class PassPrizeShelf : View
{
    private const float Side = 176;

    private readonly List<(Widget Tile, Image Icon, MyText Num, Widget Lock)> tiles = [];
    private Widget row = null!;

    /// <summary>The rewards, in the order given. Cells are kept from one showing to the next.</summary>
    public void Show(IEnumerable<(int Prop, BigInteger Amount, bool IsLocked)> prizes)
    {
        var shown = 0;
        foreach (var (prop, amount, isLocked) in prizes)
        {
            if (shown == tiles.Count)
            {
                var made = ItemTile($"{shown}", out var icon, out var num, Tone.Gold, Side)
                    .With(Icon("lockicon", Icons.Lock, 56).Over(Anchor.TopRight, -22, -26).Out(out var padlock));
                row.AddChild(made);
                tiles.Add((made, icon, num, padlock));
            }

            var tile = tiles[shown++];
            tile.Icon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(prop, isSquare: true);
            tile.Num.Text = UnitUtils.ConvertCurrencyFormat(amount);
            tile.Lock.SetActive(isLocked);
            tile.Tile.SetActive(true);
        }

        foreach (var tile in tiles.Skip(shown))
        {
            tile.Tile.SetActive(false);
        }
    }

    protected override Widget Build() =>
        ScrollSideways("ScrollView", out _, Row("Content", 14).AlignLeft().Out(out row), "Viewport").Tall(Side + 8);
}
