using System.Globalization;

namespace Kalvenor.Game.Shop;

/// <summary>
/// The session of the advertising that some map scenes show on their billboards. The map loader shuts it down before every load, so
/// that no surface runs across one, and tells it when the new map is in. On the desktop the advertiser is a line in the journal.
/// </summary>
public sealed class StartSession : Component
{
    private const string Journal = "scene-ads";

    /// <summary>The camera that the advertiser would watch the billboards through; the game gives it none.</summary>
    public Camera? Camera;

    // A player profile that an advertiser could be handed. The game hands it nothing.
    private readonly int _playerAge = -1;
    private readonly string _playerGender = "Unknown";
    private readonly string _playerId = "";
    private string _playerLanguage = "Unknown";

    public static StartSession Instance => field ??= Create();

    public static void ShutDown()
    {
        Log.Info("StartSession ShutDown");
        ServiceJournal.Write(Journal, $"session shut down (profile age={Instance._playerAge} gender={Instance._playerGender} id={Instance._playerId.Length})");
    }

    /// <summary>The advertiser needs nothing when a map is in.</summary>
    public static void SessionStarted()
    {
    }

    protected override void OnWake() => _playerLanguage = CultureInfo.CurrentUICulture.EnglishName;

    private static StartSession Create()
    {
        var node = Scene.Create("Ad StartSession");
        Scene.Keep(node);
        return node.Get<StartSession>() ?? node.Add<StartSession>();
    }
}
