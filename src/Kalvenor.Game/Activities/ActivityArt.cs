/*
 * Collects the resource paths of the activities' pictures, skeletons and effects as compile-time
 * constants, grouped by the activity that shows them. Most groups hang from Icons.Root; the tower
 * textures, the egg skeleton and the explosion carry full paths of their own.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The paths of the activities' pictures.</summary>
public static class ActivityArt
{
    public const string LiveFolder = Icons.Root + "LiveStream/";
    public const string Studio = LiveFolder + "studio";

    public const string Podium = Icons.Root + "ActivityMeet/podium";
    public const string Camp = Icons.Root + "ActivityMeet/camp";
    public const string Graduates = Icons.Root + "ActivityMeet/graduates";
    public const string Rosette = Icons.Root + "ActivityMeet/rosette";
    public const string CardBack = Icons.Root + "ActivityMeet/cardBack";

    public const string TowerRoof = "UITextures/ChallengeTower/roof";
    public const string TowerStorey = "UITextures/ChallengeTower/storey";
    public const string TowerWon = "UITextures/ChallengeTower/towerChallengeSuccess";
    public const string TowerLost = "UITextures/ChallengeTower/towerChallengeFail";

    public const string Bomb = Icons.Root + "BlindBox/boom";
    public const string Cushion = Icons.Root + "BlindBox/cushion";
    public const string EggPoster = Icons.Root + "BlindBox/poster";
    public const string EggSkeleton = "Skeletons/GoldenEgg";
    public const string Explosion = "EffectRes/fx_eggExplosion";

    public const string WheelFace = Icons.Root + "Turntable/face";
    public const string WheelFrame = Icons.Root + "Turntable/frame";
    public const string WheelHub = Icons.Root + "Turntable/hub";
    public const string WheelPointer = Icons.Root + "Turntable/pointer";

    /// <summary>
    /// Same path as Prize(1), kept as a constant so that it needs no call.
    /// </summary>
    public const string CoinPrize = PrizeStem + "1";
    public const string DiamondPrize = PrizeStem + "2";

    /// <summary>
    /// Constants may refer to one declared further down, so the two prizes above can build on this
    /// stem.
    /// </summary>
    const string PrizeStem = Icons.Root + "Common2/reward";

    /// <summary>
    /// Appends the number to the stem: 2 gives "Common2/reward2" under Icons.Root, which is
    /// DiamondPrize. The number isn't checked against the pictures that exist.
    /// </summary>
    public static string Prize(int iconId) => PrizeStem + iconId;
}
