using Kalvenor.Game.People;

namespace Kalvenor.Content;

/// <summary>
/// A jointed toy figure. Each time it is drawn it works out its stance, finds its elbows and knees, and adds some twenty instances of
/// shared parts. It has nodes only where equipment hangs its props.
/// </summary>
public sealed class Person(bool isWoman) : Body
{
    private const float PoseChangeSeconds = 0.16f;
    private const float BlinkEvery = 3.7f, BlinkSeconds = 0.12f;

    /// <summary>
    /// Real pixels to a unit of the figure's own size, below which the coarser meshes look just as smooth. A figure of the crowd's
    /// mesh is at most about 128 across a unit, a tall window's height at a half height of 5, where its facets begin to show.
    /// </summary>
    private const float FarPixelsPerUnit = 40, CrowdPixelsPerUnit = 116;

    /// <summary>
    /// How far past a boundary the size must go before the detail changes, so that a figure on a boundary, or zooming about it, never
    /// flickers between two meshes.
    /// </summary>
    private const float Hysteresis = 0.1f;

    private static readonly Vector3 NeckBase = new(0, 0.55f, 0), HeadOnNeck = new(0, 0.31f, 0.02f), Ankle = new(0, 0.1f, 0);

    // What the drawing under way shares among its steps.
    private DrawList list = null!;
    private Matrix4x4 world;
    private Detail detail;
    private Detail? shownOnMap;

    /// <summary>Poses of its own in place of the usual ones: a clerk's idling is typing.</summary>
    public IReadOnlyDictionary<CustomerAnim, Pose>? OwnPoses { get; init; }

    /// <summary>While set, it stands so whatever pose is playing: for clips and for portraits.</summary>
    public Stance? Held { get; set; }

    /// <summary>Something that it always carries in its right hand.</summary>
    public BodyPart? Carries { get; init; }

    public CustomerMono? Points { get; init; }

    /// <summary>The contact shadow shows while this node is active.</summary>
    public Node? Shadow { get; init; }

    public override Bounds LocalBounds => new(new(-1.1f, 0, -1.1f), new(1.1f, 3.2f, 1.2f));

    /// <summary>Spreads a crowd evenly over a loop.</summary>
    private float HeadStart => Variation * 0.618f % 1;

    public override void Draw(DrawList list)
    {
        var isOnMap = Node.ActiveInTree && Node.Layer == Layers.Default;
        var physique = Draw(list, isOnMap ? (shownOnMap = Settled(shownOnMap, PixelsPerUnitOf(Node.WorldMatrix))).Value : Detail.CloseUp);
        if (isOnMap && Shadow is { Active: true })
        {
            list.Add(Limbs.Contact.MeshFor(Detail.Crowd), Placed(new(0, 0.05f, 0), new(0.36f + (0.2f * physique.Fat))) * world, Color.White,
                castsShadow: false);
        }
    }

    /// <summary>Draws the figure itself, without the shadow at its feet, at a detail of the caller's choosing, and says the build it drew.</summary>
    public Physique Draw(DrawList list, Detail detail)
    {
        (this.list, world, this.detail) = (list, Node.WorldMatrix, detail);
        var physique = Physique.OfBlend(isWoman, BlendWeights[0]);
        var clothes = Outfit as Clothes ?? Wardrobe.Sport(isWoman, 1);
        var colors = clothes.ColorsFor(Variation);
        var stance = CurrentStance(physique);
        var trunk = TrunkOf(stance);

        var (trunkPart, fit) = clothes.TrunkFor(physique);
        Add(trunkPart, Matrix4x4.CreateScale(fit) * trunk, colors.Top);
        DrawHead(stance, trunk, physique, clothes, colors);
        for (var side = -1; side <= 1; side += 2)
        {
            DrawArm(side, stance, trunk, physique, clothes, colors);
            DrawLeg(side, stance, trunk, physique, clothes, colors);
        }

        DrawHeldThings(stance);
        return physique;
    }

    /// <summary>
    /// The detail that a figure shown at one detail takes at a size on the screen, in real pixels to a unit of its own: the level whose
    /// range holds the size, unless the size is still within <see cref="Hysteresis"/> of the range that it had. One shown for the first
    /// time simply takes the level of its size.
    /// </summary>
    public static Detail Settled(Detail? shown, float pixelsPerUnit)
    {
        var (level, margin) = (shown ?? Detail.Far, shown is null ? 0 : Hysteresis);
        while (level < Detail.CloseUp && pixelsPerUnit > LargestAt(level) * (1 + margin))
        {
            level++;
        }

        while (level > Detail.Far && pixelsPerUnit < LargestAt(level - 1) * (1 - margin))
        {
            level--;
        }

        return level;
    }

