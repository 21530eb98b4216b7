using System.Globalization;

namespace Kalvenor.Game.Shop;

/// <summary>
/// The shop. Its sections and their products are made once, and it is kept for the whole run; every show decides afresh which sections
/// and products are on offer on this map. Making all the products at once would stall the first opening, so it makes those in sight
/// at once, and the rest a section a frame after. The gift packs at the top are made only down to the bottom of the view.
/// </summary>
[UIWindowConfigBinding(isFullScreenWindow: true, autoReleaseSecs: UIWindowConfigBindingAttribute.Never)]
public sealed class StoreWindow : UIWindow<uiStoreWindow>, ITakesArguments
{
    private const int GiftPacks = 0, OfflineManagers = 3, CoachBoxes = 15, ChristmasPacks = 26;
    private const int SafesOfMars = 16, SafesOfPark = 27;
    private const string FreeDiamonds = "buydiamond1";

    /// <summary>Gap left above a section that the window scrolls to, and the least scroll that is worth making.</summary>
    private const float ScrollMargin = 40, LeastScroll = 100;

    private static readonly int[] CoachBoxProps = [401, 402, 403, 404], SafeProps = [201, 202];

    /// <summary>The products made for each section, in the table's order of sections.</summary>
    private readonly OrderedDictionary<int, List<StoreProductBaseElement>> itemCtrlDic = [];

    /// <summary>The tab place of the offline managers; kept, though nothing reads it.</summary>
    private int redPointIndex;

    /// <summary>The tab place of the gift packs, which hide when every pack in them has been bought.</summary>
    private int topIndex;

    private readonly List<Vector3> gotoSelectPosList = [];
    private int openingSection;

    /// <summary>The places of the sections whose products are still to be made, and what makes them, a section a frame.</summary>
    private readonly SortedSet<int> unmade = [];

    private TimerEvent making;

    /// <summary>The frame in which the sections in sight were last made; that frame and the next have done enough.</summary>
    private int madeInSightAt = -1;

    private static IReadOnlyList<Data_StorePullClass> Sections => [.. Data_StorePull.data.Values];

    /// <summary>Opens the shop at the section that lists products of an effect type; one that no section lists opens nothing.</summary>
    public static void MoveToIndex(int index)
    {
        if (SectionPosition(index) is { } position)
        {
            Open(position);
        }
    }

    /// <param name="section">The position of the section to show first; the top by default.</param>
    public static StoreWindow Open(int section = 0) => UICtrl.OpenWindow<StoreWindow>(window => window.openingSection = section);

    /// <summary>The place among the shown sections of the one that lists products of an effect type.</summary>
    public static int? SectionPosition(int key) => Sections.Index().FirstOrDefault(section => section.Item.Id == key) is { Item: not null } found
        ? found.Index
        : null;

    /// <summary>Whether a section is on offer: its conditions hold and it belongs to this map (the Christmas packs only at Christmas).</summary>
    public static bool ShowItem(int key)
    {
        var row = Data_StorePull.data[key];
        var shows = ActiveButtonCheck.CheckAll(row.ConditionType, row.ConditionKey, row.ConditionValue)
            && row.TerrialId.Contains(DataCtrl.Instance.Data.CurrentScene);
        return key == ChristmasPacks ? shows && GameActivityCtrl.Instance.GetActivityEnum() == ActivityEnum.Christmas : shows;
    }

    /// <summary>Every product decides again whether it is on offer, and the tabs their badges.</summary>
    public void UpdateOnShow()
    {
        foreach (var element in itemCtrlDic.Values.SelectMany(elements => elements))
        {
            Log.Guard(element.OnShow);
        }

        UpdateShopRed();
    }

    /// <summary>The tabs' badges: free diamonds today, a coach box to open, a safe to open.</summary>
    public void UpdateShopRed()
    {
        var player = DataCtrl.Instance.Data;
        bool Holds(int[] props) => props.Any(prop => GameBackpackCtrl.Instance.GetPropsCount(prop) > 0);
        ui.redDiamond.SetActive(StoreSystemCtrl.Instance.CanGetFreeDiamond(FreeDiamonds));
        ui.redManager.SetActive(player.freeManager || Holds(CoachBoxProps));
        var safes = Holds(SafeProps);
        ui.redBox1.SetActive(safes);
        ui.redBox2.SetActive(safes);
    }

