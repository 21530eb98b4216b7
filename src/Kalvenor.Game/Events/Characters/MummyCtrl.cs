namespace Kalvenor.Game.Events;

/// <summary>The mummy, who shambles along and sways where he stops.</summary>
public sealed class MummyCtrl() : PacingCharacter(SeasonalGoods.Mummy, "mummy")
{
    protected override (string Name, float Speed) ClipFor(NvWuState state) => state switch
    {
        NvWuState.Walk => ("Move", 2),
        NvWuState.Action => ("Daiji", 1),
        _ => ("Daiji", 0.5f),
    };
}
