/*
 * Builds the rank plate and the task panel under it, and hands the parts to ItemLiveStream through
 * fields. Build also fills chips, one for each open task, and ItemLiveStream makes its rows from
 * that list. The number of chips must therefore match the number of tasks in LiveStreamCtrl.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A rank plate with a panel of tasks hanging from it.</summary>
public sealed class uiItemLiveStream : View
{
    /// <summary>
    /// ItemLiveStream switches the panel's back between this and 0, so both sides must use the same
    /// constant.
    /// </summary>
    public const float PanelAlpha = 0.72f;

    /// <summary>
    /// Filled by TaskChip while Build runs; a chip's position is the row index of its task.
    /// </summary>
    public readonly List<Chip> chips = [];
    public Widget grid, checkRound, boxNode, light, outline, progressGo, liveUp;
    public ButtonPress check_ButtonPress, click;
    public Image gridBack, liveIcon, progress, liveBox;
    public MyText liveTitle, liveLv, progressText;

    /// <summary>
    /// The spread runs the Select once, which matters because each TaskChip call adds to chips. The
    /// panel's back spans the rows too, so it is told not to catch the pointer. ItemLiveStream
    /// later adds its rows to grid, beside the bar that folds them.
    /// </summary>
    protected override Widget Build() =>
        Stack(
            Column("grid", 6,
                Row("check", 6,
                    Row("boxNode", 8, [.. Enumerable.Range(0, LiveStreamCtrl.OpenTasks).Select(_ => TaskChip())]).Hug().Out(out boxNode),
                    Stack(Icon("checkRound", Icons.ArrowDown, 40).Out(out checkRound)).Sized(48, 44))
                    .Pressable(out check_ButtonPress))
                .Pad(new Insets(10, 24, 10, 10)).Back(Skins.Rounded, Palette.Ink.WithAlpha(PanelAlpha)).Wide(320).Pin(Anchor.Top, 0, -96)
                .Out(out gridBack).Out(out grid).Do(_ => gridBack.CatchesPointer = false),
            Stack("click", Rays("light", 190).At(-114, 4).Out(out light)).Back(Skins.Slab(Tone.Pink)).Sized(332, 116).Pressable(out click),
            Picture("outline", Skins.Rounded, 332, 116).Colored(0xfff3a8).Out(out outline),
            Icon("liveIcon", out liveIcon, 100).At(-114, 4),
            Label("liveLv", out liveLv, TextStyle.Number.Sized(30)).Sized(60, 42).At(-114, -26),
            Label("liveTitle", out liveTitle, TextStyle.Caption.Sized(24)).Sized(196, 36).At(34, 26),
            Bar("progressGo", out progress, Tone.Gold, Label("progressText", out progressText, TextStyle.Caption.Sized(24)))
                .Sized(166, 38).At(22, -16).Out(out progressGo),
            Icon("liveBox", out liveBox, 60).At(122, -14).With(Icon("liveUp", Icons.ArrowUp, 36).At(22, 22).Pulsing(0.15f, 0.8f).Out(out liveUp)))
            .Sized(332, 116);

    Widget TaskChip()
    {
        // The out variables are set while the picture is put together, so the Chip can be made
        // only afterwards.
        var chip = Picture("", out var back, Skins.Circle, 76, 76)
            .With(Icon("icon", out var icon, 58).Pressable(out var button), Icon("done", Icons.Tick, 34).At(24, -24).Out(out var done));
        // The button sits on the icon, so the icon itself has to catch the pointer.
        icon.CatchesPointer = true;
        chips.Add(new(back, icon, button, done));
        return chip;
    }

    /// <summary>A task as it shows while the widget is folded up.</summary>
    public sealed record Chip(Image Back, Image Icon, ButtonPress Button, Widget Done);
}
