namespace Kalvenor.Game.People;

/// <summary>The picture in a talk bubble, or shown by itself over a customer.</summary>
public enum CustomerEmoji
{
    None = 0,
    Good = 1,
    Bad = 2,
    Happy = 3,
    Sad = 4,
    Hungry = 5,
    StrengthNotEnough = 6,
    OverWeight = 7,
    LoseWeight = 8,
}
