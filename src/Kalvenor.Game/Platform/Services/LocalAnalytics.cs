/*
 * Writes analytics events to the journal, both those the game sends and those it asks to have sent
 * for it. Start puts a watcher on a kept scene node, which turns pause, resume and quit into
 * automatic events. EnableAutoTrack chooses which of these pass, and until it is called none do.
 */
namespace Kalvenor.Game.Platform;

/// <summary>Analytics that never leave the machine: each event is a line in the journal.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    private const string Service = "analytics";
    private const string InstalledKey = "AnalyticsInstalled";

    private IReadOnlyDictionary<string, string> superProperties = new Dictionary<string, string>();
    private AutoTrackedEvents automatic;

    public string DistinctId => DeviceIds.PublicId(Service);

    public void Start(string appId, string receiverAddress)
    {
        ServiceJournal.Write(Service, $"started app={appId} receiver={receiverAddress}");
        var node = Scene.Create("Analytics");
        Scene.Keep(node);
        node.Add<AppWatcher>().Analytics = this;
    }

    public void EnableAutoTrack(AutoTrackedEvents events)
    {
        // Set before the calls below, since TrackAutomatic tests against it.
        automatic = events;
        // The stored mark limits the install event to the first run, and is set even if the caller
        // left AppInstall out.
        if (!Preferences.Has(InstalledKey))
        {
            Preferences.SetInt(InstalledKey, 1);
            TrackAutomatic(AutoTrackedEvents.AppInstall);
        }

        TrackAutomatic(AutoTrackedEvents.AppStart);
    }

    /// <summary>
    /// Keeps the caller's dictionary itself, not a copy, so later changes to it show in later
    /// events.
    /// </summary>
    public void SetSuperProperties(IReadOnlyDictionary<string, string> properties) => superProperties = properties;

    public void Track(string eventName, IReadOnlyDictionary<string, string> properties) =>
        ServiceJournal.Write(Service, eventName, properties, superProperties);

    public void SetUserProperty(string key, string value) => ServiceJournal.Write(Service, $"user {key}={value}");

    private void TrackAutomatic(AutoTrackedEvents kind)
    {
        // With AppStart and AppEnd enabled the mask is 3: 3 & 2 is 2, so AppEnd passes, while 3 &
        // 32 is 0 and AppInstall does not.
        if ((automatic & kind) == kind)
        {
            Track(kind.ToString(), new Dictionary<string, string>());
        }
    }

    /// <summary>Going to the background ends a visit, and coming back starts one.</summary>
    private sealed class AppWatcher : Component
    {
        public LocalAnalytics? Analytics { get; set; }

        protected override void OnPause(bool paused) => Analytics?.TrackAutomatic(paused ? AutoTrackedEvents.AppEnd : AutoTrackedEvents.AppStart);

        protected override void OnQuit() => Analytics?.TrackAutomatic(AutoTrackedEvents.AppEnd);
    }
}
