/*
 * Checks what start-up refuses and what it lets through. A folder claimed twice, a folder that
 * cannot be made and a bad settings file must each throw a StartupException whose message names
 * the trouble, while good settings must reach the code that uses them. xUnit makes a new instance
 * for every test case, so each case works in its own scratch folder, deleted by Dispose.
 */
namespace Kalvenor.Game.Tests.Platform;

public sealed class StartupTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    [Fact]
    public void OnlyOneCopyOwnsAFolderAtATime()
    {
        using (DataFolder.Claim(folder.Path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(folder.Path)).Message);
        }

        // The using block has given up the first claim, so the same folder can be claimed again;
        // this throws if disposal leaves it held.
        DataFolder.Claim(folder.Path).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNamed()
    {
        // A plain file sits where the parent folder would have to be, so nothing can be created
        // beneath it.
        File.WriteAllText(folder["file"], "");

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(folder["file/data"]));

        Assert.Contains($"{folder["file/data"]} cannot be used", refusal.Message);
    }

    [Theory]
    [InlineData("""{ "serverUrl": "ftp://example.org" }""", "serverUrl")]
    [InlineData("""{ "serverUrl": null }""", "serverUrl")]
    [InlineData("""{ "sreverUrl": "" }""", "sreverUrl")]
    [InlineData("""{ "scrambleMask": 300 }""", "scrambleMask")]
    [InlineData("""{ "cipherKey": "short" }""", "cipherKey")]
    [InlineData("""{ "attributionTokens": { "login_2": null } }""", "attributionTokens")]
    [InlineData("""{ "server url": "x" }""", "\"server url\" is unknown")]
    [InlineData("""{ "it's": 1 }""", "\"it's\" is unknown")]
    [InlineData("""{ "attributionTokens": { "log in": 5 } }""", "\"attributionTokens.log in\"")]
    [InlineData("""{ "subscriptionPageUrls": [1] }""", "\"subscriptionPageUrls[0]\"")]
    [InlineData("nonsense", "not a JSON object")]
    public void ABadSettingIsNamed(string json, string expected)
    {
        File.WriteAllText(folder["settings.json"], json);

        Assert.Contains(expected, Assert.Throws<StartupException>(() => GameSettings.Read(folder["settings.json"])).Message);
    }

    [Fact]
    public void SettingsReachTheScramblerAndTheAttributionTokens()
    {
        File.WriteAllText(folder["settings.json"], """
            { "scrambleMarker": 9, "scrambleMask": 255, "scrambleLength": 2, "attributionTokens": { "login_2": "abc123" } }
            """);

        var settings = GameSettings.Read(folder["settings.json"]);

        // The marker 9 goes in front, then the first two bytes are XORed with 255 (1 to 254, 2 to
        // 253); the third lies beyond scrambleLength and stays 3.
        Assert.Equal([9, 254, 253, 3], BodyScrambler.From(settings).Scramble([1, 2, 3]));
        // The leading byte is dropped even though it is 0 and not the marker, and 254 XOR 255
        // gives 1.
        Assert.Equal([1], BodyScrambler.From(settings).Unscramble([0, 254]));
        Assert.Equal("abc123", settings.AttributionToken("login_2"));
    }

    public void Dispose() => folder.Dispose();
}
