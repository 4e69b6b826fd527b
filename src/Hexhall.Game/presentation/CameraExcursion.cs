using System.Runtime.CompilerServices;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Presentation;

/// <summary>
/// Moves the player's camera to a room or a fixed view: gliding for the unlock and upgrade sequences and the task
/// list's go-to actions, with set durations for the tutorial, at once when a chapter starts; and locks the player's
/// panning for a while.
/// </summary>
public partial class CameraExcursion : Singleton<CameraExcursion>
{
    public TouchCamera? touchCamera;
    /// <summary>The zoom every focus move returns to first.</summary>
    public float CamSize = 14f;
    /// <summary>Seconds until a locked pan unlocks by itself.</summary>
    public float openCameraDowdtime;

    /// <summary>How long a focus move glides.</summary>
    public const float MoveTime = 0.5f;
    /// <summary>How long panning stays locked (outside the tutorial) before it unlocks by itself.</summary>
    public const float PanLockTime = 10f;
    /// <summary>The camera's height over the ground at every look point.</summary>
    private const float Height = 30f;

    private static readonly Vector3 AdministratorView = new(-25f, Height, 35.8f);
    private static readonly Vector3 DormitoryGuideView = new(-9.4f, Height, -2.22f);

    private static int Chapter => PlayerDataMgr.GetGameChaperId();

    private static SceneModelEffertPos? Points => EffectMgr.Instance.ModelEffPos;

    public void OnInit() => Init();

    /// <summary>Binds the scene's touch camera: the one on this object, else the main camera's.</summary>
    public void Init() =>
        touchCamera = GetComponent<TouchCamera>() ?? CarmerMgr.Instance?.MainCamera?.GameObject.GetComponent<TouchCamera>()
            ?? Camera.Main?.GameObject.GetComponent<TouchCamera>() ?? FindObjectOfType<TouchCamera>();

    protected override void Start()
    {
        if (!IsAlive(touchCamera)) Init();
    }

    private Camera? Cam => touchCamera?.Camera;

    /// <summary>
    /// Moves the camera to the look point of <paramref name="_eff"/>'s room number <paramref name="_roomIndex"/>
    /// (1-based). True when the move started and will call <paramref name="UnlockClassRoom"/> when it arrives; false
    /// when the point is missing or the target never calls back.
    /// </summary>
    public bool UpdateChangeCamPos(Eff_Id _eff, int _roomIndex, bool immediateChange, Action? UnlockClassRoom)
    {
        if (!IsAlive(touchCamera)) Init();
        if (!IsAlive(touchCamera) || Cam is not { } cam) return false;
        if (!Approximately(cam.OrthographicSize, CamSize)) cam.OrthographicSize = CamSize;
        var index = _roomIndex - 1;
        var points = Points;
        if (immediateChange)
        {
            if (At(points?.ClassRoomsPosList, index) is { } room) Glide(room.Transform, 0.01f, null);
            return false;
        }
        var chapter = Chapter;
        switch (_eff)
        {
            case Eff_Id.CamTo_ShopRoom when chapter == 3: cam.OrthographicSize = 15f; break;
            case Eff_Id.CamTo_OfficeRoom: cam.OrthographicSize = 15f; break;
            case Eff_Id.CamTo_CanTingRoom: cam.OrthographicSize = chapter == 3 ? 17f : 16f; break;
            case Eff_Id.CamTo_LiveRoom when _roomIndex == 1 && chapter == 2: cam.OrthographicSize = 17f; break;
            case Eff_Id.CamTo_Library or Eff_Id.CamTo_SpecShop: cam.OrthographicSize = 17f; break;
            case Eff_Id.CamTo_lz: cam.OrthographicSize = 14f; break;
        }
        if (_eff == Eff_Id.CamTo_lz)
        {
            MoveCamera(AdministratorView, MoveTime, UnlockClassRoom);
            return true;
        }
        var (target, callsBack) = LookPoint(points, _eff, index);
        if (target is null) return false;
        Glide(target.Transform, MoveTime, callsBack ? UnlockClassRoom : null);
        return callsBack;
    }

