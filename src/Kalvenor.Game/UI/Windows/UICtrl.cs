using System.Reflection;

namespace Kalvenor.Game.UI;

/// <summary>The window manager: builds the layers, and opens, finds, closes and releases windows by their class.</summary>
public static partial class UICtrl
{
    public const string TemplateFolder = "Prefabs/UI/";

    private const string MainWindowName = "MainWindow";
    private const string GuideWindowName = "UIGuide";
    private const float ReleaseCheckSeconds = 5;

    /// <summary>The layers whose windows count as open, and are released when hidden. Tips are neither.</summary>
    private static readonly UIGroupEnum[] WindowGroups = [UIGroupEnum.Main, UIGroupEnum.PopUp, UIGroupEnum.Guide, UIGroupEnum.Block];

    private static readonly Dictionary<string, UIWindowConfigBindingAttribute> Declarations = [];
    private static readonly Dictionary<UIGroupEnum, Widget> Layers = [];

    /// <summary>Each layer's windows, shown or hidden, from the one opened longest ago.</summary>
    private static readonly Dictionary<UIGroupEnum, List<UIWindow>> Windows = [];

    /// <summary>A window of this class is about to be shown.</summary>
    public static event Action<Type>? Opening;

    /// <summary>The root of the interface. World positions below it are screen units from the centre of the screen.</summary>
    public static Widget UICanvas { get; private set; } = null!;

    /// <summary>How the interface fits the window.</summary>
    public static CanvasScaler UICanvasScaler { get; private set; } = null!;

    /// <summary>Converts the interface's positions to and from the screen's.</summary>
    public static InterfaceCamera UICamera { get; } = new();

    public static void Awake()
    {
        UICanvas = TimerCtrl.root.AddChild(new Widget(nameof(UICanvas)));
        UICanvas.Add<Canvas>();
        UICanvasScaler = UICanvas.Add<CanvasScaler>();
        foreach (var group in Enum.GetValues<UIGroupEnum>())
        {
            Layers[group] = UICanvas.AddChild(new Widget(group.ToString()));
            Layers[group].Stretch();
            Layers[group].Add(new Canvas { Order = (int)group });
        }

        TimerCtrl.Instance.AddTimer("UICtrl.AutoRealse", ReleaseCheckSeconds, TimerCtrl.Forever, ReleaseHidden, updateType: TimerUpdateType.LateUpdate);
    }

    public static Widget GetGroupNode(UIGroupEnum layer) => Layers[layer];

    public static IReadOnlyList<UIWindow> GetUIWindowsByGroup(UIGroupEnum layer) => Windows.GetOrAdd(layer);

    /// <summary>Shows a window that takes no arguments on top of its layer. One that is already shown is shown afresh.</summary>
    public static T OpenWindow<T>() where T : UIWindow, new()
    {
        if (typeof(ITakesArguments).IsAssignableFrom(typeof(T)))
        {
            Log.Error($"{typeof(T).Name} takes arguments, and is opened by its own Open, which hands them over.");
        }

        return OpenWindow<T>(static _ => { });
    }

    /// <summary>
    /// Shows a window on top of its layer, handing it its arguments first: this is what a window's own typed <c>Open</c> calls.
    /// One that is already shown is shown afresh, with the new arguments.
    /// </summary>
    public static T OpenWindow<T>(Action<T> handOver) where T : UIWindow, new()
    {
        Opening?.Invoke(typeof(T));
        GameLoop.HeavyWorkBegins();
        var declaration = DeclarationOf(typeof(T));
        var window = (T?)Reusable(declaration) ?? Create<T>(declaration);
        var siblings = Windows.GetOrAdd(declaration.group);
        siblings.Remove(window);
        siblings.Add(window);
        window.gameObject.MoveToLast();
        if (!declaration.asksPlayer)
        {
            KeepQuestionsOnTop(siblings);
        }

        Log.Guard(() => handOver(window));
        window.Show();
        return window;
    }

    /// <summary>A dialog that waits for an answer is not buried by what opens while it waits; among themselves they keep their order.</summary>
    private static void KeepQuestionsOnTop(List<UIWindow> layer)
    {
        foreach (var question in layer)
        {
            if (question is { IsOpening: true, AsksPlayer: true })
            {
                question.gameObject.MoveToLast();
            }
        }
    }

    public static void CloseWindow(UIWindow window)
    {
        window.Hide();
        CloseButtonEffect(window.WindowName);
    }

    /// <summary>Runs a window's hiding steps if it exists, even when it is already hidden.</summary>
    public static void CloseWindow<T>() where T : UIWindow
    {
        if (OnlyInstance<T>() is { } window)
        {
            CloseWindow(window);
        }
    }

    public static void CloseIfOpen<T>() where T : UIWindow
    {
        if (HasOpen<T>())
        {
            CloseWindow<T>();
        }
    }

    /// <summary>Closes every ordinary window.</summary>
    public static void CloseAndToMainWindow()
    {
        foreach (var window in GetUIWindowsByGroup(UIGroupEnum.Main).ToList())
        {
            if (window is { IsOpening: true, WindowName: not (MainWindowName or GuideWindowName) })
            {
                CloseWindow(window);
            }
        }
    }

    public static void DestoryWindow<T>() where T : UIWindow
    {
        if (OnlyInstance<T>() is { } window)
        {
            Release(window);
        }
    }

