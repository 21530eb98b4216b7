/*
 * Plays a burst of images that scatter from a start point and then meet at an end point. Play
 * takes an idle instance from the shared stack, or has Create build one with its full set of
 * images, and runs a two-step tween on each image. A timer later hides the instance, stacks it for
 * reuse and runs the caller's action.
 */
namespace Kalvenor.Game.UI;

/// <summary>Copies of a picture that burst from one point of the screen and gather at another. Only a show: it grants nothing.</summary>
public sealed class UIImageFlyAnim : Component
{
    private const int MostImages = 20;
    private const float ImageSize = 84;
    /// <summary>
    /// Counted from the start, whatever the durations: the defaults finish after 0.5 + 0.5 = 1
    /// second, and longer ones must together stay below 3.
    /// </summary>
    private const float PlaySeconds = 3;

    private static readonly Stack<UIImageFlyAnim> Free = [];

    private readonly List<Image> images = [];

    /// <summary>The points are shares of the screen, from its bottom left.</summary>
    public static void Play(
        Sprite flyImg,
        Vector3 startUIViewPos,
        Vector3 endUIViewPos,
        float outRadius = 200,
        float outDuration = 0.5f,
        float inDuration = 0.5f,
        Action? onFinishAction = null,
        int clipNum = MostImages)
    {
        var anim = Free.TryPop(out var free) ? free : Create();
        anim.Node.SetActive(true);
        var start = UICtrl.UICamera.ViewportToWorld(startUIViewPos);
        // Take ends with the list, so a clipNum of 50 still shows 20.
        foreach (var image in anim.images.Take(clipNum))
        {
            var scatter = new Vector3(Dice.Range(-outRadius, outRadius), Dice.Range(-outRadius, outRadius), 0);
            image.Sprite = flyImg;
            image.Node.Position = start;
            image.SetActive(true);
            Tween.Sequence()
                .Append(image.Node.MoveTo(start + scatter, outDuration))
                .Append(image.Node.MoveTo(UICtrl.UICamera.ViewportToWorld(endUIViewPos), inDuration))
                .OnComplete(() => image.SetActive(false));
        }

        Tween.After(PlaySeconds, () =>
        {
            anim.Node.SetActive(false);
            // Stacked before the action runs, so an action that plays again can reuse this
            // instance.
            Free.Push(anim);
            onFinishAction?.Invoke();
        });
    }

    private static UIImageFlyAnim Create()
    {
        var root = UICtrl.GetGroupNode(UIGroupEnum.Tip).AddChild(new Widget(nameof(UIImageFlyAnim)) { IgnoresPointer = true });
        var anim = root.Add<UIImageFlyAnim>();
        for (int i = 0; i < MostImages; i++)
        {
            var image = root.AddChild(new Widget("image") { Size = new Vector2(ImageSize) }).Add(new Image { KeepsAspect = true });
            image.SetActive(false);
            anim.images.Add(image);
        }

        return anim;
    }
}
