using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Kalvenor.Game.Platform;

/// <summary>What can be set in the data folder's optional settings.json. Its fields are these names in camel case.</summary>
public sealed partial record GameSettings
{
    public const string FileName = "settings.json";

    private const int CipherBlockLength = 8;
    private const int AttributionTokenLength = 6;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The settings in force. The host may override some from its options before the game starts.</summary>
    public static GameSettings Current { get; set; } = new();

    /// <summary>The game server's address. With none, the game plays offline.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>Marks the server as one for testing, so that every request and reply is logged.</summary>
    public bool IsTestServer { get; init; }

    /// <summary>The byte in front of every scrambled body. Like the next two, it must equal the server's.</summary>
    public byte ScrambleMarker { get; init; } = 0x4B;

    /// <summary>What the first bytes of a body are masked with.</summary>
    public byte ScrambleMask { get; init; } = 0xA7;

    /// <summary>How many bytes are masked.</summary>
    public int ScrambleLength { get; init; } = 16;

    public string AnalyticsAppId { get; init; } = new('0', 32);

    public string AnalyticsUrl { get; init; } = "";

    /// <summary>The host that sorts players into user layers.</summary>
    public string UserLayeringUrl { get; init; } = "";

    /// <summary>The page that the new-version dialog opens.</summary>
    public string StorePageUrl { get; init; } = "";

    /// <summary>The page that the settings window's feedback button opens.</summary>
    public string SocialPageUrl { get; init; } = "";

    /// <summary>The pages that the subscription window links to: the privacy policy, the terms of service, the subscription's terms and
    /// where a subscription is managed.</summary>
    public string[] SubscriptionPageUrls { get; init; } = [];

    /// <summary>The attribution account's six-character token for each event name.</summary>
    public Dictionary<string, string> AttributionTokens { get; init; } = [];

    /// <summary>The key of the optional text cipher: eight ASCII characters.</summary>
    public string CipherKey { get; init; } = "QpLrVbYe";

    /// <summary>The cipher's initialisation vector: eight bytes, written in Base64.</summary>
    public byte[] CipherVector { get; init; } = [0x6B, 0x1D, 0xC4, 0x72, 0x0E, 0x95, 0x38, 0xAF];

    /// <summary>Reads a settings file; with none, everything has its default.</summary>
    /// <exception cref="StartupException">The file is not valid. The message names the field.</exception>
    public static GameSettings Read(string path)
    {
        if (!File.Exists(path))
        {
            return new();
        }

        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Json) ?? new();
            return settings.FindMistake() is { } mistake ? throw new StartupException($"{path}: {mistake}.") : settings;
        }
        catch (JsonException failure)
        {
            var where = FieldOf(failure.Path) is { Length: > 0 } name ? $"\"{name}\" is unknown or has a bad value" : "this is not a JSON object";
            throw new StartupException($"{path}: {where} (line {failure.LineNumber + 1}).", failure);
        }
    }

    public static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>The token of an attribution event. One that is not set gets a steady placeholder.</summary>
    public string AttributionToken(string eventName) =>
        AttributionTokens.GetValueOrDefault(eventName)
        ?? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(eventName)))[..AttributionTokenLength];

    /// <summary>
    /// The dotted name of the field that a reader's path points at, such as attributionTokens.login_2; empty for the whole file. The
    /// reader writes a name with spaces or punctuation in brackets and quotes, which are taken off here.
    /// </summary>
    private static string FieldOf(string? path) =>
        string.Join('.', PathStep().Matches(path ?? "").Select(step => step.Groups["name"].Value)).Replace(".[", "[", StringComparison.Ordinal);

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<name>.*?)'\](?=$|[.\[])|(?<name>\[\d+\])")]
    private static partial Regex PathStep();

    private string? FindMistake()
    {
        const string address = "an http or https address";
        (string Field, bool IsValid, string Expected)[] rules =
        [
            ("serverUrl", ServerUrl is "" || IsWebAddress(ServerUrl), address),
            ("analyticsUrl", AnalyticsUrl is "" || IsWebAddress(AnalyticsUrl), address),
            ("userLayeringUrl", UserLayeringUrl is "" || IsWebAddress(UserLayeringUrl), address),
            ("storePageUrl", StorePageUrl is "" || IsWebAddress(StorePageUrl), address),
            ("socialPageUrl", SocialPageUrl is "" || IsWebAddress(SocialPageUrl), address),
            ("subscriptionPageUrls", SubscriptionPageUrls.All(IsWebAddress), "a list of http or https addresses"),
            ("scrambleLength", ScrambleLength >= 0, "0 or more"),
            ("attributionTokens", AttributionTokens.Values.All(token => token is { Length: AttributionTokenLength }), "six characters each"),
            ("cipherKey", CipherKey.Length == CipherBlockLength && Ascii.IsValid(CipherKey), "eight ASCII characters"),
            ("cipherVector", CipherVector.Length == CipherBlockLength, "eight bytes in Base64"),
        ];
        return rules.Where(rule => !rule.IsValid).Select(rule => $"\"{rule.Field}\" must be {rule.Expected}").FirstOrDefault();
    }
}
