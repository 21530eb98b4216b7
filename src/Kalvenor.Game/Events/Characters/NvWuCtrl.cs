namespace Kalvenor.Game.Events;

/// <summary>The witch, whose spell conjures up her double.</summary>
public sealed class NvWuCtrl() : PacingCharacter(SeasonalGoods.Witch, "nvwu")
{
    protected override (string Name, float Speed) ClipFor(NvWuState state) => state switch
    {
        NvWuState.Walk => ("NvWu_Move", 1),
        NvWuState.Action => ("NvWu_ShiFa", 1),
        _ => ("NvWu_Daiji", 1),
    };
}
