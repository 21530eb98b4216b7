namespace Kalvenor.Game.World;

/// <summary>The venues built on the current map, and the customers' way to their equipment.</summary>
public static partial class VenueCtrl
{
    private static readonly OrderedDictionary<EnumVenue, VenueBase> _dic = [];

    /// <summary>The live venues, in the order in which they were built; looked through without making an enumerator.</summary>
    public static OrderedDictionary<EnumVenue, VenueBase>.ValueCollection Venues => _dic.Values;

    public static void CreateVenue(EnumVenue venue)
    {
        if (_dic.ContainsKey(venue))
        {
            LogUtils.Error("Error exist venue type:" + venue, true);
            return;
        }

        if (!IsEverBuiltOn(venue, DataCtrl.Instance.Data.CurrentScene))
        {
            return;
        }

        // Registered first, because its equipment looks the venue up while waking.
        var built = VenueCatalogue.Of(venue)?.NewVenue() ?? new VenueBase();
        _dic.Add(venue, built);
        built.Awake(venue);
        if (!built.IsEnable)
        {
            _dic.Remove(venue);
            return;
        }

        built.SetTimeScale(DataCtrl.Instance.CurTerrainData.videoSpeed ? Data_Normal.data[0].SpeedUpExerciseFactor : 1, true);
    }

    public static void Dispose()
    {
        foreach (var venue in _dic.Values)
        {
            venue.Destory();
        }

        _dic.Clear();
    }

    public static VenueBase? GetVenueByType(EnumVenue venue) => _dic.GetValueOrDefault(venue);

    public static string GetVenueName(int venueId) => LanguageCtrl.Instance.GetById(Data_Building.data[venueId].BuildName);

    public static EquipmentBase? GetEquipmentByID(EnumVenue venue, int equipmentId) => GetVenueByType(venue)?.GetEquipmentByID(equipmentId);

    /// <summary>Whether any equipment of the venue is free.</summary>
    public static bool VenueCanUse(EnumVenue venue) => GetVenueByType(venue)?.GetEmptyEquipment() > 0;

    public static bool VenueCanUse(EnumVenue venue, int equipmentId) => GetEquipmentByID(venue, equipmentId)?.CanUse() == true;

    /// <summary>Reserves the given equipment, or for a target below 1 the one that has stood free the longest. Answers its id, or -1.</summary>
    public static int BeginUseVenue(EnumVenue venue, int customerId, int targetEquipmentId = -1)
    {
        if (GetVenueByType(venue) is not { } built)
        {
            return -1;
        }

        var equipment = built.GetEquipmentByID(targetEquipmentId < 1 ? built.GetLongestFreeEquipment() : targetEquipmentId);
        equipment?.BeginUse(customerId);
        return equipment?.equipmentID ?? -1;
    }

    /// <summary>Frees an equipment, provided that it is this customer who holds it.</summary>
    public static bool EndUseVenue(EnumVenue venue, int equipmentId, int customerId)
    {
        if (GetEquipmentByID(venue, equipmentId) is not { } equipment)
        {
            return false;
        }

        if (equipment.usingCustomerID != customerId)
        {
            LogUtils.Error($"Error end use Venue customerid not match:{customerId}，{equipment.usingCustomerID}", true);
            return false;
        }

        equipment.EndUse();
        return true;
    }
}
