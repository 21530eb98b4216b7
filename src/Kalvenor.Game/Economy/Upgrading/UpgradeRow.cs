namespace Kalvenor.Game.Economy;

/// <summary>A list row that shows one property of a venue and sells its next level.</summary>
public abstract class UpgradeRow<TView> : UIElement<TView> where TView : uiUpgradeRow
{
    Action? clickAction;

    /// <summary>Runs after each level bought.</summary>
    public void SetUpgradeAction(Action action) => clickAction = action;

    public void UpdateBuildVal() => ui.offer.UpdateBuildVal();

    public void UpdateBtnColor() => ui.offer.ChangeBtnImg();

    /// <summary>The last row of a list has nothing under it to part it from.</summary>
    public void SetLastLine() => ui.line.SetActive(false);

    public void Upgrade()
    {
        if (ui.offer.TryBuy())
            clickAction?.Invoke();
    }

    protected override void OnAwake() => ui.offer.OnPress(Upgrade);

    protected override void OnDestroy() => clickAction = null;

    /// <summary>A property at level 0 is not open yet, and is unlocked with a golden button.</summary>
    protected void Fill(EnumVenue venue, int property, string title, string descKey, string icon)
    {
        var level = CheckingMgr.GetPropertyLv(venue, property);
        (ui.titleText.Text, ui.lv.Text, ui.icon.Material) = (title, VenueTexts.Level(level), UIHelper.GrayWhen(level == 0));
        ui.desc.SetTextID(descKey);
        ui.icon.SetSprite(icon);
        ui.offer.Show(venue, property, level > 0 ? "Common_1" : "Common_3", level > 0 ? Tone.Go : Tone.Gold);
    }
}

/// <summary>A picture with a level, a title and a description, something more under them, and the price button.</summary>
public abstract class uiUpgradeRow : View
{
    public Image icon = null!;
    public MyText lv = null!, titleText = null!, desc = null!;
    public UpgradeOffer offer = null!;
    public Widget line = null!;

    protected Widget Describe(Widget detail) =>
        ListRow("",
            Tile("", Tone.Info, 168, Icon("icon", out icon, 132).At(0, 10), Label("lv", out lv, TextStyle.Number.Sized(34)).Sized(150, 46).Pin(Anchor.Bottom, 0, 2)),
            Column(gap: 6,
                Label("titleText", out titleText, TextStyle.Name.Left).Tall(50),
                Label("desc", out desc, TextStyle.Small.Sized(26).Left).Tall(76),
                detail).AlignLeft().Flex(),
            UpgradeOffer.Build("upgradeCoin", out offer, 260),
            Stack("line").Back(Skins.Pill, Palette.Well).Sized(640, 6).Over(Anchor.Bottom, 0, -RowGap / 2).Out(out line));

    /// <summary>The space between two rows, where the line that parts them runs.</summary>
    public const float RowGap = 18;
}
