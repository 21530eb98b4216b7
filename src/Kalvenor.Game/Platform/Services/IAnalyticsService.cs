namespace Kalvenor.Game.Platform;

/// <summary>The events that an analytics service can send by itself.</summary>
[Flags]
public enum AutoTrackedEvents
{
    None = 0,
    AppStart = 1,
    AppEnd = 2,
    AppInstall = 32,
}

/// <summary>Where the game's analytics events go.</summary>
public interface IAnalyticsService
{
    string DistinctId { get; }

    void Start(string appId, string receiverAddress);

    void EnableAutoTrack(AutoTrackedEvents events);

    /// <summary>Replaces the properties that go with every event.</summary>
    void SetSuperProperties(IReadOnlyDictionary<string, string> properties);

    /// <summary>Sends an event. The properties are read during the call only: the caller may fill them anew for the next.</summary>
    void Track(string eventName, IReadOnlyDictionary<string, string> properties);

    void SetUserProperty(string key, string value);
}
