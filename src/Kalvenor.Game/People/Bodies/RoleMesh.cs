namespace Kalvenor.Game.People;

/// <summary>The root component of every human character: its place, pose, clothes and shape.</summary>
public class RoleMesh : Component
{
    public const int EntryClothes = 0, ExerciseClothes = 1, SuccessClothes = 2, CelebrationClothes = 3;

    private const string ShapeTimerKey = "FatFitProgress";
    private const float ShapeStepSeconds = 0.1f;

    private CustomerAnim curAnim;
    private Outfit? defaultMat;
    private TimerEvent shapeTimer;
    private float[] shapeFrom = [], shapeTarget = [];

    /// <summary>The step of every change of shape, made once: a customer's body changes with every use.</summary>
    private Action? stepShape;
    private int shapeSteps, shapeStepsDone;

    /// <summary>The character's row in the customer table.</summary>
    public int roleType { get; private set; }

    /// <summary>Whether the character is on the map. Equipment may hide the node of one that is.</summary>
    public bool isEnable { get; private set; } = true;

    public Vector3 Position => Node.Position;

    /// <summary>Found on first use, since characters are also dressed on stages that are still hidden.</summary>
    public Body? Body => field ??= Node.GetInChildren<Body>(includeInactive: true);

    public CustomerMono? mono => field ??= Node.GetInChildren<CustomerMono>(includeInactive: true);

    protected Data_CustomerClass Row => Data_Customer.data[roleType];

    public void SetRoleType(int configId)
    {
        roleType = configId;
        ChangeClothes(EntryClothes);
    }

    /// <summary>Puts on one of the type's sets of clothes, if it has that set.</summary>
    public void ChangeClothes(int changeType)
    {
        var path = changeType switch
        {
            ExerciseClothes => Row.exerciseClothesPath,
            SuccessClothes => Row.successClothesPath,
            CelebrationClothes => Row.successActClothesPath,
            _ => Row.enterClothesPath,
        };
        if (path.Length > 0)
        {
            defaultMat = LoaderCtrl.Instance.Load<Outfit>(path);
            ResetToDefaultMat();
        }
    }

    /// <summary>Wears something for a while, until <see cref="ResetToDefaultMat"/>.</summary>
    public void SetMaterial(Outfit? mat)
    {
        if (mat is not null)
        {
            Body?.Outfit = mat;
        }
    }

    public void ResetToDefaultMat() => SetMaterial(defaultMat);

    /// <summary>Takes a pose. The tables write -1 for none, which leaves the body as it is.</summary>
    /// <returns>The seconds to wait for the pose to have been seen.</returns>
    public virtual float ShowAnim(CustomerAnim animType)
    {
        curAnim = animType < 0 ? CustomerAnim.Idle : animType;
        if (animType >= 0)
        {
            Body?.Play(animType);
        }

        return WaitOf(animType);
    }

    /// <summary>How long a pose is let run before its character moves on.</summary>
    public static float WaitOf(CustomerAnim animType) => animType switch
    {
        CustomerAnim.Breath => 2.5f,
        CustomerAnim.Vectory => 2,
        _ => 0.5f,
    };

    public CustomerAnim CurrentAnim() => curAnim;

    public virtual void SetEnable()
    {
        isEnable = true;
        Node.SetActive(true);
    }

    public virtual void SetDisable()
    {
        isEnable = false;
        Node.SetActive(false);
    }

    public virtual void SetPosition(Vector3 pos) => Node.Position = pos;

    public void SetRotate(Vector3 angles) => Node.Euler = angles;

    public void SetPositionAndRotation(Vector3 pos, Vector3 euler)
    {
        SetPosition(pos);
        SetRotate(euler);
    }

    /// <summary>Gives the body the shape that the type arrives with.</summary>
    public void LoadMeshConfig(int configId)
    {
        shapeTimer.Cancel();
        RoleFatFitHelper.SetRoleFatFitState(Body, configId);

        // What a change of shape needs, made with the character rather than at his first change.
        stepShape ??= StepShape;
        if (Body is { } body && shapeFrom.Length != body.BlendWeights.Length)
        {
            shapeFrom = new float[body.BlendWeights.Length];
        }
    }

    public void SetFatFit(float[] blendShapesValueArray) => RoleFatFitHelper.SetRoleFatFitState(Body, blendShapesValueArray);

    /// <summary>Changes the shape in small steps, replacing a change that is under way.</summary>
    /// <returns>The step timer, for the caller to pause.</returns>
    public TimerEvent DynamicChangeFatFit(float[] toBlendshapeParams, float duration)
    {
        shapeTimer.Cancel();
        // The shape it starts from is copied into the last change's buffer: every use of a machine changes the body.
        var from = Body?.BlendWeights ?? [];
        if (shapeFrom.Length != from.Length)
        {
            shapeFrom = new float[from.Length];
        }

        from.CopyTo(shapeFrom, 0);
        shapeTarget = toBlendshapeParams;
        (shapeSteps, shapeStepsDone) = (Math.Max(1, (int)MathF.Ceiling(duration / ShapeStepSeconds)), 0);
        shapeTimer = TimerCtrl.Instance.AddTimer(ShapeTimerKey, ShapeStepSeconds, shapeSteps, stepShape ??= StepShape, isRunOnce: true);
        return shapeTimer.AttachToNode(Node);
    }

    /// <summary>Gives a change that is under way a new length from now on. A paused one stays paused.</summary>
    protected TimerEvent RetimeFatFit(float duration)
    {
        if (shapeTimer.IsScheduled)
        {
            var paused = shapeTimer.m_isStop;
            DynamicChangeFatFit(shapeTarget, duration);
            shapeTimer.m_isStop = paused;
        }

        return shapeTimer;
    }

    /// <summary>Jumps to the end of a change that is under way.</summary>
    protected void FinishFatFit()
    {
        if (shapeTimer.IsScheduled)
        {
            shapeTimer.Cancel();
            SetFatFit(shapeTarget);
        }
    }

    protected virtual void OnAwake()
    {
    }

    protected sealed override void OnWake() => OnAwake();

    private void StepShape()
    {
        if (!isEnable || Body is null)
        {
            return;
        }

        shapeStepsDone++;
        for (var i = 0; i < Math.Min(shapeFrom.Length, shapeTarget.Length); i++)
        {
            Body.BlendWeights[i] = float.Lerp(shapeFrom[i], shapeTarget[i], (float)shapeStepsDone / shapeSteps);
        }
    }
}
