namespace Kalvenor.Game.Hud;

/// <summary>The happenings that a tutorial step can wait for.</summary>
public static class GuideCue
{
    public const int BeganUse = 1;
    public const int Tapped = 2;
    public const int LeftDressRoom = 3;
    public const int ChangedClothes = 4;
    public const int Weighed = 5;
    public const int FinishedUse = 6;
}
