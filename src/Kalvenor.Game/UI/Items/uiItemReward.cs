namespace Kalvenor.Game.UI;

/// <summary>A golden tile with a light over it.</summary>
public sealed class uiItemReward : View
{
    public Image lightbg, icon;
    public MyText num;

    protected override Widget Build() =>
        ItemTile("", out icon, out num, Tone.Gold, 220)
            .With(Picture("lightbg", out lightbg, Skins.Rounded).Colored(Color.White.WithAlpha(0)).Cover(6))
            .Do(_ => lightbg.Node.MoveToFirst());
}
