namespace Kalvenor.Game.People;

/// <summary>Jogs on the venue's own little treadmill.</summary>
public sealed class Coach_RunMachine : Coach
{
    protected override void OnInitCoachAnim()
    {
        Work(CustomerAnim.SlowRun, Venue == EnumVenue.RunMachine_AT ? 180 : 0);
        (VenueCtrl.GetVenueByType(Venue) as RunMachineVenue)?.CoachRunMachine(true);
    }
}

/// <summary>Despairs of the class.</summary>
public sealed class Coach_Rope : Coach
{
    protected override void OnInitCoachAnim() => Work(CustomerAnim.Fail, Venue == EnumVenue.Rope_AT ? 0 : TowardsPlayer);
}

/// <summary>Leads the aerobics.</summary>
public sealed class Coach_JumpingJack : Coach
{
    protected override void OnInitCoachAnim() => Work(Venue == EnumVenue.JumpingJack_AT ? CustomerAnim.JumpingJack : CustomerAnim.JianShenChao);
}

/// <summary>Shows off at the poolside.</summary>
public sealed class Coach_Swim : Coach
{
    protected override void OnInitCoachAnim() => Work(CustomerAnim.ShowOut);
}

/// <summary>Works out with the ring that the venue keeps for its coach.</summary>
public sealed class Coach_FitnessRing : Coach
{
    protected override void OnInitCoachAnim()
    {
        Work(CustomerAnim.FitnessRing);
        Hold((VenueCtrl.GetVenueByType(Venue) as FitnessRingVenue)?.CoachRing, mono?.FitnessRingParentTrans);
    }
}

/// <summary>Jumps about in front of the spinning class.</summary>
public sealed class Coach_Bike : Coach
{
    protected override void OnInitCoachAnim() => Work(CustomerAnim.JumpingJack, Venue == EnumVenue.Bike_AT ? 0 : TowardsPlayer);
}

/// <summary>Pedals on the spot beside the track.</summary>
public sealed class Coach_CircleRide : Coach
{
    protected override void OnInitCoachAnim() => Work(CustomerAnim.Bike, -90);
}

/// <summary>Cooks, facing the counter.</summary>
public sealed class Coach_Cook : Coach
{
    protected override void OnInitCoachAnim() => Work(CustomerAnim.Cook, Venue switch
    {
        EnumVenue.Sushi1 => 0,
        EnumVenue.Sushi2 => -90,
        _ => TowardsPlayer,
    });
}

/// <summary>Mixes drinks.</summary>
public sealed class Coach_WaterBar : Coach
{
    protected override void OnInitCoachAnim() => Work(CustomerAnim.MixDrink);
}

/// <summary>Bounces.</summary>
public sealed class Coach_Trampoile : Coach
{
    protected override void OnInitCoachAnim() => Work(CustomerAnim.Trampoline);
}

/// <summary>Curls a pair of dumbbells.</summary>
public sealed class Coach_Dumbbell : Coach
{
    protected override void OnInitCoachAnim()
    {
        Work(CustomerAnim.Dumbbell);
        if (mono is not null && LoaderCtrl.Instance.Load<Template>("Prefabs/Venues2/DumbBellItem") is { } dumbbell)
        {
            Hold(dumbbell.Instantiate(), mono.dumbbellHandNodeL);
            Hold(dumbbell.Instantiate(), mono.dumbbellHandNodeR);
        }
    }
}

/// <summary>Leads the yoga class.</summary>
public sealed class Coach_Yoga : Coach
{
    protected override void OnInitCoachAnim() => Work(CustomerAnim.Yoga, Venue == EnumVenue.Yoga_AT ? TowardsPlayer : 180);
}

/// <summary>Boxes with the air.</summary>
public sealed class Coach_Boxing : Coach
{
    protected override void OnInitCoachAnim() => Work(CustomerAnim.Boxing);
}

/// <summary>Walks up and down a beam.</summary>
public sealed class Coach_BalanceBeam : Coach
{
    private const float AnimTime = 12;

    private static readonly Vector3 BeamLength = new(0, 0, -4.7f);

    private bool faceLeft = true;
    private Vector3 rightPos, leftPos;

    protected override void OnAwake() => Node.Find("shadow")?.SetActive(false);

    protected override void OnInitCoachAnim()
    {
        (rightPos, leftPos) = (Position, Position + BeamLength);
        WalkBeam();
    }

    private void WalkBeam()
    {
        Work(CustomerAnim.BalanceBeam, faceLeft ? 180 : 0);
        Node.MoveTo(faceLeft ? leftPos : rightPos, AnimTime).Eased(Ease.Linear).OnComplete(() =>
        {
            faceLeft = !faceLeft;
            WalkBeam();
        });
    }
}
