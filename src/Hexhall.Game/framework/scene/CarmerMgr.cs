using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Finds and keeps the scene's cameras: the orthographic main camera and the UI camera.</summary>
public class CarmerMgr : Behaviour
{
    private static CarmerMgr? _instance;

    static CarmerMgr() => EngineHost.OnReset(() => _instance = null);

    private Transform? m_MainCameraTrans;
    private Camera? m_MainCamera;
    private Transform? m_UICameraTrans;
    private Camera? m_UICamera;
    private TouchCamera? m_TouchCamera;

    /// <summary>The kept instance, or the first one among the loaded objects when it is gone.</summary>
    public static CarmerMgr? Instance
    {
        get
        {
            if (!IsAlive(_instance)) _instance = FindObjectOfType<CarmerMgr>();
            return _instance;
        }
    }

    protected override void Awake() => _instance ??= this;

    public Camera? MainCamera => IsAlive(m_MainCamera) ? m_MainCamera : m_MainCamera = Camera.Main;

    public Transform? MainCameraTrans => IsAlive(m_MainCameraTrans) ? m_MainCameraTrans : m_MainCameraTrans = MainCamera?.Transform;

    public Transform? UICameraTrans => IsAlive(m_UICameraTrans) ? m_UICameraTrans : m_UICameraTrans = GameObject.Find("UICamera")?.Transform;

    public Camera? UICamera => IsAlive(m_UICamera) ? m_UICamera : m_UICamera = UICameraTrans?.GameObject.GetComponent<Camera>();

    public TouchCamera? TouchCamera => IsAlive(m_TouchCamera) ? m_TouchCamera : m_TouchCamera = UICameraTrans?.GameObject.GetComponent<TouchCamera>();
}
