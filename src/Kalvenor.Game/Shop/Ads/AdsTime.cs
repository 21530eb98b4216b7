namespace Kalvenor.Game.Shop;

/// <summary>The timed video buttons, by their rows of the pause schedule.</summary>
public enum AdsTime
{
    VideoCoin = 1,
    VideoSpeed = 2,
    VideoBus = 3,
    VideoMeet = 4,
    Match = 5,
    Point21 = 6,
}
