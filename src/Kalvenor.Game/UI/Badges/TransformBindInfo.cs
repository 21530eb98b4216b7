/*
 * Finds or creates the badge of one node and switches it to the key's value, asked of RedPointCtrl
 * at each UpdateShow.
 */
namespace Kalvenor.Game.UI;

/// <summary>Ties one node's badge to a key.</summary>
public sealed class TransformBindInfo(string targetEvent, Node target, Vector3 redPointLocalPos)
{
    private const string BadgeName = "RedPoint";

    private Node? badge;

    public string targetEvent { get; } = targetEvent;

    public void UpdateShow()
    {
        if (target.IsDestroyed)
        {
            Log.Error($"Event:{targetEvent} targetTransform is null!");
            return;
        }

        // A badge is kept while it lives and looked for again once destroyed: the node itself,
        // then its child, and a new one only when neither bears the name.
        if (!badge.IsAlive())
        {
            badge = target.Name == BadgeName ? target : target.Find(BadgeName) ?? CreateBadge();
        }

        badge.SetActive(RedPointCtrl.Instance.GetEventValue(targetEvent));
    }

    public void HideRedPoint() => badge?.SetActive(false);

    private Node CreateBadge()
    {
        var node = LoaderCtrl.Instance.LoadAndInstantiate("Prefabs/UI/" + BadgeName, target);
        node.Name = BadgeName;
        node.LocalPosition = redPointLocalPos;
        return node;
    }
}
