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
            // A busy gym moves a line up every few frames: those in it are copied to the stack, not to a new array each time.
            const int MostOnStack = 256;
            var fromFile = WaitLineMgr.MoveUpFromFile(line);
            var count = line.GetCustomerCount();
            var ids = count <= MostOnStack ? stackalloc int[count] : new int[count];
            line.CopyCustomerIDs(ids);
            foreach (var id in ids)
            {
                CustomerMgr.GetCustomerByID(id)?.MoveInWaitLine();
            }

            // Where the room's lines share one file outside, all in it step up behind whoever stepped in from it.
            if (fromFile)
            {
                WaitLineMgr.StepUpInFile(venue);
            }
        }
    }
}
