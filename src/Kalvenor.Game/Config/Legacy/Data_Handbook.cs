namespace Kalvenor.Game.Config;

/// <summary>The retired handbook, with its single figure.</summary>
public static class Data_Handbook
{
    public static readonly Dictionary<int, Data_HandbookClass> data = new()
    {
        [1] = new(1, "Assets/Resources/Prefabs/Role/nvxin", Vector3.Zero, Vector3.One, lastRoleId: 1, nextRoleId: 1),
    };
}
