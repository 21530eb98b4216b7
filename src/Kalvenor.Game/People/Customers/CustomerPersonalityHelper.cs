namespace Kalvenor.Game.People;

/// <summary>Applies customers' traits to their numbers and words them for the handbook.</summary>
public static class CustomerPersonalityHelper
{
    private const int AnyVenue = -1;

    /// <summary>The number that a trait changes.</summary>
    public enum Effect
    {
        Weight = 1,
        Strength = 2,
        Success = 3,
        NoGainFromEating = 4,
    }

    public static int[] GetPersonalityIds(int customerType) => Data_Customer.data[customerType].personality;

    public static bool DontRaiseWeightByEat(int[] ids) =>
        Array.Exists(ids, id => (Effect)Data_RolePersonality.data[id].effectType == Effect.NoGainFromEating);

    public static float GetAdditionalStrength(float strength, int[] ids) => Apply(strength, ids, Effect.Strength, AnyVenue);

    public static float GetAdditionalWeight(float weightChange, int[] ids, EnumVenue venue) =>
        Apply(weightChange, ids, Effect.Weight, (int)venue);

    public static float GetAdditionalVenueSuccess(float percent, int[] ids, EnumVenue venue) => Apply(percent, ids, Effect.Success, (int)venue);

    /// <summary>
    /// The traits with one effect, split into fixed amounts and percentages, in the order of the ids. A use reckons without listing
    /// them (see <see cref="Apply"/>), to the same result.
    /// </summary>
    public static (List<Data_RolePersonalityClass> Absolute, List<Data_RolePersonalityClass> Ratio) PickOperantPersonalityData(int[] ids,
        Effect effect)
    {
        (List<Data_RolePersonalityClass> Absolute, List<Data_RolePersonalityClass> Ratio) picked = ([], []);
        foreach (var id in ids)
        {
            var trait = Data_RolePersonality.data[id];
            if ((Effect)trait.effectType == effect)
            {
                (trait.isAbsolute ? picked.Absolute : picked.Ratio).Add(trait);
            }
        }

        return picked;
    }

    /// <summary>Adds the fixed amounts first, then applies the percentages.</summary>
    public static float CalculateResult(float value, List<Data_RolePersonalityClass> absolute, List<Data_RolePersonalityClass> ratio, int venue)
    {
        foreach (var trait in absolute)
        {
            value = WithAmount(value, trait, venue);
        }

        foreach (var trait in ratio)
        {
            value = WithPercentage(value, trait, venue);
        }

        return value;
    }

    public static bool IsEffectedByVenue(int[] range, int venue) => venue == AnyVenue || range is [AnyVenue, ..] || range.Contains(venue);

    /// <summary>What the trait changes, naming its venues.</summary>
    public static string GetContentDesc(int id)
    {
        var trait = Data_RolePersonality.data[id];
        var text = LanguageCtrl.Instance.GetById(trait.desc);
        if (trait.effectRange is [] or [AnyVenue, ..])
        {
            return text;
        }

        var venues = trait.effectRange.Select(venue => LanguageCtrl.Instance.GetById(Data_Building.data[venue].BuildName));
        return string.Format(text, string.Join(",", venues));
    }

    /// <summary>By how much the trait changes it.</summary>
    public static string GetValueDesc(int id)
    {
        var trait = Data_RolePersonality.data[id];
        return string.Format(LanguageCtrl.Instance.GetById(trait.valueDesc), trait.effectValue);
    }

    /// <summary>As <see cref="CalculateResult"/>, with the traits of one effect; asked at every use, so it lists none.</summary>
    private static float Apply(float value, int[] ids, Effect effect, int venue)
    {
        foreach (var id in ids)
        {
            if (Data_RolePersonality.data[id] is var trait && (Effect)trait.effectType == effect && trait.isAbsolute)
            {
                value = WithAmount(value, trait, venue);
            }
        }

        foreach (var id in ids)
        {
            if (Data_RolePersonality.data[id] is var trait && (Effect)trait.effectType == effect && !trait.isAbsolute)
            {
                value = WithPercentage(value, trait, venue);
            }
        }

        return value;
    }

    private static float WithAmount(float value, Data_RolePersonalityClass trait, int venue) => value + AmountAt(trait, venue);

    private static float WithPercentage(float value, Data_RolePersonalityClass trait, int venue) => value * (1 + (AmountAt(trait, venue) / 100f));

    private static int AmountAt(Data_RolePersonalityClass trait, int venue) =>
        !IsEffectedByVenue(trait.effectRange, venue) ? 0 : trait.isGrowth ? trait.effectValue : -trait.effectValue;
}
