namespace Kalvenor.Game.Collection;

/// <summary>What the windows that open packs and chests have in common: a dark stage, the prizes and a collect button.</summary>
public abstract class uiPrizeStage : View
{
    public Widget cardNode, flyPos;
    public ButtonPress get;
    public MyText getDes;

    /// <summary>Makes a hidden tile in the middle of the prizes.</summary>
    public ItemGiveCard AddTile()
    {
        var tile = UICtrl.CreateElement<ItemGiveCard>(cardNode);
        tile.SetActivatedState(false);
        return tile;
    }

    public void ClearTiles() => cardNode.Children.ToList().ForEach(tile => tile.DestroyNow());

    /// <param name="behind">What stands behind the prizes.</param>
    protected Widget Stage(params Widget[] behind) =>
        RewardStage(
        [
            .. behind,
            Stack("cardNode").At(0, 130).Out(out cardNode),
            Stack("flyPos").Over(Anchor.BottomRight, -120, 140).Out(out flyPos),
            Button("get", out get, Tone.Go, Label("getDes", out getDes, TextStyle.Button, "Common_30")).Wide(400).At(0, -690),
        ]);
}
