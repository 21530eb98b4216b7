/*
 * Builds sample widgets straight from the kit's builder functions and shows them over a running
 * map, then lays sprite folders out as contact sheets. Specimen takes a build function instead of
 * a finished widget, so nothing is built until its shot is staged, and each staging gets a fresh
 * copy. The copy on show is kept in a field, and the next specimen destroys it before adding its
 * own. Widgets are configured in Do callbacks, through the handles that the builders return as out
 * variables. The sprite sheets are painted through ContactSheet-style cells and leave the specimen
 * alone.
 */
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Workbench;

/// <summary>The window kit on show, and every sprite on contact sheets.</summary>
public sealed class KitShots : ShotSet
{
    /// <summary>
    /// Sample lines that each mix several writing systems: Chinese, Japanese and Korean; Cyrillic,
    /// Vietnamese, Turkish and Thai; and Arabic, which runs right to left with a number inside it.
    /// A font or shaping gap shows up at the foot of the dialog.
    /// </summary>
    static readonly string[] Scripts =
    [
        "升级跑步机 · 升級 · アップグレード · 업그레이드",
        "Улучшить · Nâng cấp · Yükselt · อัปเกรดลู่วิ่ง",
        "ترقية جهاز المشي إلى المستوى 20",
    ];

    /// <summary>
    /// The widget now on show, or null before the first specimen is staged.
    /// </summary>
    Widget? specimen;

    public override IEnumerable<Shot> Shots =>
    [
        Specimen("dialog", UpgradeSheet),
        Specimen("dialog-wide", UpgradeSheet) with { Size = GameDriver.Wide },
        Specimen("controls", Controls),
        Specimen("items", ListItems),
        .. new[] { "Common", "Common2", "RewardIcons", "MainWindow", "StoreSystem" }
            .Select(folder => SpriteSheet("sprites-" + folder, Icons.Root + folder + "/")),
    ];

