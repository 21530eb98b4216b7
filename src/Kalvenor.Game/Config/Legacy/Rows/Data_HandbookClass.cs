namespace Kalvenor.Game.Config;

/// <summary>A handbook entry of an earlier balance.</summary>
public sealed record Data_HandbookClass(int id, string path, Vector3 pos, Vector3 scale, int lastRoleId, int nextRoleId);
