namespace Kalvenor.Game.UI;

/// <summary>A piece of the interface with a view of its own: a list row, a panel or a window.</summary>
public abstract class UIElement
{
    /// <summary>The root of its view.</summary>
    public Widget gameObject { get; private set; } = null!;

    /// <summary>What each button does. Filled in <see cref="OnAwake"/>.</summary>
    protected Dictionary<Button, Action> buttonClickActionMap { get; } = [];

    /// <summary>The events that it hears for its whole life, hidden or not. Filled in <see cref="OnAwake"/>.</summary>
    protected Dictionary<string, Action<BaseEventArgs>> eventActionMap { get; } = [];

    /// <summary>Takes charge of a view's node.</summary>
    public virtual void Awake(Node node)
    {
        gameObject = (Widget)node;
        UIViewBindingAttribute.BindingView(this, GetType(), node);
        Log.Guard(OnAwake);
        RegisterUIAction();
    }

    public virtual void Destroy()
    {
        UnRegisterUIAction();
        Log.Guard(OnDestroy);
        gameObject.DestroyNow();
        UIViewBindingAttribute.UnBindingView(this, GetType());
    }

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
