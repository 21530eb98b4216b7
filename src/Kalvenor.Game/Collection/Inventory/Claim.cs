using System.Globalization;

namespace Kalvenor.Game.Collection;

/// <summary>
/// What a one-off reward pays for, named as it is handed out: a task, a tutorial gift, a day's gift, an order. Nothing in the game
/// needs it; it lets whoever watches a run tell when the same one is paid twice. <see cref="Id"/> holds, besides the reward's own
/// id, the day, season or order by which the times that it may rightly come again differ; where the game keeps no such thing, the
/// end of a round is told as its records are wiped.
/// </summary>
public readonly record struct Claim(string Kind, string Id)
{
    /// <summary>Hears each claim as it is paid.</summary>
    public static event Action<Claim>? Paid;

    /// <summary>Hears of a kind whose records are wiped, so that each of its rewards may be paid once more.</summary>
    public static event Action<string>? RoundEnded;

    private static PlayerData Player => DataCtrl.Instance.Data;

    public static void Pay(string kind, params object[] id) =>
        Paid?.Invoke(new(kind, string.Join('/', id.Select(part => Convert.ToString(part, CultureInfo.InvariantCulture)))));

    public static void EndRound(params string[] kinds) => Array.ForEach(kinds, kind => RoundEnded?.Invoke(kind));

    /// <summary>A reward of the day, counted by the game's own days, which a clock set back cannot bring again.</summary>
    public static void PayToday(string kind, params object[] id) => Pay(kind, [.. id, "day", Player.loginNumber]);

    /// <summary>A reward that belongs to a map: an event map is wiped and played afresh every season.</summary>
    public static void PayOnMap(string kind, int map, params object[] id) =>
        Pay(kind, [map, .. id, "season", ActivityTerrainCtrl.IsActivityTerrain(map) ? Player.actTerrainStartTime.Ticks : 0]);

    public override string ToString() => $"{Kind} {Id}";
}
