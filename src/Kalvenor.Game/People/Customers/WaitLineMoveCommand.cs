namespace Kalvenor.Game.People;

/// <summary>Takes the front customer off a line and has the rest step up.</summary>
[EventCommand(GameEventDefines.CMD_WaitLine_Move)]
public sealed class WaitLineMoveCommand : BaseCommand
{
    public override void Run(BaseEventArgs args)
    {
        if (!GameEvents.WaitLineMove.TryRead(args, out var venue, out var lineId))
        {
            return;
        }

        if (WaitLineMgr.GetWaitLine(venue, lineId) is not { } line)
        {
            LogUtils.Error($"waitline move fail:{venue},{lineId}");
        }
        else if (line.Dequeue() >= 1)
        {
            foreach (var id in line.GetAllCustomerID())
            {
                CustomerMgr.GetCustomerByID(id)?.MoveInWaitLine();
            }
        }
    }
}
