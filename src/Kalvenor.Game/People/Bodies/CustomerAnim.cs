namespace Kalvenor.Game.People;

/// <summary>The poses of every human character. The tables name them by these numbers.</summary>
public enum CustomerAnim
{
    Idle = 0,
    Walk = 1,
    SlowRun = 2,
    QuickRun = 3,

    /// <summary>Bent over and out of breath.</summary>
    Breath = 4,
    Vectory = 5,

    /// <summary>Battle ropes.</summary>
    Rope = 11,
    Swiming = 12,
    FitnessRing = 13,
    Bike = 14,

    /// <summary>Sitting upright.</summary>
    Sit1 = 15,
    MixDrink = 16,
    JumpingJack = 17,

    /// <summary>Leaning back.</summary>
    Sit2 = 18,
    Cook = 19,

    /// <summary>Working at the front desk.</summary>
    QianTai = 20,
    Shower = 21,

    /// <summary>Flexing for an audience.</summary>
    ShowOut = 22,
    Fail = 23,

    /// <summary>A coach's entrance.</summary>
    CoachShow = 24,
    BalanceBeam = 25,
    Dumbbell = 26,
    Trampoline = 27,
    Yoga = 28,
    Boxing = 29,

    /// <summary>Aerobics.</summary>
    JianShenChao = 30,
    SkiMachine = 31,
    IceRink = 32,
    SkipRope = 33,
    Boating = 34,
    Elliptical = 35,
    Fishing = 36,
    Eat = 37,
    Sleep = 38,
}
