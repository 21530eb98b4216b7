namespace Kalvenor.Game.Economy;

/// <summary>
/// What all the venue upgrade windows share: buttons that follow the player's coins, arrows to the neighbouring venues, and telling the
/// map afterwards which venues have changed.
/// </summary>
public abstract class VenueWindow<TView> : UIWindow<TView> where TView : uiVenueWindow
{
    /// <summary>The venues whose looks must be rebuilt when the window closes.</summary>
    protected readonly HashSet<EnumVenue> upgradeVenues = [];

    public EnumVenue venue { get; private set; }

    protected Data_BuildingClass Building => Data_Building.data[(int)venue];

    /// <summary>How much of the map the live view shows.</summary>
    protected virtual float RoomViewHalfHeight => 4.6f;

    public virtual void InitView(EnumVenue shown)
    {
        venue = shown;
        ui.buildingName.SetTextID(Building.BuildName);
        ui.arrows?.Show(CanNext(left: true), CanNext(left: false));
        if (TerrainCtrl.buildUpgrade?.Find($"{venue}") is { } plot)
            ui.room?.Watch(plot.Position + Vector3.UnitY, RoomViewHalfHeight);
        UpdateUI();
    }

    public abstract void UpdateUI();

    public virtual void Close() => UICtrl.CloseWindow(this);

    public override void OnBackKey() => Close();

    public void Left() => GoNext(left: true);

    public void Right() => GoNext(left: false);

    public bool CanNext(bool left) => Neighbour(left) != default;

    public void GoNext(bool left)
    {
        if (CanNext(left))
            InitView(Neighbour(left));
    }

    /// <summary>The venues that the arrows walk through on the current map, locked ones included.</summary>
    protected virtual IEnumerable<EnumVenue> GetVenueList() => [];

    protected override void OnAwake()
    {
        ui.close.AddListener(Close);
        ui.arrows?.left.AddListener(Left);
        ui.arrows?.right.AddListener(Right);
        eventActionMap[GameEventDefines.Event_Idle_MoneyChange] = OnMoneyChange;
        eventActionMap[GameEventDefines.Event_On_BuildValue_Changed] = _ => OnBuildValChange();
    }

    protected virtual void OnMoneyChange(BaseEventArgs args) => ChangeBtnState();

    /// <summary>
    /// The offers on the page in view. A hidden page keeps the venue it last showed, which may lie on a map left since, until it is shown
    /// again.
    /// </summary>
    protected IEnumerable<UpgradeOffer> ShownOffers => IsOpening ? ui.Offers.Where(offer => offer.Node.ActiveInTree) : [];

    protected void OnBuildValChange()
    {
        foreach (var offer in ShownOffers)
            offer.UpdateBuildVal();
        ChangeBtnState();
    }

    protected virtual void ChangeBtnState()
    {
        foreach (var offer in ShownOffers)
            offer.ChangeBtnImg();
    }

    /// <summary>Buys what an offer shows and redraws. Most upgrades show on the map; a faster service does not.</summary>
    protected bool Buy(UpgradeOffer offer, bool showsOnMap)
    {
        if (!offer.TryBuy())
            return false;
        if (showsOnMap)
            upgradeVenues.Add(venue);
        UpdateUI();
        return true;
    }

    protected override void OnAfterHide()
    {
        if (upgradeVenues.Count > 0)
            GameEvents.AfterUpdateVenue.Raise(upgradeVenues, []);
        upgradeVenues.Clear();
    }

    EnumVenue Neighbour(bool left)
    {
        var unlocked = GetVenueList().Where(CheckingMgr.HasUnLock).ToList();
        return unlocked.ElementAtOrDefault(unlocked.IndexOf(venue) + (left ? -1 : 1));
    }
}
