namespace Kalvenor.Game.World;

// The equipment slots. Slot n is child n - 1 of the model's "Upgrade" node.
public partial class VenueBase
{
    private readonly OrderedDictionary<int, EquipmentBase> dic = [];

    /// <summary>The equipment of the unlocked slots, in the order in which it was made.</summary>
    public IReadOnlyCollection<EquipmentBase> Equipment => dic.Values;

    /// <summary>The same, for a look through it every frame: its enumerator is no object of its own.</summary>
    public OrderedDictionary<int, EquipmentBase>.ValueCollection EquipmentValues => dic.Values;

    protected IReadOnlyList<Node> Slots => Part("Upgrade").Children;

    public EquipmentBase? GetEquipmentByID(int equipmentId) => dic.GetValueOrDefault(equipmentId);

    /// <summary>The id of the first equipment that a customer could take; -1 when there is none.</summary>
    public int GetEmptyEquipment()
    {
        foreach (var (id, equipment) in dic)
        {
            if (equipment.CanUse())
            {
                return id;
            }
        }

        return -1;
    }

    /// <summary>
    /// The id of the free equipment that has stood free the longest, the first of those never used before any other; -1 when there
    /// is none. Handed the first free one each time, a room that is never full would show its first few machines in use all day
    /// and the rest never: this way every machine that it shows takes its turn.
    /// </summary>
    public int GetLongestFreeEquipment()
    {
        var (longest, since) = (-1, float.PositiveInfinity);
        foreach (var (id, equipment) in dic)
        {
            if (equipment.CanUse() && equipment.FreeSince < since)
            {
                (longest, since) = (id, equipment.FreeSince);
            }
        }

        return longest;
    }

    /// <summary>How long the newly unlocked slots will take to pop up.</summary>
    public float GetCurrentDistanceTime() =>
        Animation_Build.delayTime * Slots.Where((slot, index) => !slot.Active && IsSlotUnlocked(index)).Count();

    /// <summary>Shows the unlocked slots, new ones popping up in turn, and gives each the model of the current level.</summary>
    public void UpdateEquipment(bool showFx)
    {
        if (Layout is < VenueType.SingleWaitLine or >= VenueType.Other)
        {
            ReportUnhandledLayout();
            return;
        }

        var newcomers = 0;
        foreach (var (index, slot) in Slots.Index())
        {
            var id = index + 1;
            if (!IsSlotUnlocked(index))
            {
                slot.SetActive(false);
            }
            else if (slot.Active)
            {
                Equip(id, showFx);
            }
            else
            {
                Equip(id, showFx: false);
                Tween.After(Animation_Build.delayTime * newcomers++, () => PopUp(slot, id, showFx), slot);
            }
        }

        if (Layout != VenueType.MultipWaitLine)
        {
            Model.Find("Lock").ShowChildren(index => index < Slots.Count && !IsSlotUnlocked(index));
        }

        OnUpdateEquipment(showFx);
    }

    /// <summary>Makes the equipment of a slot that is its own model.</summary>
    public void CreateEquipment(int equipmentId, bool showFx)
    {
        if (dic.ContainsKey(equipmentId))
        {
            return;
        }

        var equipment = Register(equipmentId);
        equipment.Awake(Slots[equipmentId - 1], venue, equipmentId, timeScale, "");
        if (showFx)
        {
            VenueUtil.ShowEffect(equipment.GetUnlockEffectPosition(), EffectCtrl.NoSound);
        }
    }

    /// <summary>Makes the equipment of a slot that holds a model, or swaps that model for the current level's.</summary>
    public void CreateOrUpdateEquipment(int equipmentId, bool showFx)
    {
        var equipment = GetEquipmentByID(equipmentId) ?? Register(equipmentId);
        var path = CheckingMgr.VenueCurrentEquipmentRes(venue);
        if (path != equipment.ResPath && VenueUtil.Spawn(path, Slots[equipmentId - 1]) is { } model)
        {
            equipment.Awake(model, venue, equipmentId, timeScale, path);
            PlayEffectEquipment(equipmentId, showFx);
        }
    }

    public void PlayEffectEquipment(int equipmentId, bool showFx)
    {
        if (showFx && GetEquipmentByID(equipmentId) is { } equipment)
        {
            VenueUtil.ShowEffect(equipment.GetUnlockEffectPosition());
        }
    }

    private bool IsSlotUnlocked(int index) =>
        Layout == VenueType.MultipWaitLine ? CheckingMgr.GetUpgradeInfo(venue)?.lv.GetValueOrDefault(index) > 0 : index < Seats;

    private EquipmentBase Register(int equipmentId) =>
        dic[equipmentId] = VenueCatalogue.Of(venue)?.NewEquipment() ?? new EquipmentBase();

    private void Equip(int equipmentId, bool showFx)
    {
        if (VenueCtrl.HasItems(venue))
        {
            CreateEquipment(equipmentId, showFx);
        }
        else
        {
            CreateOrUpdateEquipment(equipmentId, showFx);
        }
    }

    private void PopUp(Node slot, int equipmentId, bool showFx)
    {
        VenueUtil.TransformJumpAnim(slot);
        slot.SetActive(true);
        PlayEffectEquipment(equipmentId, showFx);
    }
}
