using System.Globalization;

namespace Kalvenor.Game.Collection;

/// <summary>
/// What a reward pays for. A one-off reward (a task, a tutorial gift, a day's gift, an order) is named as it is handed out, by
/// <see cref="Pay"/> and its kin, which tell whoever watches a run, so that the same one paid twice is seen. A reward that may rightly
/// come again and again (an advert's, the wheel's, a customer's coins) says so with <see cref="Again"/>, and is not told.
/// <para>
/// No reward flies to its counter without one of these, so a one-off reward cannot fly unnamed unless its code says, with
/// <see cref="Again"/>, that it may come again. One paid without a flight is added through <see cref="Add"/>, so that its name and
/// its pay-out stand in one statement. <see cref="Id"/> holds, besides the reward's own id, the day, season or order by which the
/// times that it may rightly come again differ; where the game keeps no such thing, the end of a round is told as its records are wiped.
/// </para>
/// </summary>
public sealed class Claim
{
    private Claim(string kind, string id, bool isOneOff) => (Kind, Id, IsOneOff) = (kind, id, isOneOff);

    /// <summary>Hears each one-off claim as it is paid.</summary>
    public static event Action<Claim>? Paid;

    /// <summary>Hears of a kind whose records are wiped, so that each of its rewards may be paid once more.</summary>
    public static event Action<string>? RoundEnded;

    public string Kind { get; }

    public string Id { get; }

    /// <summary>Told to the watchers: paying it a second time is a fault.</summary>
    public bool IsOneOff { get; }

    private static PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>Names a one-off reward as it is paid.</summary>
    public static Claim Pay(string kind, params object[] id)
    {
        var claim = new Claim(kind, string.Join('/', id.Select(part => Convert.ToString(part, CultureInfo.InvariantCulture))), isOneOff: true);
        Paid?.Invoke(claim);
        return claim;
    }

    /// <summary>A reward of the day, counted by the game's own days, which a clock set back cannot bring again.</summary>
    public static Claim PayToday(string kind, params object[] id) => Pay(kind, [.. id, "day", Player.loginNumber]);

    /// <summary>A reward that belongs to a map: an event map is wiped and played afresh every season.</summary>
    public static Claim PayOnMap(string kind, int map, params object[] id) =>
        Pay(kind, [map, .. id, "season", ActivityTerrainCtrl.IsActivityTerrain(map) ? Player.actTerrainStartTime.Ticks : 0]);

    /// <summary>A reward that may rightly be paid again and again. Nothing records it, so never use it for one that may not.</summary>
    public static Claim Again(string kind) => new(kind, "", isOneOff: false);

    public static void EndRound(params string[] kinds) => Array.ForEach(kinds, kind => RoundEnded?.Invoke(kind));

    /// <summary>Pays this reward straight into the inventory, without a flight.</summary>
    public Claim Add(int propsId, BigInteger amount)
    {
#pragma warning disable RS0030 // The gate itself: the claim is named above.
        GameBackpackCtrl.Instance.AddProps(propsId, amount);
#pragma warning restore RS0030
        return this;
    }

    public Claim Add(CurrencyPropsIdEnum currency, BigInteger amount) => Add((int)currency, amount);

    public override string ToString() => $"{Kind} {Id}";
}
