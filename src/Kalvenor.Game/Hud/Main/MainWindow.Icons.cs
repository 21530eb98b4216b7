/*
 * Binds each feature's button to the object that drives it, and passes refreshes on to those
 * objects. BindIconToSys fills bindSysIconMap and the typed fields, so it has to run before the
 * other methods: until then the fields are null and a lookup by key throws. UpdateSysIconInfo
 * refreshes the whole map, while the smaller methods ask one offer's controller whether it can be
 * shown and switch its icon to match. The season pass icon also decides whether the live stream
 * item exists.
 */
namespace Kalvenor.Game.Hud;

// The feature icons, and the refreshing of those that follow an offer's own rules.
public sealed partial class MainWindow
{
    private static readonly Vector3 LiveStreamPlace = new(184, 780, 0);

    /// <summary>
    /// Holds one icon for each feature and is walked in the order of binding: first the icons found
    /// through the table, then those bound by hand.
    /// </summary>
    private readonly OrderedDictionary<SystemTypeEnum, SysIconItem> bindSysIconMap = [];
    private SysIconVideoDouble sysIconVideoDoubleCtrl = null!;
    private SysIconTask sysIconTaskCtrl = null!;
    private SysIconPassport sysIconPassportCtrl = null!;
    private SysIconNoAds sysIconNoadsCtrl = null!;
    private SysIconActivityTerrain sysActivityTerrainCtrl = null!;
    private ItemLiveStream? itemLiveStream;

    /// <summary>
    /// The card feature must be open before upgrades and unlocks are even checked. Either of the
    /// two is then enough to light the dot.
    /// </summary>
    public void UpdateRedCard() => RedPointCtrl.Instance.SetEventState(
        "RedPoint_Card",
        SystemStateCtrl.Instance.CheckSysIsOpen(SystemTypeEnum.Card) && (CheckingMgr.CanUpgradeCard() || CheckingMgr.CanUnlockComplete()));

    /// <summary>
    /// The argument is not read. It gives the method the shape of an event handler, and its default
    /// lets it be called directly too.
    /// </summary>
    public void RefreshGift2Icon(BaseEventArgs? args = null)
    {
        bindSysIconMap[SystemTypeEnum.Gift2].SetActivatedState(Gift2Ctrl.CanShowGift());
        Gift2Ctrl.CheckCreateModel();
    }

    /// <summary>Double income has been started or bought.</summary>
    public void DoubleInit() => sysIconVideoDoubleCtrl.Refresh();

    /// <summary>The sale of ad removal has begun or ended.</summary>
    public void SetOFFUI() => sysIconNoadsCtrl.SetOFFUI();

    /// <summary>The player has looked at the activity map, so its icon can calm down.</summary>
    public void CloseTween() => sysActivityTerrainCtrl.UpdateTween();

    private void BindIconToSys()
    {
        foreach (var row in Data_SystemUnlcok.data.Values.Where(row => row.autoBindIcon))
        {
            // A row whose path leads to no node is passed over, and its feature then has no entry
            // in the map.
            if (ui.bg.Find(row.btnIconPath) is { } node)
            {
                ManualBindIconToSys<SysIconItem>((SystemTypeEnum)row.id, node);
            }
        }

        // A feature bound by hand must not have autoBindIcon set on a row that finds its node,
        // because adding the same key twice throws. Those that other methods call by their own
        // type are also kept in fields.
        sysIconVideoDoubleCtrl = ManualBindIconToSys<SysIconVideoDouble>(SystemTypeEnum.VideoDouble, ui.videoDouble);
        ManualBindIconToSys<SysIconHandbook>(SystemTypeEnum.TuJian, ui.handbook);
        sysIconTaskCtrl = ManualBindIconToSys<SysIconTask>(SystemTypeEnum.RenWu, ui.task);
        sysIconPassportCtrl = ManualBindIconToSys<SysIconPassport>(SystemTypeEnum.Passport, ui.passport);
        ManualBindIconToSys<SysIconTurntable>(SystemTypeEnum.Turntable, ui.turntable);
        ManualBindIconToSys<SysIconGrowthGift>(SystemTypeEnum.GrowthGift, ui.growthGift);
        ManualBindIconToSys<SysIconNetCoachGift>(SystemTypeEnum.NetCoachGift, ui.netCoachGift);
        ManualBindIconToSys<SysIconCarbonBasedGift>(SystemTypeEnum.CarbonBasedGift, ui.carbonBasedGift);
        ManualBindIconToSys<SysIconBlindBoxStart>(SystemTypeEnum.BlindBoxStart, ui.blindBoxStart);
        sysIconNoadsCtrl = ManualBindIconToSys<SysIconNoAds>(SystemTypeEnum.RemoveAds, ui.noAds);
        sysActivityTerrainCtrl = ManualBindIconToSys<SysIconActivityTerrain>(SystemTypeEnum.ActivityTerrain, ui.activityTerrain);
        ManualBindIconToSys<SysIconGift2>(SystemTypeEnum.Gift2, ui.gift2);
        ManualBindIconToSys<SysIconPiggybank>(SystemTypeEnum.PiggyBank, ui.PiggyBank);
        ManualBindIconToSys<SysIconGiftNewPlayer>(SystemTypeEnum.GiftNewPlayer, ui.GiftNewPlayer);
        ManualBindIconToSys<SysIconGiftSpecialcs>(SystemTypeEnum.GiftSpecial, ui.GiftSpecial);
        ManualBindIconToSys<SysDoubleConsumecs>(SystemTypeEnum.DoubleConsumecs, ui.DoubleConsume);
        ManualBindIconToSys<SysIconCard>(SystemTypeEnum.Card, ui.card);
    }

