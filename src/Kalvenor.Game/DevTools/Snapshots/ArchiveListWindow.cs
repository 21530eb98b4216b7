/*
 * Shows the stored snapshots as rows and restores or deletes the selected one. A press on a row
 * does not set the selection directly: it raises an event, OnClickItem stores the id, and
 * InitListView draws the list again.
 */
using static Kalvenor.Game.DevTools.ToolControls;

namespace Kalvenor.Game.DevTools;

/// <summary>Lists the snapshots, to restore or delete one.</summary>
public sealed class ArchiveListWindow : View
{
    const int Nothing = -1;
    readonly List<ArchiveListItem> items = [];
    Widget rows = null!;
    int selectedID = Nothing;

    static TestArchiveCtrl Store => TestArchiveCtrl.Instance;

    protected override Widget Build() =>
        Column(
            Scroll(Column(gap: 8).Out(out rows)).Tall(700),
            Row(Tool("deleteBtn", "Dev_Delete", OnDeleteBtn, Tone.Danger), Tool("cancelBtn", "Dev_Cancel", Close, Tone.Neutral),
                Tool("confirmBtn", "Dev_RestoreAndQuit", CloseAndSave, Tone.Go)));

    protected override void OnWake() => EventDispatcher.Instance.AddListener(GameEventDefines.Event_GM_Archive_Select, OnClickItem);

    protected override void OnEnable() => InitListView();

    void InitListView()
    {
        var ids = Store.GetAllArchiveIDs();
        // Rows are never removed: with three rows and two snapshots, the third is only switched
        // off.
        while (items.Count < ids.Count)
            rows.AddChild(Embed("item", out ArchiveListItem item).Do(_ => items.Add(item)));
        foreach (var (index, item) in items.Index())
        {
            item.SetActive(index < ids.Count);
            if (index < ids.Count)
                item.Show(ids[index], ids[index] == selectedID);
        }
    }

    void OnClickItem(BaseEventArgs args)
    {
        if (GameEvents.ArchiveSelect.TryRead(args, out var id))
            selectedID = id;
        // Redraws whatever the event held, so the event that AddArchive raises also brings in the
        // new snapshot.
        InitListView();
    }

    void CloseAndSave()
    {
        // Ids start at 1, so this leaves out Nothing. Close must come last, because it clears the
        // selection.
        if (selectedID > 0)
            Store.UseArchive(selectedID);
        Close();
    }

    void Close()
    {
        selectedID = Nothing;
        SetActive(false);
    }

    /// <summary>The selection moves to the next snapshot, or from the last to the one before.</summary>
    void OnDeleteBtn()
    {
        var ids = Store.GetAllArchiveIDs();
        var place = ids.ToList().IndexOf(selectedID);
        if (place < 0)
            return;
        Store.DeleteArchive(selectedID);
        // ids is the store's own list and is already one shorter here. From 1, 2, 3, deleting 2 at
        // place 1 selects 3, and deleting 3 at place 2 selects 2.
        selectedID = ids.Count == 0 ? Nothing : ids[Math.Min(place, ids.Count - 1)];
        InitListView();
    }
}
