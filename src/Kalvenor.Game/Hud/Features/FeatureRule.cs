namespace Kalvenor.Game.Hud;

/// <summary>The kinds of rule by which the feature table shows or unlocks a feature. Only the first four can unlock.</summary>
public enum FeatureRule
{
    BuildValue = 0,
    VenueLevel = 1,
    LoginDays = 2,
    MapOpened = 3,
    GrowthPackOffered = 4,
    NetCoachOffered = 5,
    CarbonCoachOffered = 6,
    VenueLevelOnMainMap = 7,
    OnMainMap = 8,
    PassOffered = 9,
    CelebrityOffered = 10,
}
