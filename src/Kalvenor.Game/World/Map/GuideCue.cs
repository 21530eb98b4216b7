namespace Kalvenor.Game.World;

/// <summary>The happenings on the map that a tutorial step can wait for.</summary>
internal static class GuideCue
{
    public const int Tapped = 2;
    public const int LeftDressRoom = 3;
    public const int ChangedClothes = 4;
    public const int Weighed = 5;
}
