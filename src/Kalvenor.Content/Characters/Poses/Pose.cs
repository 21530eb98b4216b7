using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>A looping movement of a figure.</summary>
/// <param name="Seconds">The length of the loop.</param>
/// <param name="InStep">A machine moves with it, so every figure starts it from the beginning instead of at a place of its own.</param>
public sealed record Pose(float Seconds, Func<Beat, Stance> StanceAt, bool InStep = false)
{
    private static readonly Dictionary<CustomerAnim, Pose> ByAnim = new()
    {
        [CustomerAnim.Idle] = new(5, EverydayPoses.Idle),
        [CustomerAnim.Walk] = new(0.62f, EverydayPoses.Walk),
        [CustomerAnim.SlowRun] = new(0.56f, EverydayPoses.Jog),
        [CustomerAnim.QuickRun] = new(0.38f, EverydayPoses.Sprint),
        [CustomerAnim.Breath] = new(0.7f, EverydayPoses.Pant),
        [CustomerAnim.Vectory] = new(0.66f, EverydayPoses.Cheer, InStep: true),
        [CustomerAnim.Fail] = new(2, EverydayPoses.Despair),
        [CustomerAnim.ShowOut] = new(4.5f, EverydayPoses.Flex),
        [CustomerAnim.CoachShow] = new(0.9f, EverydayPoses.Entrance, InStep: true),
        [CustomerAnim.Shower] = new(3, EverydayPoses.Scrub),
        [CustomerAnim.Sit1] = new(3, RestingPoses.Sit),
        [CustomerAnim.Sit2] = new(4, RestingPoses.Lounge),
        [CustomerAnim.Eat] = new(1.8f, RestingPoses.Eat),
        [CustomerAnim.Fishing] = new(4, RestingPoses.Fish),
        [CustomerAnim.Sleep] = new(3.5f, RestingPoses.Sleep),
        [CustomerAnim.QianTai] = new(6, StaffPoses.Serve),
        [CustomerAnim.Cook] = new(1.6f, StaffPoses.Cook),
        [CustomerAnim.MixDrink] = new(2.4f, StaffPoses.Shake),
        [CustomerAnim.Rope] = new(0.6f, MachinePoses.BattleRopes, InStep: true),
        [CustomerAnim.Bike] = new(0.8f, MachinePoses.Pedal, InStep: true),
        [CustomerAnim.Boating] = new(2, MachinePoses.Row, InStep: true),
        [CustomerAnim.Elliptical] = new(1.2f, MachinePoses.Elliptical, InStep: true),
        [CustomerAnim.SkipRope] = new(0.6f, MachinePoses.Skip, InStep: true),
        [CustomerAnim.Boxing] = new(1, MachinePoses.Box, InStep: true),
        [CustomerAnim.Trampoline] = new(1, MachinePoses.Bounce, InStep: true),
        [CustomerAnim.SkiMachine] = new(2, MachinePoses.Ski, InStep: true),
        [CustomerAnim.Swiming] = new(1.3f, FloorPoses.Crawl),
        [CustomerAnim.FitnessRing] = new(2.4f, FloorPoses.RingSquat),
        [CustomerAnim.JumpingJack] = new(0.85f, FloorPoses.JumpingJack),
        [CustomerAnim.JianShenChao] = new(2.4f, FloorPoses.Aerobics),
        [CustomerAnim.BalanceBeam] = new(2.2f, FloorPoses.Balance),
        [CustomerAnim.Dumbbell] = new(1.6f, FloorPoses.Curl),
        [CustomerAnim.Yoga] = new(9, FloorPoses.Yoga),
        [CustomerAnim.IceRink] = new(0.9f, FloorPoses.Skate),
    };

    public static Pose Of(CustomerAnim anim) => ByAnim[anim];

    /// <summary>A step up on to a machine or down from one, taken once: the rules call it for no pose of their own.</summary>
    public static readonly Pose Step = new(Game.World.Stepping.Seconds, EverydayPoses.Step, InStep: true);

    /// <param name="headStart">The figure's own place in the loop, so that a crowd does not move as one.</param>
    public Stance At(float time, float headStart = 0) => StanceAt(new Beat((time / Seconds) + (InStep ? 0 : headStart)));
}
