/*
 * Stores each snapshot as its own preference and the list of their ids as another. InitCtrl loads
 * the list into curIDs, and adding or deleting changes it there and writes it back. The records
 * are not kept in memory: every lookup reads and parses the preference again.
 */
using System.Text.Json;

namespace Kalvenor.Game.DevTools;

/// <summary>A tester's named snapshots of the whole player, kept among the preferences.</summary>
public sealed class TestArchiveCtrl : Singleton<TestArchiveCtrl>
{
    public const int MAX_ARCHIVE_COUNT = 20;
    /// <summary>
    /// The constants' own names are the preference keys, so renaming one would cut off the
    /// snapshots already stored.
    /// </summary>
    const string TEST_ARCHIVE_IDS = nameof(TEST_ARCHIVE_IDS), TEST_ARCHIVE_DETAIL_ = nameof(TEST_ARCHIVE_DETAIL_);

    ArchiveIDs curIDs = new();

    /// <summary>Marks a snapshot in the list window.</summary>
    public static void Select(int id) => GameEvents.ArchiveSelect.Raise(id);

    /// <summary>
    /// A list that is missing, unreadable or without ids starts empty.
    /// </summary>
    public void InitCtrl() => curIDs = Read<ArchiveIDs>(TEST_ARCHIVE_IDS) is { ids: not null } stored ? stored : new();

    public IReadOnlyList<int> GetAllArchiveIDs() => curIDs.ids;

    public int CurArchiveCount() => curIDs.ids.Count;

    public bool CanSaveArchive() => CurArchiveCount() < MAX_ARCHIVE_COUNT;

    /// <summary>
    /// Ids 1 and 3 give 4, and an empty list gives 1. After the highest is deleted, its number is
    /// used again.
    /// </summary>
    public int GetNewID() => curIDs.ids.DefaultIfEmpty().Max() + 1;

    public void AddArchive(string archiveName)
    {
        if (!CanSaveArchive())
        {
            Log.Error("无法存档！");
            return;
        }
        var id = GetNewID();
        // The record is written before its id is listed, so a failure here leaves no id without a
        // record.
        Write(TEST_ARCHIVE_DETAIL_ + id, new ArchiveInfo { id = id, name = archiveName, file = DataSaveTestHelper.GetArchiveDataString() });
        curIDs.ids.Add(id);
        Write(TEST_ARCHIVE_IDS, curIDs);
        Select(1);
    }

    public ArchiveInfo? GetArchiveInfo(int id) => Read<ArchiveInfo>(TEST_ARCHIVE_DETAIL_ + id);

    public string GetArchiveName(int id) => GetArchiveInfo(id)?.name ?? "";

    public string GetArchiveJson(int id) => GetArchiveInfo(id)?.file ?? "";

    public void UseArchive(int id) => DataSaveTestHelper.UseArchiveDataString(GetArchiveJson(id));

    public void DeleteArchive(int id)
    {
        curIDs.ids.Remove(id);
        Write(TEST_ARCHIVE_IDS, curIDs);
        Preferences.Delete(TEST_ARCHIVE_DETAIL_ + id);
    }

    /// <summary>Null for a text that is empty or is not such a record.</summary>
    internal static T? Parse<T>(string json) where T : class
    {
        try
        {
            // The text "null" also ends as null, without an exception.
            return JsonApi.Deserialize(typeof(T), json) as T;
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            return null;
        }
    }

    static T? Read<T>(string key) where T : class => Parse<T>(Preferences.GetString(key));

    static void Write<T>(string key, T record) => Preferences.SetString(key, JsonApi.Serialize(typeof(T), record));

    public sealed class ArchiveIDs
    {
        public List<int> ids = [];
    }

    public sealed class ArchiveInfo
    {
        public int id;
        /// <summary>
        /// file holds the player as JSON text, not a path.
        /// </summary>
        public string? name, file;
    }
}
