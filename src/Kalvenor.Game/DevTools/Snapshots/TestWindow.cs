/*
 * Exports the live player to a file and hands it to the phone's share function, and opens the
 * embedded snapshot list. The number of snapshots is read each time the page is enabled.
 */
using static Kalvenor.Game.DevTools.ToolControls;

namespace Kalvenor.Game.DevTools;

/// <summary>The capture panel's snapshot page: exports the live player, and opens the list of snapshots.</summary>
public sealed class TestWindow : View
{
    MyText uploadResultText = null!, cachedArchiveText = null!;
    ArchiveListWindow archiveListWin = null!;

    public void ShowTestWindow(bool show) => SetActive(show);

    protected override Widget Build() =>
        Column(
            Row(Tool("uploadBtn", "Dev_Export", OnCLickUpload), Tool("cachedArchiveBtn", "Dev_Restore", OnClickShowArchives, Tone.Violet)),
            Label("uploadResultText", out uploadResultText, TextStyle.Small),
            Label("cachedArchiveText", out cachedArchiveText, TextStyle.Name),
            Embed("ArchiveListWindow", out archiveListWin).Hidden());

    protected override void OnEnable() => cachedArchiveText.Text = $"存档数：<color=#00B722>{TestArchiveCtrl.Instance.CurArchiveCount()}</color>";

    void OnCLickUpload()
    {
        // Without a loaded player the snapshot text would be empty, and an empty file would be
        // shared.
        if (!DataCtrl.Instance.HasData)
        {
            Log.Error("没有存档！上传失败！");
            return;
        }
        var path = DataFolder.PathOf($"{Clock.Now:yyyy_MM_dd_HH_mm_ss}.json");
        Log.Info("存档文件路径：" + path);
        // The file must be written before its path is shared. The name goes down to the second, so
        // two exports within one second use the same path.
        DataSaveTestHelper.SaveArchive(path);
        Phone.Native.ArchiveShare(path);
        uploadResultText.Text = path;
    }

    void OnClickShowArchives() => archiveListWin.SetActive(true);
}