    /// <summary>Shows the tip bubble over a point of the screen.</summary>
    public void TipShow(Vector3 position, string desc1, string desc2)
    {
        ui.TipBg.Node.SetActive(true);
        ui.Tip.Position = position;
        ui.tipDesc1.Text = LanguageCtrl.Instance.GetById(desc1);
        ui.tipDesc2.Text = LanguageCtrl.Instance.GetById(desc2);
    }

    public void TipHidden() => ui.TipBg.Node.SetActive(false);

    /// <summary>The close button tells the windows that stepped aside for the shop; the back key only hides it.</summary>
    public override void ToCloseWindow()
    {
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_Close_StoreWindow);
        base.ToCloseWindow();
        UIGiveCard4.CloseWhenUnlock();
    }

    /// <summary>The back key only hides the shop: what the close button tells others is not told.</summary>
    public override void OnBackKey() => UICtrl.CloseWindow(this);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.closeBtn] = ToCloseWindow;
        buttonClickActionMap[ui.TipBg] = TipHidden;

        // The tree holds the sections in the order of their places; the table says the order they are shown in.
        foreach (var row in Sections)
        {
            ui.Blocks[row.RealIndex].MoveToLast();
            ui.TabNodes[row.RealIndex].MoveToLast();
        }

        foreach (var (position, row) in Sections.Index())
        {
            buttonClickActionMap[ui.TabButtons[row.RealIndex]] = () => OnSelectViewContent(position);
            var shelf = ui.Shelves[row.RealIndex];
            switch (row.Id)
            {
                case GiftPacks: topIndex = position; break;
                case OfflineManagers: redPointIndex = position; break;
            }

            unmade.Add(position);
        }

        making = TimerCtrl.Instance.AddUpdate(null, MakeNextSection).AttachToNode(gameObject);

        eventActionMap[GameEventDefines.Event_On_Store_Buy_Success] = OnSuccessBuyProduct;
        eventActionMap[GameEventDefines.Event_On_RefreshStoreData] = RefreshAllStoreItem;
        eventActionMap[GameEventDefines.Event_On_AdsFree_Changed] = _ => ShowTicketCount();
        eventActionMap[GameEventDefines.DiamondBuySuccess] = UpDateDoubleDiamondsActivity;
        ShowTicketCount();
    }

    protected override void OnAfterShow()
    {
        StoreSystemCtrl.Instance.recrodTotalMinuteIncomeOnOpenPanel = CheckingMgr.GetChapterTotalMinuteIncome(false);
        base.OnAfterShow();
        MakeThrough(openingSection);
        RecordTabPlaces();
        UpdateOnShow();
        foreach (var (position, row) in Sections.Index())
        {
            var shows = ShowItem(row.Id);
            ui.gotoTypeNode.Children[position].SetActive(shows);
            ui.Content.Children[position].SetActive(shows);
        }

        UpdateItem0();
        RefreshStaticContent();
        OnSelectViewContent(openingSection);
        TipHidden();
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
        AdsCtrl.Instance.Event("store_open", "store_open", "1");
        UpDateDoubleDiamondsActivity(null);
        RefreshAllStoreItem(null);
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        foreach (var key in new[] { SafesOfMars, SafesOfPark })
        {
            foreach (var chest in itemCtrlDic.GetValueOrDefault(key, []).OfType<StoreProduct11Element>())
            {
                chest.OnHidden();
            }
        }

        AdsCtrl.Instance.Event("store_open", "store_open", "1");
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
        StoreSystemCtrl.Instance.UpdateRedShop();
    }

    /// <summary>
    /// Makes the products of the sections down to this place, which the list can be scrolled to only once those above it are made, and
    /// gift packs till one of them is on offer: whether their section shows depends on that. Gift packs at the place itself are made
    /// as far as they are in sight.
    /// </summary>
    private void MakeThrough(int position)
    {
        var packs = itemCtrlDic.GetOrAdd(GiftPacks);
        while (unmade.Contains(topIndex) && !packs.Any(pack => pack.gameObject.Active))
        {
            MakeOf(topIndex, 1);
        }

        while (unmade.Count > 0 && (unmade.Min < position || (unmade.Min == position && position != topIndex)))
        {
            MakeSection(unmade.Min);
        }
    }

    /// <summary>
    /// Makes the shown sections that reach into the viewport, scrolled as it is, until one lies wholly below it. The content has just
    /// been laid out; it is laid out again only once a section has been made in it.
    /// </summary>
    private void MakeInSight()
    {
        var content = ui.Content;
        var isLaidOut = true;
        foreach (var position in unmade.ToList())
        {
            var block = (Widget)content.Children[position];
            if (!block.Active)
            {
                continue;
            }

            if (!isLaidOut)
            {
                content.RebuildLayout();
            }

            var top = content.Rect.Max.Y - content.ToLocal(block.ToWorld(new(block.Rect.Center, 0))).Y - (block.Size.Y / 2);
            if (top > ui.ScrollView.Offset + ui.ScrollView.Viewport.Size.Y)
            {
                break;
            }

            // Gift packs that fill the view leave the sections after them below it, with no need to lay the list out again to see so.
            if (position == topIndex)
            {
                if (MakeGiftPacksInto(ui.ScrollView.Offset + ui.ScrollView.Viewport.Size.Y - top - block.Size.Y))
                {
                    break;
                }
            }
            else
            {
                MakeSection(position);
            }

            isLaidOut = false;
        }
    }

    /// <summary>
    /// Makes gift packs until those on offer fill this much room below the ones made, each as tall as the first one shown, and answers
    /// whether they do.
    /// </summary>
    private bool MakeGiftPacksInto(float room)
    {
        var packs = itemCtrlDic.GetOrAdd(GiftPacks);
        var height = packs.FirstOrDefault(pack => pack.gameObject.Active)?.gameObject is Widget shown ? shown.Size.Y : 0;
        while (room > 0 && unmade.Contains(topIndex))
        {
            var made = packs.Count;
            MakeOf(topIndex, 1);
            if (packs.Count > made && packs[^1].gameObject.Active)
            {
                room -= Math.Max(height, 1);
            }
        }

        return room <= 0;
    }

    /// <summary>One section a frame, till all are made.</summary>
    private void MakeNextSection()
    {
        if (unmade.Count == 0)
        {
            making.Cancel();
        }
        else if (FrameTime.FrameCount - madeInSightAt > 1)
        {
            MakeSection(unmade.Min);
        }
    }

    private void MakeSection(int position) => MakeOf(position, int.MaxValue);

    /// <summary>Makes up to this many more of a section's products; one that has them all, or failed to make them, is made.</summary>
    private void MakeOf(int position, int most)
    {
        if (!unmade.Contains(position))
        {
            return;
        }

        var row = Sections[position];
        var made = itemCtrlDic.GetValueOrDefault(row.Id)?.Count ?? 0;
        var isWhole = true;
        Log.Guard(() => isWhole = MakeElements(row.Id, ui.Shelves[row.RealIndex], most));
        if (isWhole)
        {
            unmade.Remove(position);
        }

        // A section made while the shop is on show learns at once what it offers, as the others did when it opened.
        if (!IsOpening)
        {
            return;
        }

        foreach (var element in itemCtrlDic.GetValueOrDefault(row.Id, []).Skip(made))
        {
            Log.Guard(element.OnShow);
            Log.Guard(element.OnRefresh);
        }

        if (row.Id == GiftPacks)
        {
            UpdateItem0();
        }
    }

    /// <summary>
    /// Makes up to this many more of a section's products, in order: one element of the section's class for each, or for the coach
    /// boxes one for all four. Answers whether the section has them all.
    /// </summary>
    private bool MakeElements(int key, Widget shelf, int most) => key switch
    {
        0 => InstanceItemCtrls<StoreProduct0Element>(key, shelf, most),
        1 => InstanceItemCtrls<StoreProduct1Element>(key, shelf, most),
        2 => InstanceItemCtrls<StoreProduct2Element>(key, shelf, most),
        3 => InstanceItemCtrls<StoreProduct3Element>(key, shelf, most),
        4 => InstanceItemCtrls<StoreProduct4Element>(key, shelf, most),
        7 or 13 or 14 => InstanceItemCtrls<StoreProduct7Element>(key, shelf, most),
        CoachBoxes => InstanceItemCtrls<StoreProduct15Element>(key, shelf, most, count: 1),
        SafesOfMars or SafesOfPark => InstanceItemCtrls<StoreProduct11Element>(key, shelf, most),
        17 => InstanceItemCtrls<StoreProduct12Element>(key, shelf, most),
        22 or ChristmasPacks => InstanceItemCtrls<StoreProduct18Element>(key, shelf, most),
        _ => true,
    };

    /// <param name="count">How many elements the section has; 0 makes one for each product.</param>
    private bool InstanceItemCtrls<T>(int key, Widget parent, int most, int count = 0) where T : StoreProductBaseElement, new()
    {
        var elements = itemCtrlDic.GetOrAdd(key);
        var products = StoreSystemCtrl.Instance.GetConfigDatasByEffectType(key);
        var all = count > 0 ? count : products.Count;
        for (var made = 0; made < most && elements.Count < all; made++)
        {
            var product = products[elements.Count];
            elements.Keep(UICtrl.CreateElement<T>(parent)).SetElementInfo(product);
        }

        return elements.Count >= all;
    }

    private void OnSuccessBuyProduct(BaseEventArgs args)
    {
        if (!GameEvents.StoreBuySuccess.TryRead(args, out var payTag) || !Data_Store.data.TryGetValue(payTag, out var product))
        {
            return;
        }

        foreach (var element in itemCtrlDic.GetValueOrDefault(product.effectType, []).Where(element => element.GetProductId() == payTag))
        {
            element.SetElementInfo(product);
        }

        RefreshStaticContent();
        UpdateItem0();
    }

    private void RefreshAllStoreItem(BaseEventArgs? args)
    {
        foreach (var element in itemCtrlDic.Values.SelectMany(elements => elements))
        {
            element.OnRefresh();
        }
    }

    private void UpDateDoubleDiamondsActivity(BaseEventArgs? args)
    {
        var doubled = DoubleDiamondsCtrl.Instance.IsActivity();
        ui.DoubleNode.SetActive(doubled);
        ui.DoubleTitle.SetActive(doubled);
        ui.type2Title.SetActive(!doubled);
    }

    /// <summary>The gift packs show while any of them is still to be bought.</summary>
    private void UpdateItem0()
    {
        var shows = ShowItem(GiftPacks) && itemCtrlDic.GetValueOrDefault(GiftPacks, []).Any(element => element.gameObject.Active);
        ui.gotoTypeNode.Children[topIndex].SetActive(shows);
        ui.Content.Children[topIndex].SetActive(shows);
    }

    private void RefreshStaticContent()
    {
        ui.type3DescValue.Text = OfflineIncomeCtrl.Instance.GetNowMaxTimeHourLen().ToString("0.#", CultureInfo.InvariantCulture);
        ui.type4DescValue.Text = $"{StoreSystemCtrl.Instance.localStorePurchaseRecordData.addTotalIncomeRatioValue}%";
    }

    private void ShowTicketCount() => ui.kapaiNum.Text = $"{GameBackpackCtrl.Instance.GetPropsCount(CurrencyPropsIdEnum.adsFree)}";

    /// <summary>Scrolls a section to the top, or to the very top for one near it or one that does not exist.</summary>
    private void OnSelectViewContent(int displayIndex)
    {
        madeInSightAt = FrameTime.FrameCount;
        MakeThrough(displayIndex);
        var content = ui.Content;
        content.RebuildLayout();
        var offset = 0f;
        if (displayIndex >= 0 && displayIndex < content.Children.Count)
        {
            var block = (Widget)content.Children[displayIndex];
            var center = content.ToLocal(block.ToWorld(new(block.Rect.Center, 0)));
            offset = content.Rect.Max.Y - center.Y - (block.Size.Y / 2) - ScrollMargin;
        }

        ui.ScrollView.ScrollTo(offset < LeastScroll ? 0 : offset);
        MakeInSight();
        RecordTabPlaces();
    }

    private void RecordTabPlaces()
    {
        if (gotoSelectPosList.Count == 0)
        {
            gotoSelectPosList.AddRange(ui.gotoTypeNode.Children.Select(tab => tab.LocalPosition));
        }
    }
}
