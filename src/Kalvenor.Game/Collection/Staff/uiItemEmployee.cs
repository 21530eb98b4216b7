/*
 * Lays out a staff row with a picture, two texts and a state area at the end, where ItemEmployee
 * shows either the haveBtn tag or the unLockBtn button. The chip icon, count and badge sit inside
 * unLockBtn and vanish with it, while the whole row is itself the bg button.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One employee in the staff list.</summary>
public sealed class uiItemEmployee : View
{
    public ButtonPress bg, buyBtn, unLockBtn;
    public Image icon, chipIcon;
    public MyText employeeName, buffDesc, progress;
    public Widget haveBtn, btnRed;

    protected override Widget Build() =>
        ListRow("",
            Tile("", Tone.Violet, 190, Icon("icon", out icon, 160).At(0, 6)),
            Column(6,
                Label("employeeName", out employeeName, TextStyle.Heading.Left),
                Label("buffDesc", out buffDesc, TextStyle.Small.Left)).Flex(),
            Button("buyBtn", out buyBtn, Tone.Go, Text("storeSystem6", TextStyle.Button)).Wide(270).Hidden(),
            Tag("haveBtn", Tone.Go, Text("storeSystem6", TextStyle.Number)).Out(out haveBtn),
            Button("unLockBtn", out unLockBtn, Tone.Gold,
                Icon("chipIcon", out chipIcon, 62),
                Label("progress", out progress, TextStyle.Button),
                Badge("btnRed").Out(out btnRed)).Wide(270)).AtLeast(880, 0).Pressable(out bg);
}
