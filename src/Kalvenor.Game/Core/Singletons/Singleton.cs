namespace Kalvenor.Game.Core;

/// <summary>Base of the managers that are plain objects: one instance, made on first use and kept for the run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    protected Singleton()
    {
        if (instance != null)
        {
            throw new SingletonException($"This {typeof(T).FullName} Singleton Instance is not null !!!");
        }
    }

    public static T Instance => instance ??= new T();

    /// <summary>Forgets the instance, so that the next request makes a fresh one.</summary>
    public static void Release() => instance = null;

    /// <summary>The manager's start step. The launcher calls it; the engine never does.</summary>
    public virtual void Awake() => InitRedPoint();

    /// <summary>Sets up the manager's badges.</summary>
    public virtual void InitRedPoint()
    {
    }
}
