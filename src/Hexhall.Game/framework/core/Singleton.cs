using Hexhall.Engine;

namespace Hexhall;

/// <summary>
/// Base of the scene-component managers: the instance found in the loaded scenes, else a new
/// persistent object named after the class, created on first use.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Behaviour, new()
{
    private static T? _instance;
    private static readonly object _lock = new();

    static Singleton() => EngineHost.OnReset(() => _instance = null);

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (SceneObject.IsAlive(_instance)) return _instance!;
                _instance = SceneObject.FindObjectOfType<T>();
                if (_instance is null)
                {
                    var go = new GameObject(typeof(T).FullName ?? typeof(T).Name);
                    _instance = go.AddComponent<T>();
                    DontDestroyOnLoad(go);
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
