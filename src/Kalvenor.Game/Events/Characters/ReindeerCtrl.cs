namespace Kalvenor.Game.Events;

/// <summary>The gingerbread man, whose sweetheart joins him now and then.</summary>
public sealed class ReindeerCtrl() : PacingCharacter(SeasonalGoods.Reindeer, "nvwu")
{
    protected override (string Name, float Speed) ClipFor(NvWuState state) => (state == NvWuState.Walk ? "Move" : "DaiJi", 1);
}
