namespace Kalvenor.Game.World;

/// <summary>A sprint lane, run out and back in a use. It gets starting blocks at level 10.</summary>
public sealed class SprintEquipment : SeatedEquipment
{
    private const float LaneLength = 11;
    private const int BlocksLevel = 10;

    private Tween? run;
    private bool showBox;

    /// <summary>The run and its two legs, kept for the next runner: a lane is run the same way, for as long, use after use.</summary>
    private (Tween Out, Tween Back, float Seconds)? legs;

    private Customer? runner;
    private Action? turn;

    protected override Spot Spot => new(CustomerAnim.QuickRun, equipmentID <= 7 ? Facing.MinusZ : Facing.PlusZ);

    public override (Vector3 From, Vector3 To)? Run => (SeatPosition, SeatPosition + Facing.Ahead(Spot.Yaw, LaneLength));

    public override void OnUpdateLittle(bool showFx)
    {
        var hadBox = showBox;
        RefreshBoxActive();
        showBox = ItemLevel(0) >= BlocksLevel;
        if (showFx && showBox && !hadBox && Model.Find("Box") is { } box)
        {
            VenueUtil.ShowEffect(box);
        }
    }

    protected override void OnAwake() => RefreshBoxActive();

    protected override void OnSeated(Customer customer, float time)
    {
        if (legs is not { } kept || kept.Seconds != time)
        {
            legs = kept = (NodeTweens.MoveOwnerTo(Run!.Value.To, time / 2).Eased(Ease.Linear),
                NodeTweens.MoveOwnerTo(SeatPosition, time / 2).Eased(Ease.Linear), time);
            run = Tween.Sequence().Append(kept.Out).AppendCallback(turn ??= () => runner?.Face(Spot.Yaw + 180)).Append(kept.Back);
        }

        runner = customer;
        kept.Out.OwnedBy(customer.Node);
        kept.Back.OwnedBy(customer.Node);
        run!.OwnedBy(customer.Node).Replay();
    }

    /// <summary>A use that is cut short cannot be run to its end, so the runner waits it out at the start.</summary>
    protected override void OnChangeTimeScale(float scale)
    {
        if (scale > 1 && run is { IsActive: true })
        {
            run.Kill();
            User?.SetPosition(SeatPosition);
            User?.ShowAnim(CustomerAnim.Idle);
        }
    }

    private void RefreshBoxActive() => Model.Find("Box").Reveal(ItemLevel(0) >= BlocksLevel);
}
