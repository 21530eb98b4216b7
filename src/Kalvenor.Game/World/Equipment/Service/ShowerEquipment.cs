namespace Kalvenor.Game.World;

/// <summary>A shower cubicle, whose curtain draws aside as its customer comes and goes.</summary>
public sealed class ShowerEquipment : EquipmentBase
{
    private const float CurtainReach = 2;
    private const float DrawSeconds = 0.5f;
    private const float OpenSeconds = 0.8f;
    private const float GatheredWidth = 0.15f;
    private const float DryingSeconds = 2;

    /// <summary>Half a body, which a closing curtain must miss.</summary>
    private const float HalfBody = 0.3f;

    /// <summary>How often a curtain held open by somebody in the doorway looks again.</summary>
    private const float RecheckSeconds = 0.2f;

    private Node? curtain;
    private Vector3 doorPos;
    private TimerEvent arriving;
    private TimerEvent leaving;
    private KeptEffect? spray;

    // Made once: a shower draws its curtain for every customer.
    private Action<int>? leave;
    private Action? drawCurtain;
    private Action? closeCurtain;
    private Tween? gathering;
    private Tween? spreading;

    /// <summary>The doorway that the curtain closes, seen from above, with half a body round it.</summary>
    private Rect doorway;

    /// <summary>Farther than this from where he showered, one who has showered is out of the cubicle.</summary>
    private const float OutOfTheCubicle = 1.8f;

    /// <summary>Who has just showered, until he is out through the curtain.</summary>
    private int leaverId;

    public override void OnBeOccupied()
    {
        arriving.Cancel();
        leaving.Cancel();
        arriving = ShowDoorAnim(usingCustomerID);
    }

    public override void Awake(Node transform, EnumVenue venueType, int equipmentID, float timeScale, string resPath)
    {
        // Made with the machine rather than on its first use, which may come at any time in play.
        (leave, drawCurtain, closeCurtain) = (leave ?? Leave, drawCurtain ?? DrawCurtain, closeCurtain ?? CloseCurtainWhenClear);
        spray ??= new("EffectRes/fx_water_smoke");
        base.Awake(transform, venueType, equipmentID, timeScale, resPath);
    }

    public override void ShowUsingAnim(float time, bool isSuccess)
    {
        if (User is { } customer)
        {
            customer.ShowAnim(CustomerAnim.Shower);
            Dress(customer, row => row.showerClothesPath);
        }

        VenueUtil.Play(PuffEffect, At(0, 2, 0), 5);
        spray?.Show(IsOdd ? GetPosition() : At(0.7f, 0, 0.7f), 2);
    }

    public override void StopUsingAnim()
    {
        TurnOff();
        User?.ShowAnim(CustomerAnim.Idle);
        User?.ResetToDefaultMat();
        leaverId = usingCustomerID;
        Later(DryingSeconds, leave ??= Leave, usingCustomerID);
    }

    /// <summary>He dries off, and sets off once the curtain has drawn aside for him.</summary>
    public override float LeavesAfter => DryingSeconds + DrawSeconds;

    public override void OnUpdateLittle(bool showFx)
    {
        Fitting("PenTou").ShowGrade(ItemLevel(0), showFx);
        Fitting("Desk").ShowGrade(ItemLevel(2), showFx);
        Fitting("ZhiWuJia").ShowGrade(ItemLevel(4), showFx);
        Fitting("MaoJin").ShowGrade(ItemLevel(6), showFx);
        Fitting("DiBan").ShowFirst(ItemLevel(7), showFx);
    }

    protected override void OnAwake()
    {
        (curtain, gathering, spreading) = (Fitting("MenLian"), null, null);
        doorPos = (curtain ?? Model).Position;
        var spread = Bounds.Empty;
        foreach (var view in curtain?.GetAllInChildren<MeshView>() ?? [])
        {
            spread = spread.Including(view.Mesh.Bounds.Transformed(view.Node.WorldMatrix));
        }

        doorway = curtain is null ? default : Rect.Between(new(spread.Min.X, spread.Min.Z), new(spread.Max.X, spread.Max.Z)).Grow(HalfBody);
    }

    protected override void OnDestory()
    {
        spray?.GiveBack();
        spray = null;
    }

    private Node? Fitting(string name) => Model.Children[0].Find(name);

    private TimerEvent ShowDoorAnim(int customerId) => WhenNear(customerId, doorPos, CurtainReach, drawCurtain ??= DrawCurtain);

    private void Leave(int customerId)
    {
        leaving.Cancel();
        leaving = ShowDoorAnim(customerId);
    }

    private void DrawCurtain()
    {
        if (curtain is { } drawn)
        {
            (gathering ??= drawn.ScaleTo(new Vector3(GatheredWidth, 1, 1), DrawSeconds)).Replay();
        }

        Later(OpenSeconds, closeCurtain ??= CloseCurtainWhenClear);
    }

    /// <summary>Spreads the curtain again once nobody stands in the doorway or is on his way through: it would close through him.</summary>
    private void CloseCurtainWhenClear()
    {
        if (IsComingOrGoing(leaverId, OutOfTheCubicle))
        {
            Later(RecheckSeconds, closeCurtain!);
            return;
        }

        var middle = new Vector3(doorway.Center.X, doorPos.Y, doorway.Center.Y);
        foreach (var customer in Crowd.Around(middle, doorway.Size.Length() / 2))
        {
            if (customer.IsEnable && doorway.Contains(new(customer.Position.X, customer.Position.Z)))
            {
                Later(RecheckSeconds, closeCurtain!);
                return;
            }
        }

        (spreading ??= curtain?.ScaleTo(1, DrawSeconds))?.Replay();
    }

    private void TurnOff()
    {
        spray?.Hide();
    }
}
