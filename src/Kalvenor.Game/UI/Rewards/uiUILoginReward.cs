/*
 * Builds the seven day tiles and the claim button of the login reward. DaySlot makes each tile and
 * adds its changing parts to days, which UILoginReward walks by index to paint them. The order in
 * which tiles are built is therefore the order of the days.
 */
namespace Kalvenor.Game.UI;

/// <summary>Six days in two rows, and the seventh across the bottom.</summary>
public sealed class uiUILoginReward : View
{
    public readonly List<Slot> days = [];
    public Widget grid;
    public ButtonPress get;

    /// <summary>
    /// The spread runs its six DaySlot calls at once, before the seventh is made, so the wide tile
    /// comes last in days. Its width matches a row above: 3 * 276 + 2 * 22 = 872.
    /// </summary>
    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("Common_158", Tone.Orange).With(Icon(Icons.Calendar, 150).Over(Anchor.Left, -10, 12).Turned(10)),
                Column("grid", gap: 22,
                    Grid("", columns: 3, gap: 22, [.. Enumerable.Range(1, 6).Select(_ => DaySlot(Tone.Info, 276, 150))]),
                    DaySlot(Tone.Violet, 872, 190,
                        Icon(Icons.Medal, 120).At(-190, -20).Turned(14),
                        Icon(Icons.Coach, 130).At(190, -20).Turned(-8))).Out(out grid),
                Button("get", out get, Tone.Go, "Common_159").Wide(400)));

    Widget DaySlot(Tone tone, float width, float iconSize, params Widget[] ornaments)
    {
        // The name is taken before the slot is added, so the first tile is day1. The today glow
        // lies at the back, and the claimed veil covers icon and amount but not the day's caption,
        // which comes after it.
        var slot = Tile($"day{days.Count + 1}", tone, 0,
            Stack(
                Picture("", Skins.Tile(Tone.Gold)).Cover(),
                Rays("", 290, Color.White),
                Picture("", Skins.Frame).Colored(Palette.Orange).Cover(-9)).Cover().Out(out var today),
            Stack(ornaments),
            Icon("icon", out var icon, iconSize).At(0, -8),
            Label("num", out var amount, TextStyle.Number.Sized(42)).Wide(width - 30).Pin(Anchor.Bottom, 0, 16),
            Picture("got", Skins.Rounded).Colored(Palette.Ink.WithAlpha(0.55f)).Cover(2).With(Icon(Icons.Tick, 140)).Out(out var claimed),
            Row(Label("day", out var day, TextStyle.Caption.Sized(34))).Pad(20, 6).Back(Skins.Pill, tone.Color().Darker(0.2f))
                .AtLeast(170, 0).AtMost(width - 40).Pin(Anchor.Top, 0, -16));
        // Claimed and today are both plain widgets, so the compiler won't notice if they are
        // swapped here.
        days.Add(new(day, icon, amount, claimed, today));
        return slot.Sized(width, 300);
    }

    /// <summary>The parts of one day's tile.</summary>
    public sealed record Slot(MyText Day, Image Icon, MyText Amount, Widget Claimed, Widget Today);
}