    /// <summary>The window's instance, shown or hidden; nothing if it was never opened or has been released.</summary>
    public static T? GetOpenWindow<T>() where T : UIWindow =>
        Declarations.TryGetValue(typeof(T).Name, out var declaration) ? (T?)FirstInstance(declaration) : null;

    /// <summary>Whether the window is shown now.</summary>
    public static bool HasOpen<T>() where T : UIWindow => HasOpen(typeof(T).Name);

    public static bool HasOpen(string name) => Declarations.TryGetValue(name, out var declaration) && GetWindow(declaration) is { IsOpening: true };

    public static UIWindow? GetWindow(UIWindowConfigBindingAttribute declaration)
    {
        if (declaration.isMultiple)
        {
            Log.Error("必须为单实例弹框类型！");
            return null;
        }

        return FirstInstance(declaration);
    }

    public static List<UIWindow> GetWindows(UIWindowConfigBindingAttribute declaration)
    {
        if (!declaration.isMultiple)
        {
            Log.Error("必须为多实例弹框类型！");
            return [];
        }

        return Windows.GetOrAdd(declaration.group).FindAll(window => window.WindowName == declaration.UIWindowName);
    }

    /// <summary>The shown window that is drawn on top of its layer.</summary>
    public static UIWindow? GetTopOpenWindowByGroup(UIGroupEnum layer) =>
        GetUIWindowsByGroup(layer).Where(window => window.IsOpening).MaxBy(window => window.gameObject.SiblingIndex);

    /// <summary>How many windows are shown, the main window included and tips left out.</summary>
    public static int GetOpenCount()
    {
        int count = 0;
        foreach (var group in WindowGroups)
        {
            foreach (var window in Windows.GetOrAdd(group))
            {
                count += window.IsOpening ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>Whether anything is shown besides the main window.</summary>
    public static bool HasOpenWindow() => GetOpenCount() > 1;

    /// <summary>Whether the main window is alone, not counting the tutorial's overlay.</summary>
    public static bool IsGuideWindow() => GetOpenCount() == (HasOpen(GuideWindowName) ? 2 : 1);

    /// <summary>Makes an element under a parent, by default from the template named after its class. Its owner destroys it.</summary>
    public static T CreateElement<T>(Node parent, string? path = null) where T : UIElement, new()
    {
        var element = new T();
        element.Awake(LoaderCtrl.Instance.LoadAndInstantiate(path ?? TemplateFolder + typeof(T).Name, parent));
        return element;
    }

    /// <summary>The map is drawn only while no full-screen window covers it.</summary>
    internal static void UpdateMapCamera() =>
        CameraCtrl.Instance?.CheckSetEnable(!GetUIWindowsByGroup(UIGroupEnum.Main).Any(window => window is { IsOpening: true, IsFullScreenWindow: true }));

    private static UIWindowConfigBindingAttribute DeclarationOf(Type type)
    {
        if (!Declarations.TryGetValue(type.Name, out var declaration))
        {
            Declarations[type.Name] = declaration = type.GetCustomAttribute<UIWindowConfigBindingAttribute>()
                ?? throw new InvalidOperationException($"弹窗类：{type.Name} 未使用 UIWindowConfigAttribute！");
            declaration.UIWindowName = type.Name;
        }

        return declaration;
    }

    private static UIWindow? FirstInstance(UIWindowConfigBindingAttribute declaration)
    {
        foreach (var window in Windows.GetOrAdd(declaration.group))
        {
            if (window.WindowName == declaration.UIWindowName)
            {
                return window;
            }
        }

        return null;
    }

    private static T? OnlyInstance<T>() where T : UIWindow
    {
        if (Declarations.GetValueOrDefault(typeof(T).Name) is { isMultiple: true })
        {
            Log.Error($"多实例 {typeof(T).Name} 通过 GetWindow 无法获取到唯一的弹框.\n调用CloseWindow(UIWindow window)，或者修改 Attribute.isMultiple 为false。");
            return null;
        }

        return GetOpenWindow<T>();
    }

    /// <summary>Of a class with several instances: a hidden one, or at its limit the one opened longest ago.</summary>
    private static UIWindow? Reusable(UIWindowConfigBindingAttribute declaration)
    {
        if (!declaration.isMultiple)
        {
            return FirstInstance(declaration);
        }

        var instances = GetWindows(declaration);
        return instances.Find(window => !window.IsOpening) ?? (instances.Count < declaration.maxWindowCount ? null : instances[0]);
    }

    private static T Create<T>(UIWindowConfigBindingAttribute declaration) where T : UIWindow, new()
    {
        var node = LoaderCtrl.Instance.LoadAndInstantiate(declaration.resPath, GetGroupNode(declaration.group));
        node.Name = declaration.UIWindowName;
        var window = new T();
        window.Awake(node, declaration);
        return window;
    }

    private static void ReleaseHidden()
    {
        foreach (var group in WindowGroups)
        {
            while (Windows.TryGetValue(group, out var windows) && windows.FindLast(static window => window.NeedAutoRelease()) is { } stale)
            {
                Log.Info("AutoRealse UI:" + stale.WindowName);
                Release(stale);
            }
        }
    }

    /// <summary>Drops a window whose node has gone, however it went.</summary>
    internal static void Forget(UIWindow window) => Windows.GetOrAdd(window.GroupEnum).Remove(window);

    private static void Release(UIWindow window)
    {
        Forget(window);
        window.Destroy();
    }
}