    /// <summary>The largest size on the screen, in real pixels to a unit of the figure's own, at which a figure is still drawn at a detail.</summary>
    public static float LargestShownAt(Detail detail) => detail == Detail.CloseUp ? float.MaxValue : LargestAt(detail) * (1 + Hysteresis);

    private static float LargestAt(Detail detail) => detail == Detail.Far ? FarPixelsPerUnit : CrowdPixelsPerUnit;

    /// <summary>The size on the screen of a figure on the map, which its camera and the figure's own scale decide together.</summary>
    private static float PixelsPerUnitOf(in Matrix4x4 world)
    {
        var zoom = Camera.Main?.HalfHeight ?? 0;
        var scale = new Vector3(world.M21, world.M22, world.M23).Length();
        return zoom > 0 ? Screen.Height * Screen.PixelsPerUnit / (2 * zoom) * scale : float.MaxValue;
    }

    private static Matrix4x4 Placed(Vector3 position, Vector3 scale) => Matrix4x4.CreateScale(scale) with { Translation = position };

    private static Matrix4x4 Turned(Vector3 degrees, Vector3 position) =>
        Turn.Matrix(degrees.Y, degrees.X, degrees.Z) with { Translation = position };

    private static Matrix4x4 TrunkOf(in Stance stance) => Turned(stance.Trunk, stance.Hips);

    private static Vector3 OnSide(int side, Vector3 right) => right with { X = right.X * side };

    /// <summary>Fits a stance to a body: free hands go around the belly and into the figure's space, and heavy legs stand wider.</summary>
    private static Stance Fitted(Stance stance, Physique physique)
    {
        if (!stance.Gripping)
        {
            var trunk = TrunkOf(stance);
            stance.LeftHand = Vector3.Transform(FreeHand(-1, stance.LeftHand), trunk);
            stance.RightHand = Vector3.Transform(FreeHand(1, stance.RightHand), trunk);
            stance.LeftFoot -= Vector3.UnitX * (0.08f * physique.Fat);
            stance.RightFoot += Vector3.UnitX * (0.08f * physique.Fat);
        }

        return stance;

        Vector3 FreeHand(int side, Vector3 fromShoulder)
        {
            var hanging = physique.Fat * Math.Clamp(-fromShoulder.Y * 2, 0, 1);
            return physique.OutsideTrunk(OnSide(side, physique.Shoulder + (hanging * new Vector3(0.17f, 0.07f, 0))) + fromShoulder, 0.08f);
        }
    }

    private static void Place(Node point, Vector3 position, Vector3 euler)
    {
        if (point.Children.Count > 0)
        {
            (point.LocalPosition, point.LocalEuler) = (position, euler);
        }
    }

    private Stance CurrentStance(Physique physique)
    {
        var stance = Fitted(Held ?? (IsStepping ? Pose.Step.At(SecondsIntoStep) : PoseOf(Anim).At(AnimTime, HeadStart)), physique);
        var arrived = SecondsSincePoseChange / PoseChangeSeconds;
        if (Held is null && !IsStepping && arrived < 1)
        {
            stance = Stance.Blend(Fitted(PoseOf(Previous.Anim).At(Previous.Time, HeadStart), physique), stance, arrived);
        }

        var blinks = Node.ActiveInTree && stance.Mood == Mood.Content
            && (FrameTime.Elapsed + (HeadStart * BlinkEvery)) % BlinkEvery < BlinkSeconds;
        return blinks ? stance with { Mood = Mood.Asleep } : stance;
    }

    private Pose PoseOf(CustomerAnim anim) => OwnPoses?.GetValueOrDefault(anim) ?? Pose.Of(anim);

    private void DrawHead(in Stance stance, in Matrix4x4 trunk, Physique physique, Clothes clothes, in ClothesColors colors)
    {
        var size = Physique.HeadRadius * new Vector3(1.04f + (0.16f * physique.Fat), 0.97f, 1 + (0.08f * physique.Fat));
        var head = Placed(HeadOnNeck, size) * Turned(stance.Head, NeckBase) * trunk;
        Add(Faces.Of(stance.Mood, isWoman), head, colors.Skin);

        var hair = Hair as Hairdo;
        Add(hair?.Part, head, hair?.ColorFor(Variation) ?? default);
        Add(hair is { IsUnderHat: true } ? null : clothes.Headwear, head, colors.Top);
        Add(clothes.Facewear, head, hair?.ColorFor(Variation) ?? colors.Top);
        Add(stance.Prop == PoseProp.Foam ? PoseProps.Foam : null, head, Color.White);
    }

