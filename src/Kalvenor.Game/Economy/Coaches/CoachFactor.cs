namespace Kalvenor.Game.Economy;

/// <summary>One of the things that a coach improves, and how to read it from a level's row.</summary>
public sealed record CoachFactor(string LabelKey, string Icon, Func<Data_CoachUpgradeClass, float> Read, bool IsPercent = true)
{
    public const int Count = 4;

    public static CoachFactor[] Of(EnumVenue venue) =>
    [
        new("Coach_2", UpgradeIcons.Profit, row => row.AddIncomeFactor),
        new("Coach_3", UpgradeIcons.Success, row => row.AddLoseSuccessFactor),
        new(CourseEffect.IsFood(venue) ? "Coach_5" : "Coach_4", UpgradeIcons.BigWeight, row => row.WeightFactor, IsPercent: false),
        new("Coach_1", Icons.TimeIncome, row => row.SpeedUpFactor),
    ];

    public string Write(float value) => IsPercent ? $"+{MathF.Round(value * 100):F0}%" : $"+{value:G7}";
}
