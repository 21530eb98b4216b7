namespace Kalvenor.Game.World;

/// <summary>The bus that brings a party of customers. More passengers join a bus that is still there.</summary>
internal sealed class BusLine(Node bus, Node? viewpoint)
{
    private const float DriveSeconds = 3;
    private const float SecondsPerPassenger = 0.8f;
    private const float WaitSeconds = 3;
    private const float StopZ = 1.5f;
    private const float EndZ = 90;
    private const int HornSound = 103;

    private static readonly Vector3 Depot = new(7.2f, 0, -40);
    private static readonly Vector3 Door = new(-2, 0, 0);

    private int passengers;
    private bool isAtStop;

    /// <summary>When the present run of passengers began to get off, and how many of them have.</summary>
    private float firstOffAt;
    private int alighted;

    public void Bring(int count)
    {
        if (count <= 0)
        {
            return;
        }

        var isUnderWay = passengers > 0;
        passengers += count;
        if (isUnderWay)
        {
            return;
        }

        Cancel();
        if (isAtStop)
        {
            StartLettingOff();
        }
        else
        {
            DriveIn();
        }
    }

    /// <summary>Drops whatever the bus was about to do.</summary>
    public void Cancel() => bus.KillTweens();

    private void DriveIn()
    {
        CameraCtrl.Instance.SetTarget(viewpoint);
        bus.LocalPosition = Depot;
        bus.SetActive(true);
        bus.MoveLocalZ(StopZ, DriveSeconds).OnComplete(() =>
        {
            isAtStop = true;
            AudioCtrl.PlaySound(HornSound);
            CameraCtrl.Instance.SetTarget(null);
            StartLettingOff();
        });
    }

    private void StartLettingOff()
    {
        (firstOffAt, alighted) = (FrameTime.Elapsed, 0);
        LetOneOff();
    }

    /// <summary>
    /// Each passenger's moment is counted from the first's: a wait counted from the one before would carry the part of a frame
    /// by which that one was late, and the lateness would add up along the queue.
    /// </summary>
    private void LetOneOff()
    {
        passengers--;
        var lastOffAt = firstOffAt + (alighted++ * SecondsPerPassenger);
        var nextAt = passengers > 0 ? firstOffAt + (alighted * SecondsPerPassenger) : lastOffAt + WaitSeconds;
        Tween.After(Math.Max(0, nextAt - FrameTime.Elapsed), passengers > 0 ? LetOneOff : DriveOff, bus);
        CustomerMgr.CreateCustomer(bus.Position + Door)?.GoToGym();
    }

    private void DriveOff()
    {
        isAtStop = false;
        AudioCtrl.PlaySound(HornSound);
        bus.MoveLocalZ(EndZ, DriveSeconds).OnComplete(() => bus.SetActive(false));
    }
}
