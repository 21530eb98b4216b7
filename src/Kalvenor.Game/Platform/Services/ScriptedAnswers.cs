namespace Kalvenor.Game.Platform;

/// <summary>Lets a test or the workbench choose what a stand-in answers next, in place of the player or of its usual reply.</summary>
public static class ScriptedAnswers
{
    /// <summary>The name to sign in under; an empty one cancels.</summary>
    public const string SignIn = "signIn";

    /// <summary>"newer" announces a new version.</summary>
    public const string VersionCheck = "version";

    /// <summary>"denied" withdraws the permission until the game asks for it.</summary>
    public const string Notifications = "notifications";

    /// <summary>"pay", "later", "cancel" or "decline" answers the next purchase in place of the player.</summary>
    public const string Purchase = "purchase";

    /// <summary>"disconnected" keeps the purchase store from connecting at the next launch.</summary>
    public const string PurchaseStore = "purchaseStore";

    /// <summary>"finish" or "skip": how the next rewarded video ends, without its overlay.</summary>
    public const string RewardedAd = "rewardedAd";

    /// <summary>"none": the next load of a rewarded video finds none.</summary>
    public const string AdFill = "adFill";

    private static readonly Dictionary<string, Queue<string>> Waiting = [];

    public static void Enqueue(string service, string answer) => Waiting.GetOrAdd(service).Enqueue(answer);

    /// <summary>The service's next scripted answer, if it has one.</summary>
    public static string? Take(string service) => Waiting.GetOrAdd(service).TryDequeue(out var answer) ? answer : null;
}
