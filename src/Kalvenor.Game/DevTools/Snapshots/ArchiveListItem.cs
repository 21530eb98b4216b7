/*
 * Shows a snapshot's name and a tick if it is selected; a press raises the selection event.
 */
namespace Kalvenor.Game.DevTools;

/// <summary>One snapshot in the list.</summary>
public sealed class ArchiveListItem : View
{
    MyText nameLabel = null!;
    Widget toggle = null!;
    int id;

    public void Show(int snapshot, bool isSelected)
    {
        nameLabel.Text = TestArchiveCtrl.Instance.GetArchiveName(id = snapshot);
        toggle.SetActive(isSelected);
    }

    /// <summary>
    /// The listener reads id when pressed, so a reused row selects the snapshot it shows now.
    /// </summary>
    protected override Widget Build() =>
        ListRow("", Label("nameLabel", out nameLabel, TextStyle.Name.Left).Flex(), Icon("toggle", Icons.Tick, 52).Out(out toggle))
            .Tall(96).Pressable(out var btn).Do(_ => btn.AddListener(() => TestArchiveCtrl.Select(id)));
}
