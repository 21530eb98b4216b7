namespace Kalvenor.Engine.Tests.Assets;

public sealed class PreferencesTests
{
    /// <summary>
    /// The game saves its preferences in frames that are watched for garbage, and players keep their data wherever they like: what a
    /// write makes no garbage, however long the folder's path, and a number set at every save reads back as its text.
    /// </summary>
    [Fact]
    public void AWriteMakesNoGarbageWhereverTheFolderLies()
    {
        var root = Directory.CreateTempSubdirectory("kalvenor-preferences-").FullName;
        try
        {
            var near = Path.Combine(root, "prefs.json");
            var far = Path.Combine(root, "a folder", "whose path", "is a great deal longer", "than the other one's", "prefs.json");
            Directory.CreateDirectory(Path.GetDirectoryName(far)!);
            Assert.Equal((0, 0), (Cost(near), Cost(far)));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    static long Cost(string file)
    {
        Preferences.Open(file);
        Preferences.SetString("name", "Kalvenor");
        Preferences.SetNumber("saved", 638869344000000000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Preferences.SetNumber("saved", 638869344000000001);
        var cost = GC.GetAllocatedBytesForCurrentThread() - before;

        Preferences.Open(file);
        Assert.Equal(("638869344000000001", "Kalvenor"), (Preferences.GetString("saved"), Preferences.GetString("name")));
        return cost;
    }
}