    /// <summary>
    /// Makes the icon, wakes it on its node, hands it the feature's state and files it under the
    /// feature's id. The typed result spares callers a cast from the map.
    /// </summary>
    private T ManualBindIconToSys<T>(SystemTypeEnum sysId, Node node)
        where T : SysIconItem, new()
    {
        var icon = new T();
        icon.Awake(node);
        Log.Guard(() => icon.SetInfo(SystemStateCtrl.Instance.GetSystemStateInfo(sysId)!));
        bindSysIconMap.Add(sysId, icon);
        return icon;
    }

    private void UpdateSysIconInfo()
    {
        foreach (var icon in bindSysIconMap.Values)
        {
            icon.Refresh();
        }

        // The card's dot has its own conditions, so it is worked out apart from the icons. A
        // change in build value comes through here as well.
        UpdateRedCard();
    }

    private void RefreshCoachPackIcons()
    {
        bindSysIconMap[SystemTypeEnum.GrowthGift].SetActivatedState(GrowGiftCtrl.CanShowGrowGift());
        RefreshNetCoachGiftIcon();
    }

    private void RefreshNetCoachGiftIcon() => bindSysIconMap[SystemTypeEnum.NetCoachGift].SetActivatedState(NetCoachGiftCtrl.CanShowGift());

    private void RefreshCarbonBasedGiftIcon() => bindSysIconMap[SystemTypeEnum.CarbonBasedGift].SetActivatedState(CarbonBasedGiftCtrl.CanShowGift());

    /// <summary>The live stream feeds the season pass, and comes and goes with it.</summary>
    private void RefreshLiveStream()
    {
        // Without the pass there is nothing to feed, so the item goes and the rest is skipped.
        if (!RefreshPassIcon())
        {
            RemoveLiveStream();
            return;
        }

        // An item that is already there is kept, so repeated refreshes never stack a second one.
        // None is made while the pass is cooling.
        if (itemLiveStream == null && !PassportCtrl.IsCooling())
        {
            itemLiveStream = UICtrl.CreateElement<ItemLiveStream>(ui.leftCenter);
            itemLiveStream.gameObject.LocalPosition = LiveStreamPlace;
        }

        sysIconPassportCtrl.Refresh();
    }

    private void RemoveLiveStream()
    {
        itemLiveStream?.Destroy();
        // Forgetting the destroyed item lets RefreshLiveStream make a new one when the pass
        // returns.
        itemLiveStream = null;
    }

    private void OnLiveTaskComplete()
    {
        // The icon is brought up to date first, so the tip appears only over a pass that is shown
        // and has an award to collect.
        if (RefreshPassIcon() && PassportCtrl.IsCanGetAward())
        {
            sysIconPassportCtrl.ShowTip();
        }
    }

    /// <summary>
    /// Sets the icon and also returns the answer, so that callers act on the same check that
    /// switched it.
    /// </summary>
    private bool RefreshPassIcon()
    {
        var isShown = PassportCtrl.CanShowGift();
        sysIconPassportCtrl.SetActivatedState(isShown);
        return isShown;
    }
}
