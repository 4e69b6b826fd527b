using Hexhall.Engine;

namespace Hexhall;

/// <summary>
/// Base of the scene-component managers: the instance found in the loaded scenes, else the persistent object named
/// after the class that start-up or the chapter's set-up made (<see cref="Make"/>; they list the managers they hold).
/// A manager reached before anything made it is a fault: <see cref="SingletonGuard"/> reports it (and the checks
/// stop there), and the shipped game makes the object then and goes on.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Behaviour, new()
{
    private static T? _instance;
    private static readonly object _lock = new();

    static Singleton() => EngineHost.OnReset(() => _instance = null);

    public static T Instance
    {
        // Shared code reading a generic class's static: the ahead-compiled image cannot hold it, and the
        // managers are reached this way many times a frame (see AheadCompiled).
        [System.Runtime.CompilerServices.MethodImpl(AheadCompiled.CannotBe)]
        get
        {
            lock (_lock)
            {
                if (SceneObject.IsAlive(_instance)) return _instance!;
                _instance = SceneObject.FindObjectOfType<T>();
                if (_instance is null)
                {
                    SingletonGuard.ReachedBeforeMade(typeof(T));
                    _instance = NewPersistent();
                }
                return _instance;
            }
        }
        set
        {
            lock (_lock) _instance = value;
        }
    }

    /// <summary>True when an instance is alive, without creating one.</summary>
    public static bool HasInstance => SceneObject.IsAlive(_instance);

    /// <summary>The manager made on purpose by whoever holds it: the one in the loaded scenes, else a new persistent object.</summary>
    public static T Make()
    {
        lock (_lock)
        {
            if (SceneObject.IsAlive(_instance)) return _instance!;
            return _instance = SceneObject.FindObjectOfType<T>() ?? NewPersistent();
        }
    }

    private static T NewPersistent()
    {
        var go = new GameObject(typeof(T).FullName ?? typeof(T).Name);
        var made = go.AddComponent<T>();
        DontDestroyOnLoad(go);
        return made;
    }
}

/// <summary>
/// What happens when a manager is reached before start-up or its scene made it. Once the game is launched
/// (<see cref="Watching"/>) it is a fault: the shipped game writes it to the developer log once per kind and goes on
/// with a new manager; the checks set <see cref="Strict"/> and the reach throws, so the test names the manager missing
/// from the lists. Pieces put together by hand, without a launch, make their managers on first use as before.
/// </summary>
public static class SingletonGuard
{
    private static readonly HashSet<Type> Reported = new();

    static SingletonGuard() => EngineHost.OnReset(() =>
    {
        lock (Reported) Reported.Clear();
        Watching = false;
        Strict = false;
    });

    /// <summary>The game has been launched: its start-up and its scenes make the managers it holds.</summary>
    public static bool Watching { get; set; }

    /// <summary>A fault throws instead of being logged (set by the checks after each boot).</summary>
    public static bool Strict { get; set; }

    internal static void ReachedBeforeMade(Type type)
    {
        if (!Watching) return;
        var message = type.Name + " was reached before start-up or its scene made it";
        if (Strict) throw new InvalidOperationException(message + ": add it to the managers they make");
        lock (Reported)
            if (Reported.Add(type)) Log.Error(message);
    }
}

/// <summary>Scene-component singleton that always makes its own persistent object on first use.</summary>
public abstract class CSingletonMono<T> : Behaviour where T : CSingletonMono<T>, new()
{
    protected static T? m_Instance;

    static CSingletonMono() => EngineHost.OnReset(() => m_Instance = null);

    public static T Instance
    {
        get
        {
            if (!SceneObject.IsAlive(m_Instance))
            {
                var go = new GameObject(typeof(T).Name);
                m_Instance = go.AddComponent<T>();
                DontDestroyOnLoad(go);
            }
            return m_Instance!;
        }
    }

    /// <summary>Called only to make the instance exist.</summary>
    public abstract void Sign();

    protected override void OnDestroy()
    {
        if (m_Instance == this) m_Instance = null;
    }
}

/// <summary>Plain object created on first use.</summary>
public abstract class CSingleton<T> where T : class, new()
{
    protected static T? m_Instance;

    static CSingleton() => EngineHost.OnReset(() => m_Instance = null);

    public static T Instance => m_Instance ??= new T();
}
