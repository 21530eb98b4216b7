namespace Kalvenor.Game.People;

/// <summary>A hired coach, who works out at its venue and cheers customers on. The kinds differ in how they work out.</summary>
public class Coach : RoleMesh
{
    /// <summary>The yaw at which a character faces +x, towards the player.</summary>
    protected const float TowardsPlayer = 90;

    private const float EntranceSeconds = 0.9f;

    private static readonly Vector3 BubbleOffset = new(0, 2, 0);

    private WidgetHandle<AutoFollowTalkEmojiBubble> encourageBubble;

    public int CoachID { get; private set; }

    public EnumVenue Venue { get; private set; }

    private Data_BuildingClass Building => Data_Building.data[(int)Venue];

    /// <summary>The kind that the coach table names; an unknown name gives a plain coach.</summary>
    public static Coach OfKind(string className) =>
        typeof(Coach).Assembly.GetType($"{typeof(Coach).Namespace}.{className}") is { } kind && kind.IsSubclassOf(typeof(Coach))
            ? (Coach)Activator.CreateInstance(kind)!
            : new Coach();

    public void InitCoach(int coachId, int bodyType)
    {
        CoachID = coachId;
        Venue = CoachCtrl.GetVenueByCoachID(coachId);
        SetPosition(NavPosMgr.Instance.GetCoachPos(DataCtrl.Instance.Data.CurrentScene, Venue));
        SetRoleType(bodyType);
        LoadMeshConfig(bodyType);
        ShowUpgradeEffect();
        Work(CustomerAnim.CoachShow);
        TimerCtrl.Instance.Delay(EntranceSeconds, OnInitCoachAnim).AttachToNode(Node);
    }

    public void ShowUpgradeEffect() => EffectCtrl.Play("EffectRes/fx_firework2", Position + new Vector3(0, 0.2f, 0), 2);

    /// <summary>Calls out to a customer, unless the last call is still showing.</summary>
    public void ShowEncourageBubble()
    {
        if (encourageBubble.Live is null)
        {
            encourageBubble = Speech.SayOneOf(Node, Building.CoachEncourageWords, CoachID, seconds: 2, BubbleOffset);
        }
    }

    public void ShowTalkBubble()
    {
        if (isEnable)
        {
            Speech.SayOneOf(Node, Building.CoachWord, CoachID, Speech.Seconds, BubbleOffset);
        }
    }

    public void Dispose()
    {
        OnDestory();
        encourageBubble.Hide();
        Node.DestroyNow();
    }

    protected virtual void OnDestory()
    {
    }

    /// <summary>Starts the workout, once the entrance has been made.</summary>
    protected virtual void OnInitCoachAnim() => Work(CustomerAnim.Idle);

    protected void Work(CustomerAnim anim, float yaw = TowardsPlayer)
    {
        ShowAnim(anim);
        SetRotate(new(0, yaw, 0));
    }

    /// <summary>Hangs a prop on one of the body's points.</summary>
    protected static void Hold(Node? prop, Node? point)
    {
        if (prop.IsAlive() && point is not null)
        {
            prop.SetParent(point);
            (prop.LocalPosition, prop.LocalEuler) = (Vector3.Zero, Vector3.Zero);
            prop.SetActive(true);
        }
    }
}
