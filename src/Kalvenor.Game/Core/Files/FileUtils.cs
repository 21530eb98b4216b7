/*
 * Wraps the platform's file calls so that writing and copying create the target folder first and
 * tree walks leave out side files. WriteString goes through WriteBytes, and both WriteBytes and
 * CopyFile reach Mkdir through EnsureParentDirExist. Recursive and CopyDir call themselves on what
 * OwnFiles and OwnFolders return, so a change to either filter alters both walks. No state is kept
 * between calls.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kalvenor.Game.Core;

/// <summary>File and folder operations. Errors reach the caller unless an operation says otherwise.</summary>
public static class FileUtils
{
    private const string SkippedExtension = ".meta";
    private const string SkippedFolder = ".idea";

    /// <summary>
    /// Text written through WriteString starts with its first character, with no byte order mark
    /// before it.
    /// </summary>
    private static readonly UTF8Encoding UTF8Encode = new(encoderShouldEmitUTF8Identifier: false);

    public static string CurrentDirectory => Directory.GetCurrentDirectory();

    public static bool IsFileExist(string path) => File.Exists(path);

    public static bool IsDirectoryExist(string path) => Directory.Exists(path);

    public static long GetFileSize(string path) => new FileInfo(path).Length;

    /// <summary>
    /// The division is in floating point, so 1536 bytes give 1.5.
    /// </summary>
    public static float GetFileSizeKB(string path) => GetFileSize(path) / 1024f;

    /// <summary>
    /// Turns "a\b\" into "a/b", so callers can add their own slash and name.
    /// </summary>
    public static string FormatPath(string path) => path.Replace('\\', '/').TrimEnd('/');

    public static byte[]? ReadBytes(string filePath) => File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;

    public static string? ReadString(string filePath) => File.Exists(filePath) ? File.ReadAllText(filePath) : null;

    public static void WriteString(string filePath, string content) => WriteBytes(filePath, UTF8Encode.GetBytes(content));

    public static void WriteBytes(string filePath, byte[] content)
    {
        // WriteAllBytes raises when the folder is missing, so the folder has to come first.
        EnsureParentDirExist(filePath);
        File.WriteAllBytes(filePath, content);
    }

    /// <summary>
    /// A bare file name has an empty parent, which Mkdir passes over.
    /// </summary>
    public static void EnsureParentDirExist(string path) => Mkdir(Path.GetDirectoryName(path));

    /// <summary>The folder's files that end in a suffix, given with or without its point.</summary>
    public static string[] GetAllChildFiles(string path, string suffix = "", SearchOption option = SearchOption.AllDirectories) =>
        Directory.GetFiles(path, suffix is "" or ['.', ..] ? "*" + suffix : "*." + suffix, option);

    /// <summary>Collects the files and folders below a folder, depth first, leaving out editors' side files.</summary>
    public static void Recursive(string? path, List<string>? files, List<string>? paths)
    {
        if (path == null || files == null || paths == null)
        {
            Log.Error("Recursive 传入的参数错误!");
            return;
        }

        // A folder's own files are added before those of its subfolders, and the lists are
        // appended to, never cleared.
        files.AddRange(OwnFiles(path).Select(FormatPath));
        foreach (string folder in OwnFolders(path))
        {
            paths.Add(FormatPath(folder));
            Recursive(folder, files, paths);
        }
    }

    /// <summary>Deletes a file if it can; a failure is only logged.</summary>
    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            Log.Guard(() => File.Delete(path));
        }
    }

    public static void RmDir(string? path)
    {
        // Exists is false for null as well as for a missing folder, so both do nothing here.
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <param name="isOverride">Empty the folder when it already exists.</param>
    public static void Mkdir(string? path, bool isOverride = false)
    {
        if (string.IsNullOrEmpty(path))
        {
            return;
        }

        if (isOverride)
        {
            RmDir(path);
        }

        // Does nothing when the folder is already there, so callers need not check first.
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Empties the folder but keeps the folder itself; a missing one raises.
    /// </summary>
    public static void ClearDir(string path)
    {
        Array.ForEach(Directory.GetFiles(path), File.Delete);
        Array.ForEach(Directory.GetDirectories(path), RmDir);
    }

    /// <summary>
    /// With isOverwrite false, a destination file that already exists raises.
    /// </summary>
    public static void CopyFile(string originPath, string destPath, bool isOverwrite)
    {
        EnsureParentDirExist(destPath);
        File.Copy(originPath, destPath, isOverwrite);
    }

    /// <summary>
    /// Merges into the destination: files of the same name are replaced, and others already there
    /// stay.
    /// </summary>
    public static void CopyDir(string? srcPath, string? destPath)
    {
        if (string.IsNullOrEmpty(srcPath) || string.IsNullOrEmpty(destPath))
        {
            return;
        }

        Mkdir(destPath);
        foreach (string file in OwnFiles(srcPath))
        {
            CopyFile(file, Path.Combine(destPath, Path.GetFileName(file)), isOverwrite: true);
        }

        foreach (string folder in OwnFolders(srcPath))
        {
            // GetFileName of a folder path gives its last part, so the subfolder keeps its name
            // under the destination.
            CopyDir(folder, Path.Combine(destPath, Path.GetFileName(folder)));
        }
    }

    /// <summary>Deletes the files directly in <paramref name="checkPath"/> that <paramref name="srcPath"/> lacks.</summary>
    public static void RidOfUnNecessaryFile(string srcPath, string checkPath)
    {
        Log.Info($"RidOfUnNecessaryFile, srcPath:{srcPath}, checkPath:{checkPath}");
        if (!Directory.Exists(checkPath))
        {
            Log.Info("目标路径不存在");
            return;
        }

        if (!Directory.Exists(srcPath))
        {
            Log.Info("参考路径不存在，删除目标路径整个目录");
            // With no reference folder nothing counts as needed, so subfolders go too, unlike in
            // the loop below, and an empty folder is left.
            Mkdir(checkPath, isOverride: true);
            return;
        }

        // GetFiles returns a finished array, so deleting inside the loop does not disturb the
        // listing. Files are matched by name alone, not by content.
        foreach (string file in Directory.GetFiles(checkPath).Where(file => !File.Exists(Path.Combine(srcPath, Path.GetFileName(file)))))
        {
            Log.Info($"删除多余文件：{file}");
            DeleteFile(file);
        }

        Log.Info("清除完成！");
    }

    public static string? GetMD5Hash(string filePath) => GetMD5Hash(ReadBytes(filePath));

    /// <summary>
    /// Gives 32 lowercase hexadecimal digits. Null passes through, so a missing file has a null
    /// digest instead of raising.
    /// </summary>
    public static string? GetMD5Hash(byte[]? buffer) => buffer == null ? null : Convert.ToHexStringLower(MD5.HashData(buffer));

    /// <summary>Reads lines of "name:digest"; any other line is passed over.</summary>
    public static Dictionary<string, string> ReadMD5FromText(string text) => text.Split('\n')
        .Select(line => line.Split(':', StringSplitOptions.RemoveEmptyEntries))
        .Where(fields => fields.Length == 2)
        .ToDictionary(fields => fields[0], fields => fields[1]);

    /// <summary>
    /// A missing file reads as empty text and gives an empty dictionary; a name listed twice
    /// raises.
    /// </summary>
    public static Dictionary<string, string> ReadMD5Info(string path) => ReadMD5FromText(ReadString(path) ?? "");

    /// <summary>
    /// Compares the last extension with case, so "a.png.meta" is left out and "a.png" kept.
    /// </summary>
    private static IEnumerable<string> OwnFiles(string folder) =>
        Directory.GetFiles(folder).Where(file => Path.GetExtension(file) != SkippedExtension);

    private static IEnumerable<string> OwnFolders(string folder) =>
        Directory.GetDirectories(folder).Where(child => Path.GetFileName(child) != SkippedFolder);
}
