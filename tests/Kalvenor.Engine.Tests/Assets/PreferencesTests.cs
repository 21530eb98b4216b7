namespace Kalvenor.Engine.Tests.Assets;

public sealed class PreferencesTests
{
    /// <summary>
    /// The game saves its preferences in frames that are watched for garbage, and players keep their data wherever they like: what a
    /// write costs must not grow with the length of the folder's path, or the same game measures differently on every machine.
    /// </summary>
    [Fact]
    public void AWriteCostsTheSameWhereverTheFolderLies()
    {
        var root = Directory.CreateTempSubdirectory("kalvenor-preferences-").FullName;
        try
        {
            var near = Path.Combine(root, "prefs.json");
            var far = Path.Combine(root, "a folder", "whose path", "is a great deal longer", "than the other one's", "prefs.json");
            Directory.CreateDirectory(Path.GetDirectoryName(far)!);
            Assert.Equal(Cost(near), Cost(far));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    static long Cost(string file)
    {
        Preferences.Open(file);
        Preferences.SetString("saved", "638869344000000000");
        var before = GC.GetAllocatedBytesForCurrentThread();
        Preferences.SetString("saved", "638869344000000001");
        var cost = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal("638869344000000001", Preferences.GetString("saved"));
        return cost;
    }
}
