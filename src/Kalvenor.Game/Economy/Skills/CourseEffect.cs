namespace Kalvenor.Game.Economy;

/// <summary>
/// What a use of a venue, or one share in it, does to a customer. Exercise takes weight and stamina off; food adds both, though its
/// skills and cards take some of that weight off again.
/// </summary>
public readonly record struct CourseEffect(float Weight, bool AddsWeight, float Strength, bool AddsStrength)
{
    public CourseEffect(EnumVenue venue, float weight, float strength) : this(MathF.Max(0, weight), IsFood(venue), MathF.Max(0, strength), IsFood(venue)) { }

    public static CourseEffect Of(EnumVenue venue) =>
        new(venue, CheckingMgr.GetVenueTotalLoseWeight(venue), CheckingMgr.GetVenueTotalStrengthOffset(venue));

    public static CourseEffect Of(EnumVenue venue, Data_VenueSkillClass skill) => Bonus(venue, skill.WeightValue, skill.StrengthFactor);

    public static CourseEffect Bonus(EnumVenue venue, float weight, float strength) => new CourseEffect(venue, weight, strength) with { AddsWeight = false };

    public static bool IsFood(EnumVenue venue) => Data_Building.data[(int)venue].groupType != 1;
}
