namespace Kalvenor.Game.World;

/// <summary>Pops the parts of a model up one after another, and gives single parts a bounce.</summary>
public sealed class Animation_Build : Component
{
    /// <summary>Seconds between one part and the next.</summary>
    public const float delayTime = 0.6f;

    private const float scaleTime = 0.3f;
    private const float scaleNum = 1.5f;

    /// <summary>Floors and signs stay where they are.</summary>
    private static readonly string[] ignore = ["diban", "paidui", "speedup", "NavMesh"];

    /// <summary>Raises the visible parts out of the ground, last child first.</summary>
    public static void TweenAll(Node? root)
    {
        if (!root.IsAlive())
        {
            return;
        }

        var delay = 0f;
        foreach (var part in root.Children.Reverse().Where(IsSeen).ToList())
        {
            var size = part.LocalScale;
            part.SetActive(false);
            part.LocalScale = size with { Y = 0 };
            delay += delayTime;
            Tween.After(delay, () =>
            {
                part.SetActive(true);
                Bounce(part, height => size with { Y = height });
            }, part);
        }
    }

    public static void TweenSingle(Node part) => Bounce(part, scale => new Vector3(scale));

    protected override void OnEnable() => TweenAll(Node);

    private static bool IsSeen(Node part) => part.Active && !ignore.Contains(part.Name) && part.GetInChildren<Drawable>() != null;

    private static void Bounce(Node part, Func<float, Vector3> scaled) => Tween.Sequence()
        .Append(part.ScaleTo(scaled(scaleNum), scaleTime))
        .Append(part.ScaleTo(scaled(1), scaleTime / 2))
        .Append(part.ScaleTo(scaled((scaleNum + 1) / 2), scaleTime / 3))
        .Append(part.ScaleTo(scaled(1), scaleTime / 4))
        .OwnedBy(part);
}
