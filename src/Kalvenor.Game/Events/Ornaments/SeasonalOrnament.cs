namespace Kalvenor.Game.Events;

/// <summary>A seasonal good that stands on the map. Its model is the node's first child, shown while the good is owned.</summary>
public abstract class SeasonalOrnament(int good) : Component
{
    protected bool IsOwned => GameActivityCtrl.Instance.IsUnlockGoods(good);

    protected Node Model => Node.Children[0];

    protected virtual void RefreshChildActive() => Model.SetActive(IsOwned);

    protected virtual void OnTap() => UIModelPerson.Open(good);

    protected override void OnStart()
    {
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_On_HalloweenGoodUnlock, OnGoodUnlocked);
        Model.GetOrAdd<BaseColliderClick>().SetClickAction(OnTap);
        RefreshChildActive();
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(GameEventDefines.Event_On_HalloweenGoodUnlock, OnGoodUnlocked);

    private void OnGoodUnlocked(BaseEventArgs args) => RefreshChildActive();
}