    /// <summary>
    /// The map is the background of the specimens, and the dialog's backdrop is only 35% opaque, so
    /// the gym is filled, its windows closed and the camera aimed beside the treadmills before any
    /// shot.
    /// </summary>
    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 100, venues: 5);
        game.Wait(120, frameSeconds: 0.1f);
        game.CloseWindows();
        game.LookAt(VenueCtrl.GetVenueByType(EnumVenue.RunMachine)!.GetTransform().Position + new Vector3(6, 0, 6), halfHeight: 11);
    }

    /// <summary>A contact sheet of the sprites whose paths begin alike.</summary>
    public static Shot SpriteSheet(string name, string prefix) => Shot.Sheet(name, () =>
        AssetLibrary.Paths<Sprite>().Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(SheetCell), cellSize: 130);

    /// <summary>
    /// The sprite is loaded when the cell is made and painted later, scaled to fit without
    /// distortion. If the sheet insets its 130-pixel cells by 6 on each side, 118 remain, and a 200
    /// by 100 sprite is drawn at 118 by 59. A path that does not load as a sprite fails here.
    /// </summary>
    static (string, Action<SkiaSharp.SKCanvas, SkiaSharp.SKRect>) SheetCell(string path)
    {
        var sprite = AssetLibrary.Load<Sprite>(path)!;
        return (AssetLibrary.NameOf(path), (canvas, area) => sprite.Paint(canvas, area.AspectFit(new(sprite.Size.X, sprite.Size.Y))));
    }

    /// <summary>
    /// A typical upgrade dialog with fixed sample values, staged at both the default and the wide
    /// size. The rows sit in a scroll area of fixed height, so adding one lengthens the scrolled
    /// content and not the sheet.
    /// </summary>
    static Widget UpgradeSheet() =>
        ClearWindow(
            Backdrop("", Palette.Dusk.WithAlpha(0.35f)),
            Sheet("#",
                Title("Treadmill  Lv.17"),
                Close("close", out _),
                Bar("", out var stage, Tone.Gold, Text("Next stage at Lv.20", TextStyle.Caption)).Do(_ => stage.FillAmount = 0.7f),
                Scroll(Column(
                    UpgradeRow(Icons.Coins, Tone.Gold, "Income", "1,280", "+64", Tone.Go),
                    UpgradeRow(Icons.Clock, Tone.Teal, "Training time", "6.5 s", "-0.2", Tone.Go),
                    UpgradeRow(Icons.Dumbbell, Tone.Info, "Machines", "6", "+1", Tone.Neutral),
                    UpgradeRow(Icons.Coach, Tone.Violet, "Coach", "Lv.3", "+1", Tone.Go))).Tall(690),
                Column([.. Scripts.Select(line => Text(line, TextStyle.Name))])));

    /// <summary>
    /// The tile tone colours the icon's background and the button tone the price button,
    /// independently of each other. The middle column flexes to take the width left between the
    /// tile and the 280-wide button.
    /// </summary>
    static Widget UpgradeRow(string icon, Tone tile, string name, string now, string gain, Tone button) =>
        ListRow("",
            Tile("", tile, 146, Icon(icon, 100)),
            Column(gap: 6,
                Text(name, TextStyle.Name.Left),
                Row(gap: 30, Text(now, TextStyle.Value), Text(gain, TextStyle.Gain)).AlignLeft()).Flex(),
            PriceButton("", out _, out var price, tone: button).Wide(280).Do(_ => price.Text = "9,700"));

    /// <summary>
    /// One page with the kit's controls in their notable states, such as a chosen tab, a badge, a
    /// greyed icon and a switch both on and off. The button grid goes through all values of Tone,
    /// so a new tone appears without a change here, though it may add a row to the four-column
    /// grid.
    /// </summary>
    static Widget Controls() =>
        FullScreen(Tone.Violet,
            Page("#",
                Title("The window kit", Tone.Violet),
                Close("close", out _),
                Tabs("", Tab("", out var chosen, "Coaches"), Tab("", out _, "Staff"), Tab("", out _, "Cards")).Do(_ => chosen.SetSelected(true)),
                Grid("", 4, 12, [.. Enum.GetValues<Tone>().Select(tone => Button("", out _, tone, $"{tone}").Sized(226, 100))]),
                Row(VideoButton("", out _, "Double"), IconButton("", out _, Icons.Next, Tone.Info), IconButton("", out _, Icons.Help, size: 80),
                    IconButton("", out _, Icons.Store, Tone.Orange, 130).With(Badge().Do(dot => dot.SetActive(true)))),
                Row([.. new[] { (Icons.Coins, Tone.Go), (Icons.Diamonds, Tone.Info), (Icons.Medal, Tone.Violet), (Icons.Gift, Tone.Gold) }
                    .Select(Item)]),
                Card("",
                    Text("A heading", TextStyle.Heading),
                    Text("Body text wraps, and takes <color=#e2383f>colour</color> and <size=50>size</size> tags as it goes along.", TextStyle.Body),
                    Text("Small print for what matters less.", TextStyle.Small)),
                Row(Pill("", Icon(Icons.Clock, 48), Text("12:34", TextStyle.Number)), Tag("", Tone.Danger, Text("New", TextStyle.Caption)),
                    Bubble("", Text("Hello!", TextStyle.Name)), Icon("", out var dial, 90, Skins.Ring).Colored(Palette.Green)
                        .Do(_ => (dial.FillMode, dial.FillAmount) = (FillMode.Clockwise, 0.7f)), Icon(Icons.Trophy, 90).Do(w => w.Greyed = true)),
                Row(gap: 40, Switch("", out var on).Do(_ => on.IsOn = true), Switch("", out _),
                    Dial("", out var slider).Flex().Do(_ => slider.Value = 0.4f)),
                Row(Field("", out _, "Your name").Flex(), Choice("", out var choice).Flex().Do(_ => choice.Options = ["English"]))));

    /// <summary>
    /// Shows the embedded item views that other windows reuse. They come up empty, so each is
    /// filled through its handle in a Do callback; a view added here needs the same.
    /// </summary>
    static Widget ListItems() =>
        Window(Page("",
            Title("List items"),
            Row(Gift("idel"), Gift("open_01_02breath"), Gift("open_02_01")),
            Row(Embed<uiItemReward>("", out var glowing), Embed<uiItemReward2>("", out var small), Embed<uiItemReward3>("", out var tall)).Do(_ =>
            {
                Fill(glowing.icon, glowing.num, Icons.Root + "StoreSystem/shopManager_3_little");
                Fill(small.icon, small.num, Icons.Candy);
                Fill(tall.icon, tall.num, Icons.Medal);
            }),
            Embed<uiItemBag>("", out var line).Do(_ => Fill(line.icon, line.num, "UITextures/StoreSystem/box_2"))
                .Do(_ => line.desc.SetTextID("propsName14")),
            Row(VideoButton("", out _, "Common_11").With(Embed<uiItemBtnLoading>("", out _)),
                VideoButton("", out _, "Common_11").With(Embed<uiItemBtnFree>("", out var free))).Do(_ => free.freeTimes.Text = "3")));

    /// <summary>
    /// The clip name picks the pose of the box and also decides whether the reward shows: icon and
    /// count are hidden for "idel" and visible for the opening clips. The spelling must stay as it
    /// is, because it is both played and compared.
    /// </summary>
    static Widget Gift(string clip) => Embed<uiItemGift>("", out var gift).Do(_ =>
    {
        gift.box.Play(clip);
        Fill(gift.icon, gift.num, Icons.Coins);
        gift.icon.SetActive(clip != "idel");
        gift.num.SetActive(clip != "idel");
    });

    /// <summary>
    /// Gives every sample the same count, so that differences between the views come from their
    /// layout alone.
    /// </summary>
    static void Fill(Image icon, MyText count, string path)
    {
        icon.SetSprite(path);
        count.Text = "x120";
    }

    /// <summary>
    /// Takes a tuple so that it can be passed directly to Select over the icon and tone pairs.
    /// </summary>
    static Widget Item((string Icon, Tone Tone) item) => ItemTile("", out var icon, out var count, item.Tone).Do(_ => Fill(icon, count, item.Icon));

    /// <summary>
    /// The old specimen goes first, since both would otherwise lie on top of each other in the Tip
    /// group. The second's wait lets the layout and any opening motion settle before the picture.
    /// </summary>
    Shot Specimen(string name, Func<Widget> build) => new("kit/" + name, game =>
    {
        specimen?.DestroyNow();
        specimen = UICtrl.GetGroupNode(UIGroupEnum.Tip).AddChild(build());
        game.Wait(1);
    });
}
