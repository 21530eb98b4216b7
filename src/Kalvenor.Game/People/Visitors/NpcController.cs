/*
 * Each frame moves the visitor through three phases kept in isLeave and isIdle: walking to end,
 * waiting there, and walking back to start. Init must come first, since it supplies both points
 * and the table id. Arrive turns the walk in into waiting, and Leave starts the walk out from
 * either phase. Only the waiting phase runs the two timers, one for the check bubble and one for
 * speech.
 */
namespace Kalvenor.Game.People;

/// <summary>A visitor who walks onto the map and waits there until the gym's reputation is good enough for a meeting.</summary>
public sealed class NpcController : Component
{
    private const float WalkSpeed = 3;
    private const float TradeTestSeconds = 1;

    private Vector3 start, end;
    private bool isLeave, isIdle;
    private float talkTime, tempTime;
    private Collider collider = null!;
    private WidgetHandle<CheckBubble> bubble;

    /// <summary>The visitor's row in the meeting table.</summary>
    public int npcId { get; private set; }

    public int npcType { get; private set; }

    /// <summary>Which of the map's visitor spots it has taken.</summary>
    public int posId { get; private set; }

    /// <summary>
    /// Null when the table lacks the id; the visitor then still walks and takes taps, but neither
    /// talks nor gets a bubble.
    /// </summary>
    private Data_NpcMeetClass? Row => Data_NpcMeet.data.GetValueOrDefault(npcId);

    public void Init(int npcId, int npcType, int posId, Vector3 start, Vector3 end)
    {
        (this.npcId, this.npcType, this.posId, this.start, this.end) = (npcId, npcType, posId, start, end);
        Node.Position = start;
        SetOff(leaving: false);
    }

    /// <summary>Walks back to where it came from and is removed there.</summary>
    public void Leave()
    {
        SetOff(leaving: true);
        bubble.Hide();
    }

    public void Talk()
    {
        if (!ActivityTerrainCtrl.IsActivityTerrain() && Row is { } row)
        {
            Speech.SayOneOf(Node, row.Talk, npcId);
        }
    }

    /// <summary>Shows the check bubble, for good, once the player has what the visitor asks for.</summary>
    public void CheckShowCheckBubble()
    {
        var reputation = ActivityTerrainCtrl.IsActivityTerrain() ? CurrencyPropsIdEnum.RankGlory : CurrencyPropsIdEnum.GoodValue;
        // Reaching the need exactly is enough: with a PowerNeed of 50, 49 shows nothing and 50
        // shows the bubble. A live bubble stops a second one being made.
        if (bubble.Live is null && Row is { } row && GameBackpackCtrl.Instance.GetCurrencyCount(reputation) >= row.PowerNeed)
        {
            var point = Node.Position + new Vector3(0, 2, 0);
            var check = AutoFollowMgr.CreateAutoFollowEntity<CheckBubble>(PrefabName.CheckBubble, null, AutoFollowEntity.Forever,
                followPos: point);
            check.SetClickAction(OnClickNpc);
            bubble = check;
        }
    }

    public void OnClickNpc()
    {
        // The collider stays enabled on the way out, so this check is what turns away taps on a
        // leaving visitor.
        if (!isLeave)
        {
            UINpcMeet.Open(npcId);
            AdsCtrl.Instance.Event("click_npc", "npc_id", $"{npcId}");
        }
    }

    protected override void OnWake()
    {
        collider = Node.OnTap(new(1.2f, 2, 1.2f), OnClickNpc);
        // No taps until Arrive enables it at the waiting spot.
        collider.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (isIdle)
        {
            Wait();
        }
        else if (Node.StrollTowards(isLeave ? start : end, WalkSpeed))
        {
            Arrive();
        }
    }

    /// <summary>
    /// The bubble is created to last forever, so it has to be hidden when the visitor goes without
    /// Leave.
    /// </summary>
    protected override void OnDestroy() => bubble.Hide();

    private void SetOff(bool leaving)
    {
        (isLeave, isIdle) = (leaving, false);
        Node.Find("effect")?.SetActive(!leaving);
        Node.GetInChildren<Body>()?.Play(CustomerAnim.Walk);
        Node.LookAt(leaving ? start : end);
    }

    private void Arrive()
    {
        if (isLeave)
        {
            Enabled = false;
            TerrainCtrl.NpcRemove(npcId);
            return;
        }

        Node.GetInChildren<Body>()?.Play(CustomerAnim.Idle);
        // Aims one unit along X from its own position, so it faces the same way whatever direction
        // it came from.
        Node.LookAt(Node.Position + Vector3.UnitX);
        isIdle = collider.Enabled = true;
    }

    private void Wait()
    {
        tempTime += FrameTime.Delta;
        if (tempTime > TradeTestSeconds)
        {
            tempTime = 0;
            CheckShowCheckBubble();
        }

        talkTime += FrameTime.Delta;
        if (talkTime > Data_Normal.data[0].NPCMeetCD)
        {
            talkTime = 0;
            Talk();
        }
    }
}
