/*
 * Shows the one child of the prop that matches the FoodType and grows it to full size, after which
 * its animator plays.
 */
namespace Kalvenor.Game.World;

/// <summary>The snack that dangles in front of a customer while his venue is sped up.</summary>
public sealed class Food : Component
{
    private const float GrowSeconds = 0.5f;

    private Vector3[] defaultScale = [];

    public int ID { get; private set; }

    public FoodType type { get; private set; }

    public void Show(int id, FoodType foodType)
    {
        (ID, type) = (id, foodType);
        Node.SetActive(true);
        Node.ShowOnly((int)type);
        var snack = Node.Children[(int)type];
        // Uses the size recorded on waking, since a snack hidden while still growing would have a
        // smaller current scale when shown again.
        var size = defaultScale[(int)type];
        snack.LocalScale = size * 0.1f;
        snack.ScaleTo(size, GrowSeconds).Eased(Ease.OutBack).OnComplete(() => snack.GetInChildren<Animator>()?.Play());
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnWake() => defaultScale = [.. Node.Children.Select(snack => snack.LocalScale)];
}
