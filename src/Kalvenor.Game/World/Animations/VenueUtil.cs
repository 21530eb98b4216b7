namespace Kalvenor.Game.World;

/// <summary>How the parts of venues and equipment appear.</summary>
public static class VenueUtil
{
    private const int RevealSound = 104;
    private const float SmokeScale = 10;

    public static void TransformJumpAnim(Node node) => Animation_Build.TweenSingle(node);

    public static void ShowEffect(Node node) => ShowEffect(node.Position + Vector3.UnitY);

    /// <summary>The cloud out of which a new thing appears.</summary>
    public static void ShowEffect(Vector3 point, int sound = RevealSound) => Play("EffectRes/fx_rolesmoke", point, SmokeScale, sound);

    public static void ShowJumpAnimAndEffect(Node node)
    {
        TransformJumpAnim(node);
        ShowEffect(node);
    }

    /// <summary>The sparkle of an upgrade that has nothing else to show for itself.</summary>
    public static void ShowSparkle(Vector3 point, float scale) => Play("EffectRes/fx_addItems", point, scale);

    /// <summary>Plays an effect, unless the point is off screen.</summary>
    public static void Play(string effect, Vector3 point, float scale, int sound = EffectCtrl.NoSound) =>
        EffectCtrl.Play(effect, point, scale, sound);

    /// <summary>Puts a copy of a model at its parent's origin. A missing model is an error line, not a crash.</summary>
    public static Node? Spawn(string path, Node? parent, float yaw = 0)
    {
        if (LoaderCtrl.Instance.Load<Template>(path) is not { } template)
        {
            LogUtils.Error($"[{parent?.Path}] cannot find res :{path}", true);
            return null;
        }

        var model = template.Instantiate(parent);
        model.LocalPosition = Vector3.Zero;
        model.LocalEuler = new(0, yaw, 0);
        return model;
    }

    /// <summary>Shows or hides a node; with effects, one that was hidden pops up in a cloud.</summary>
    public static void Reveal(this Node? node, bool show, bool showFx = false)
    {
        var appears = show && node is { Active: false };
        node?.SetActive(show);
        if (appears && showFx)
        {
            ShowJumpAnimAndEffect(node!);
        }
    }

    /// <summary>Shows exactly the children whose index passes the test.</summary>
    public static void ShowChildren(this Node? group, Func<int, bool> isShown, bool showFx = false)
    {
        for (var i = 0; i < group?.Children.Count; i++)
        {
            group.Children[i].Reveal(isShown(i), showFx);
        }
    }

    public static void ShowOnly(this Node? group, int index, bool showFx = false) => group.ShowChildren(i => i == index, showFx);

    /// <summary>Shows the one piece that stands for an item's level; none while it is not bought.</summary>
    public static void ShowGrade(this Node? group, int level, bool showFx = false) => group.ShowOnly(level - 1, showFx);

    public static void ShowFirst(this Node? group, int count, bool showFx = false) => group.ShowChildren(i => i < count, showFx);

    /// <summary>The lettering at, or under, a named part of a model.</summary>
    public static Label? TextAt(this Node model, string path) => model.Find(path)?.GetInChildren<Label>(includeInactive: true);

    /// <summary>Which of its three looks a single-line venue has at its income level.</summary>
    public static int ModelStage(EnumVenue venue) => CheckingMgr.GetVenueLevel(venue) switch
    {
        < 40 => 0,
        < 80 => 1,
        _ => 2,
    };

    /// <summary>Which of its three looks an item has; it has the first before it is bought, too.</summary>
    public static int ItemStage(EnumVenue venue, int item) => Math.Clamp(CheckingMgr.GetPropertyLv(venue, item) - 1, 0, 2);
}