    /// <summary>The look point of a focus move and whether the move reports its arrival.</summary>
    private static (GameObject? Point, bool CallsBack) LookPoint(SceneModelEffertPos? p, Eff_Id eff, int index)
    {
        if (p is null) return (null, false);
        return eff switch
        {
            Eff_Id.Eff_Promote => (At(p.LookPromotePos, index), true),
            Eff_Id.CamTo_ClassRoom => (At(p.ClassRoomsPosList, index), true),
            Eff_Id.CamTo_ShopRoom => (At(p.LookShopRoomPos, index), true),
            Eff_Id.CamTo_OfficeRoom => (At(p.LookOfficeRoomPos, 0), true),
            Eff_Id.CamTo_CanTingRoom => (At(p.LookCanTingRoomPos, index), true),
            Eff_Id.CamTo_LiveRoom => (At(p.LookLiveRoomPos, index), true),
            // Every desk has a look point of its own: chapter 2's dormitory desk stands far from its cloakroom desk,
            // so sharing the cloakroom's point would show the wrong desk when a line is added.
            Eff_Id.CamTo_CashCheck => (At(p.LookCashCheckPos, index), true),
            Eff_Id.CamTo_Reception => (At(p.LookReceptionPosList, 0), true),
            Eff_Id.CamTo_Locker => (p.LookLockerPos, true),
            Eff_Id.CamTo_TechTree => (p.LookTechTreePos, false),
            Eff_Id.CamTo_WishHouse => (p.LookWishHousePos, false),
            Eff_Id.CamTo_Fountain => (p.LookFountainPos, false),
            Eff_Id.CamTo_Door => (p.LookDoorPos, false),
            Eff_Id.CamTo_Vending => (p.LookVendingPos, true),
            Eff_Id.CamTo_Library => (p.LookLibraryPos, true),
            Eff_Id.CamTo_Exam => (At(p.LookLiExamPosList, 0), true),
            Eff_Id.CamTo_SpecShop => (p.LookSpecShopPos, true),
            _ => (null, false),
        };
    }

    /// <summary>The tutorial's camera moves: set durations, no zoom change, no arrival call.</summary>
    public void NovuceGuidChangeCamPos(Eff_Id _pos, int index)
    {
        var p = Points;
        var chapter = Chapter;
        switch (_pos)
        {
            case Eff_Id.CamTo_ClassRoom:
                GlideTo(At(p?.ClassRoomsPosList, index), index == 0 ? 2.5f : 1f);
                break;
            case Eff_Id.CamTo_OfficeRoom:
                GlideTo(At(p?.LookOfficeRoomPos, 0), 0.5f);
                break;
            case Eff_Id.CamTo_LiveRoom:
                MoveCamera(DormitoryGuideView, 0.5f, null);
                break;
            case Eff_Id.CamTo_CashCheck when chapter is >= 1 and <= 3:
                GlideTo(At(p?.LookCashCheckPos, 0), chapter == 1 ? 6.5f : 13f);
                break;
            case Eff_Id.CamTo_Locker:
                GlideTo(p?.LookLockerPos, 6.5f);
                break;
            case Eff_Id.CamTo_Door:
                GlideTo(p?.LookDoorPos, 0f);
                break;
            case Eff_Id.CamTo_Student:
                Vector3? view = chapter switch
                {
                    1 => new Vector3(-28.25f, Height, 64f),
                    2 => new Vector3(-24.6f, Height, 68.4f),
                    3 => new Vector3(-30f, Height, 70f),
                    _ => null,
                };
                if (view is { } v) MoveCamera(v, 1f, null);
                break;
        }
    }

    private void GlideTo(GameObject? point, float duration)
    {
        if (point is not null) Glide(point.Transform, duration, null);
    }

    /// <summary>Glides to where the camera shows <paramref name="point"/> at the screen centre.</summary>
    private void Glide(Transform point, float duration, Action? onArrive) =>
        MoveCamera(GlobeFunction.Instance.GetCameraMovePos(point), duration, onArrive);

    private void MoveCamera(Vector3 to, float duration, Action? onArrive)
    {
        if (!IsAlive(touchCamera)) Init();
        if (touchCamera is null) return;
        // A drag's glide would carry the camera off the room it was sent to.
        touchCamera.StopMotion();
        var t = touchCamera.Camera?.Transform ?? touchCamera.Transform;
        // A glide nobody waits for gives way to the next move: left running beside it, a long tutorial glide
        // (13 s to chapter 2's desk) would pull the camera back off the room the next move went to.
        if (_unawaitedGlide is { IsActive: true }) _unawaitedGlide.Kill();
        _unawaitedGlide = null;
        if (duration <= 0f)
        {
            t.Position = to;
            onArrive?.Invoke();
            return;
        }
        var glide = t.MoveTo(to, duration).OnComplete(onArrive);
        if (onArrive is null) _unawaitedGlide = glide;
    }

    private Tween? _unawaitedGlide;

    /// <summary>Locks (false) or frees (true) the player's panning; a lock ends by itself after <see cref="PanLockTime"/> s outside the tutorial.</summary>
    public void IsShowMoveCamera(bool Open)
    {
        if (!IsAlive(touchCamera)) Init();
        if (touchCamera is not null) touchCamera.CanMove = Open;
        openCameraDowdtime = Open ? 0f : PanLockTime;
    }

    protected override void Update()
    {
        if (touchCamera is null || !IsAlive(touchCamera) || touchCamera.CanMove || TutorialShowing()) return;
        openCameraDowdtime -= Time.DeltaTime;
        if (openCameraDowdtime <= 0f) touchCamera.CanMove = true;
    }

    // Between a language reload's old screen root and its new one there is no screen manager, and no tutorial shows.
    [MethodImpl(AheadCompiled.InCaller)]
    private static bool TutorialShowing() => UIPanelManager.HasInstance && UIPanelManager.Instance.GetShowingUIDic().ContainsKey("noviceguidepanel");

    private static T? At<T>(List<T>? list, int index) where T : class => list is not null && index >= 0 && index < list.Count ? list[index] : null;

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
