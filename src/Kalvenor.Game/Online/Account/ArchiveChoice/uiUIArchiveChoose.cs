/*
 * Lays out the archive choice and hands out the widgets that UIArchiveChoose wires up. Both
 * archives use the same embedded card view, told apart here only by name and icon.
 */
namespace Kalvenor.Game.Online;

/// <summary>The device's archive and the server's, side by side.</summary>
public sealed class uiUIArchiveChoose : View
{
    public uiUIArchiveChooseItem localCard, remoteCard;
    public ButtonPress chooseBtn, quitBtn, close;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("Archive_Title").Named("#"),
                Close("close", out close),
                Label("desc", out _, TextStyle.Body, "Archive_Desc"),
                Row(gap: 32,
                    ArchiveCard("#ArchiveLocal#", out localCard, "Archive_Local", AccountIcons.Device),
                    ArchiveCard("#ArchiveRemote#", out remoteCard, "Archive_Remote", AccountIcons.Cloud)).Pad(0, 14),
                Row(gap: 40,
                    Button("quitBtn", out quitBtn, Tone.Neutral, "Common_90"),
                    Button("chooseBtn", out chooseBtn, Tone.Go, "Archive_Choose").Wide(400))));

    /// <summary>
    /// Sets what stays fixed for a card; its value, date and colours come later from
    /// UIArchiveChooseItem. Embed has to come first, because it yields the card whose fields the
    /// next lines fill.
    /// </summary>
    private static Widget ArchiveCard(string name, out uiUIArchiveChooseItem card, string nameKey, string icon)
    {
        var widget = Embed(name, out card).Flex();
        card.nameText.SetTextID(nameKey);
        card.icon.SetSprite(icon);
        return widget;
    }
}
