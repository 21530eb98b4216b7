namespace Kalvenor.Game.World;

/// <summary>A changing booth. Its door opens to let a customer in, and again to let him out in sportswear.</summary>
public class DressRoomEquipment : EquipmentBase
{
    private const float DoorOpenSeconds = 0.8f;
    private const int Sportswear = 1;

    /// <summary>Farther than this from where he changes, one who has changed is out of the booth.</summary>
    private const float OutOfTheBooth = 1.6f;

    private readonly UpgradeSparkle line = new();
    private SwingingDoor? door;
    private Func<bool>? isPassing;

    /// <summary>Who has just changed, until he is out through the door.</summary>
    private int leaverId;

    // Made once: a booth opens and shuts for every customer.
    private Action<int>? changeClothes;

    protected override Vector3 JoinOffset => new(0.48f, 0, 0);

    /// <summary>The booth's door; a finer booth bought since brings a door of its own.</summary>
    private SwingingDoor? Door => Model.Find("dressAnim")?.GetInChildren<Animator>() is { } leaves
        ? door?.Leaves == leaves ? door : door = new(leaves, "dressRoom_open", "dressRoom_close", isPassing ??= IsPassing)
        : null;

    public override Vector3 GetUnlockEffectPosition() => At(2, 0, 0);

    public override void OnBeOccupied() => DoorAnim();

    public override void Awake(Node transform, EnumVenue venueType, int equipmentID, float timeScale, string resPath)
    {
        // Made with the machine rather than on its first use, which may come at any time in play.
        (isPassing, changeClothes) = (isPassing ?? IsPassing, changeClothes ?? ChangeClothes);
        base.Awake(transform, venueType, equipmentID, timeScale, resPath);
    }

    public override void ShowUsingAnim(float time, bool isSuccess)
    {
        // A sped-up use is over by then, and the booth may already be someone else's.
        Later(1, changeClothes ??= ChangeClothes, usingCustomerID);
    }

    public override void StopUsingAnim()
    {
        leaverId = usingCustomerID;
        DoorAnim();
        GuideCtrl.CompleteObjectGuide(GuideCue.LeftDressRoom);
    }

    public override void OnUpdateLittle(bool showFx) => line.Note(ItemLevel(SlotIndex), showFx, GetPosition(), 2.5f);

    protected static void ChangeClothes(int customerId)
    {
        CustomerMgr.GetCustomerByID(customerId)?.ChangeClothes(Sportswear);
        GuideCtrl.CompleteObjectGuide(GuideCue.ChangedClothes);
    }

    /// <summary>Opens the door, or holds it open a while longer.</summary>
    private void DoorAnim() => Door?.Open(DoorOpenSeconds);

    /// <summary>The door waits for whoever walks in or out: one coming from the end of a line takes longer than it stays open.</summary>
    private bool IsPassing() => IsComingOrGoing(leaverId, OutOfTheBooth);
}

/// <summary>The forest's changing hut, where the change takes no time.</summary>
public sealed class DressRoom2Equipment : DressRoomEquipment
{
    protected override Vector3 JoinOffset => new(-0.3f, 0, 0);

    public override void ShowUsingAnim(float time, bool isSuccess) => ChangeClothes(usingCustomerID);
}
