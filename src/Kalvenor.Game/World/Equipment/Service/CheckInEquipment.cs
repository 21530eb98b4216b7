using System.Globalization;

namespace Kalvenor.Game.World;

/// <summary>A check-in desk, with its clerk and a read-out of each newcomer's weight.</summary>
public class CheckInEquipment : EquipmentBase
{
    private const float GrumbleChance = 0.3f;

    /// <summary>How long the figure takes to appear, to grow to its size, and to fade once the newcomer is served.</summary>
    private const float ShowSeconds = 1, GrowSeconds = 0.5f, HideSeconds = 0.5f;

    /// <summary>Newcomers of a kind arrive at the same few weights.</summary>
    private static readonly SpelledOnce<(float Weight, CultureInfo Culture)> Weights = new(weight => weight.Weight.ToString("G7", weight.Culture));

    private readonly UpgradeSparkle line = new();
    private WeightReadout readout = null!;
    private Action? grumble;

    /// <summary>How far in front of the desk the one being served stands; the line waits a body behind him.</summary>
    public const float ServedAt = 0.48f;

    protected override Vector3 JoinOffset => new(ServedAt, 0, 0);

    /// <summary>The newcomer faces the clerk across the desk, his back to those waiting behind him.</summary>
    public override float? ServedYaw => TowardsClerk;

    private const float TowardsClerk = Facing.MinusX;

    protected virtual Vector3 ClerkPosition => At(venueType == EnumVenue.CheckIn_AT2 ? -3.6f : -2.8f, 0, 0) with { Y = -0.2f };

    public override Rect? WeightArea => readout.Area;

    public override void Awake(Node transform, EnumVenue venueType, int equipmentID, float timeScale, string resPath)
    {
        // Made with the machine rather than on its first use, which may come at any time in play.
        grumble ??= Grumble;
        base.Awake(transform, venueType, equipmentID, timeScale, resPath);
    }

    public override void ShowUsingAnim(float time, bool isSuccess)
    {
        if (User is not { } customer)
        {
            return;
        }

        readout.Write(Weights[(customer.defaultWeight, CultureInfo.CurrentCulture)]);
        readout.Show(WeightReadout.Heavy.WithAlpha(0));
        readout.FadeTo(1, ShowSeconds);
        readout.Grow(0.2f, GrowSeconds, Ease.OutBack).OnComplete(grumble ??= Grumble);
    }

    /// <summary>Some newcomers grumble at the figure, which then throbs.</summary>
    private void Grumble()
    {
        if (Dice.Value <= GrumbleChance)
        {
            User?.ShowBubble("Talk_100", 2, CustomerEmoji.None);
        }

        readout.Pulse();
    }

    public override void StopUsingAnim()
    {
        readout.Settle();
        readout.Show(WeightReadout.Light);
        readout.FadeTo(0, HideSeconds);
    }

    public override void OnUpdateLittle(bool showFx) => line.Note(ItemLevel(SlotIndex), showFx, At(0.5f, 0, 0.5f), 2);

    protected override void OnAwake()
    {
        readout = new(Model);
        readout.Prepare(0, GrowSeconds, (1, ShowSeconds), (0, HideSeconds));
        Staff.Post(Staff.Clerk, ClerkPosition, new(0, Facing.PlusX, 0));
    }
}

/// <summary>The deeper check-in desk of the forest and the snow.</summary>
public sealed class CheckIn2Equipment : CheckInEquipment
{
    /// <summary>How far in front of the desk the one being served stands; the line waits a body behind him.</summary>
    public new const float ServedAt = 0;

    protected override Vector3 JoinOffset => new(ServedAt, 0, 0);

    protected override Vector3 ClerkPosition => At(-3.1f, 0, 0) with { Y = 0 };
}