    private void DrawArm(int side, in Stance stance, in Matrix4x4 trunk, Physique physique, Clothes clothes, in ClothesColors colors)
    {
        // The elbow is found in the trunk's own space, where it can be kept clear of the belly.
        var hand = side < 0 ? stance.LeftHand : stance.RightHand;
        var handFromHips = Vector3.TransformNormal(hand - stance.Hips, Matrix4x4.Transpose(trunk));
        var shoulder = OnSide(side, physique.Shoulder);
        var elbow = Limbs.JointBetween(shoulder, handFromHips, Physique.ArmBone, OnSide(side, stance.Elbows));
        elbow = Vector3.Transform(physique.OutsideTrunk(elbow, 0.05f), trunk);
        shoulder = Vector3.Transform(shoulder, trunk);

        var (covered, puff) = clothes.Sleeves == Cut.Long ? (colors.Sleeves, 1.07f) : (colors.Skin, 1);
        Add(Limbs.Bone, Limbs.Spanning(shoulder, elbow, physique.UpperArm * puff), covered);
        Add(Limbs.Bone, Limbs.Spanning(elbow, Vector3.Lerp(elbow, hand, 0.72f), physique.Forearm * puff), covered);
        Add(clothes.Sleeves == Cut.Short ? Limbs.Cuff : null, Limbs.Spanning(shoulder, elbow, physique.UpperArm + 0.018f), colors.Sleeves);
        if (stance.Prop == PoseProp.BoxingGloves)
        {
            Add(PoseProps.Glove, Matrix4x4.CreateTranslation(hand), Color.White);
        }
        else
        {
            Add(Limbs.Ball, Placed(hand, new(0.088f + (0.025f * physique.Fat))), clothes.Gloves ?? colors.Skin);
        }
    }

    private void DrawLeg(int side, in Stance stance, in Matrix4x4 trunk, Physique physique, Clothes clothes, in ClothesColors colors)
    {
        var (sole, toes) = side < 0 ? (stance.LeftFoot, stance.Toes.X) : (stance.RightFoot, stance.Toes.Y);
        var (hip, ankle) = (Vector3.Transform(OnSide(side, physique.Hip), trunk), sole + Ankle);
        var knee = Limbs.JointBetween(hip, ankle, Physique.LegBone, OnSide(side, stance.Knees));

        var covered = clothes.Legs == Cut.Long ? clothes.Bottom : colors.Skin;
        Add(Limbs.Bone, Limbs.Spanning(hip, knee, physique.Thigh), covered);
        Add(Limbs.Bone, Limbs.Spanning(knee, ankle, physique.Shin), clothes.Boots ?? covered);
        Add(clothes.Legs == Cut.Short ? Limbs.Cuff : null,
            Limbs.Spanning(hip, Vector3.Lerp(hip, knee, 1.2f), physique.Thigh + 0.02f), clothes.Bottom);

        var foot = Placed(-Ankle, new(1 + (0.2f * physique.Fat), 1, 1)) * Turned(new(toes, side * 7, 0), ankle);
        var shoes = stance.IsBarefoot ? null : clothes.Shoes;
        Add(shoes is null ? Limbs.BareFoot : Limbs.Shoe, foot, shoes ?? colors.Skin);
        Add(stance.Prop == PoseProp.Skates ? PoseProps.Blade : null, foot, Color.White);
    }

    private void DrawHeldThings(in Stance stance)
    {
        var turn = new Vector3(stance.PropTurn, 0);
        Add(Carries ?? PoseProps.Held(stance.Prop), Turned(turn, stance.RightHand), Color.White);
        if (Points is { } points)
        {
            Place(points.dumbbellHandNodeL, stance.LeftHand, turn);
            Place(points.dumbbellHandNodeR, stance.RightHand, turn);
            Place(points.FitnessRingParentTrans, (stance.LeftHand + stance.RightHand) / 2, turn);
            Place(points.footNodeL, ((stance.LeftFoot + stance.RightFoot) / 2) with { Y = 0 }, turn with { X = 0 });
        }
    }

    private void Add(BodyPart? part, in Matrix4x4 place, Color tint)
    {
        if (part is not null)
        {
            list.Add(part.MeshFor(detail), place * world, tint);
        }
    }
}
