namespace Kalvenor.Game.World;

/// <summary>A changing booth. Its door opens to let a customer in, and again to let him out in sportswear.</summary>
public class DressRoomEquipment : EquipmentBase
{
    private const float DoorOpenSeconds = 0.8f;
    private const int Sportswear = 1;

    private readonly UpgradeSparkle line = new();
    private TimerEvent closing;

    // Made once: a booth opens and shuts for every customer.
    private Action<int>? changeClothes;
    private Action? closeDoor;

    protected override Vector3 JoinOffset => new(0.48f, 0, 0);

    private Animator? Door => Model.Find("dressAnim")?.GetInChildren<Animator>();

    public override Vector3 GetUnlockEffectPosition() => At(2, 0, 0);

    public override void OnBeOccupied() => DoorAnim();

    public override void ShowUsingAnim(float time, bool isSuccess)
    {
        // A sped-up use is over by then, and the booth may already be someone else's.
        Later(1, changeClothes ??= ChangeClothes, usingCustomerID);
    }

    public override void StopUsingAnim()
    {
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
    private void DoorAnim()
    {
        if (!closing.IsScheduled)
        {
            Door?.Play("dressRoom_open");
        }

        closing.Cancel();
        closing = Later(DoorOpenSeconds, closeDoor ??= () => Door?.Play("dressRoom_close"));
    }
}

/// <summary>The forest's changing hut, where the change takes no time.</summary>
public sealed class DressRoom2Equipment : DressRoomEquipment
{
    protected override Vector3 JoinOffset => new(-0.3f, 0, 0);

    public override void ShowUsingAnim(float time, bool isSuccess) => ChangeClothes(usingCustomerID);
}
