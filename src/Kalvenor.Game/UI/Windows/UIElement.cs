namespace Kalvenor.Game.UI;

/// <summary>
/// A piece of the interface with a view of its own: a list row, a panel or a window. It lives exactly as long as its node: however
/// that node goes, with its window, with a list that is cleared or by <see cref="Destroy"/>, the element lets go of its buttons,
/// events and view with it.
/// </summary>
public abstract class UIElement
{
    /// <summary>The root of its view.</summary>
    public Widget gameObject { get; private set; } = null!;

    /// <summary>What each button does. Filled in <see cref="OnAwake"/>.</summary>
    protected Dictionary<Button, Action> buttonClickActionMap { get; } = [];

    /// <summary>The events that it hears for its whole life, hidden or not. Filled in <see cref="OnAwake"/>.</summary>
    protected Dictionary<string, Action<BaseEventArgs>> eventActionMap { get; } = [];

    /// <summary>False once its node has begun to be destroyed; whatever keeps an element asks this before updating it.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>Heard once, as the element goes with its node, by whatever keeps it; see <see cref="KeptElements.Keep"/>.</summary>
    public event Action? Gone;

    /// <summary>Takes charge of a view's node.</summary>
    public virtual void Awake(Node node)
    {
        gameObject = (Widget)node;
        IsAlive = true;
        node.Destroying += TearDown;
        UIViewBindingAttribute.BindingView(this, GetType(), node);
        Log.Guard(OnAwake);
        RegisterUIAction();
    }

    public void Destroy() => gameObject.DestroyNow();

    /// <summary>Hands the element whatever it is to show.</summary>
    public virtual void SetElementInfo(object? info = null)
    {
    }

    public virtual void SetActivatedState(bool active) => gameObject.SetActive(active);

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs as the node begins to go, while all below it is still whole.</summary>
    protected virtual void TearDown()
    {
        IsAlive = false;
        UnRegisterUIAction();
        Log.Guard(OnDestroy);
        UIViewBindingAttribute.UnBindingView(this, GetType());
        EventDispatcher.Instance.DropListenersOf(this);
        TimerCtrl.Instance.DropTimersOf(this, gameObject);
        var gone = Gone;
        Gone = null;
        Log.Guard(gone);
    }

    protected virtual void RegisterUIAction()
    {
        foreach (var (button, action) in buttonClickActionMap)
        {
            if (button is ButtonPress press)
            {
                press.AddListenerWithInspector(action);
            }
            else
            {
                button.Clicked += action;
            }
        }

        foreach (var (name, handler) in eventActionMap)
        {
            EventDispatcher.Instance.AddListener(name, handler);
        }
    }

    protected virtual void UnRegisterUIAction()
    {
        foreach (var button in buttonClickActionMap.Keys)
        {
            button.RemoveAllListeners();
        }

        foreach (var (name, handler) in eventActionMap)
        {
            EventDispatcher.Instance.RemoveListener(name, handler);
        }
    }
}

/// <summary>An element whose view is a <typeparamref name="TView"/>.</summary>
public abstract class UIElement<TView> : UIElement where TView : Component
{
    [UIViewBinding]
    protected TView ui = null!;
}
