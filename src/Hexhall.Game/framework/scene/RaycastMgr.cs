using System.Runtime.CompilerServices;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Turns a tap on the school into the screen or action of what was tapped: watches the first
/// touch, decides whether it was a tap (short and still), casts a ray from the main camera
/// through the point where the finger left and routes the object hit by its tag.
/// </summary>
public class RaycastMgr : Singleton<RaycastMgr>
{
    /// <summary>Longest reach of a tap into the scene, in world units.</summary>
    public const float RayDistance = 100f;

    public Ray ray;
    public RaycastHit raycastHit;
    /// <summary>The touch in progress is no longer a tap candidate.</summary>
    public bool mouseMoved;
    public float mouseMoveDistance = 0.02f;
    public Vector2 enterVec2;
    public float enterTime;
    public float fingerMoveDistance = 20f;
    public float clickTime = 1.5f;

    /// <summary>What a tap on each kind does, in the order the tags are compared; the game hands its table in at start-up.</summary>
    public static IReadOnlyList<TapRoute> Routes { get; set; } = [];

    static RaycastMgr() => EngineHost.OnReset(() => Routes = []);

    protected override void Update() => ShootRay_Touch();

    [MethodImpl(AheadCompiled.InCaller)]
    public void ShootRay_Touch()
    {
        if (Input.TouchCount <= 0) return;
        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                if (Input.IsPointerOverUI(touch.FingerId))
                {
                    mouseMoved = true;
                    return;
                }
                mouseMoved = false;
                enterVec2 = touch.Position;
                enterTime = Time.GameTime;
                break;
            case TouchPhase.Moved:
                // Measured from where the touch began each time: out past 20 px and back is still a drag.
                if (Vector2.Distance(enterVec2, touch.Position) > fingerMoveDistance) mouseMoved = true;
                break;
            case TouchPhase.Ended:
                if (!mouseMoved && Time.GameTime - enterTime <= clickTime)
                    ShootPointRay(new Vector3(touch.Position, 0f));
                break;
        }
    }

    /// <summary>The same test for the left mouse button, with no time limit.</summary>
    public void ShootRay_Mouse()
    {
        if (Input.GetMouseButtonDown(0))
        {
            mouseMoved = Input.IsPointerOverUI();
            return;
        }
        if (Input.GetMouseButton(0))
        {
            if (MathF.Abs(Input.GetAxis("Mouse X")) >= mouseMoveDistance || MathF.Abs(Input.GetAxis("Mouse Y")) >= mouseMoveDistance)
                mouseMoved = true;
            return;
        }
        if (Input.GetMouseButtonUp(0) && !mouseMoved)
            ShootPointRay(new Vector3(Input.MousePosition, 0f));
    }

    public void ShootPointRay(Vector3 inputMousePostion)
    {
        var cam = CarmerMgr.Instance?.MainCamera;
        if (cam is null) return;
        ray = cam.ScreenPointToRay(new Vector2(inputMousePostion.X, inputMousePostion.Y));
        var hits = Hexhall.Engine.Physics.RaycastAll(ray, RayDistance, Hexhall.Engine.Physics.DefaultRaycastLayers);
        if (hits.Length == 0) return;
        raycastHit = Foremost(hits);
        HandleCompareTag();
    }

    // What stands inside a room's box and is meant to be tapped there: the build sign in an empty slot,
    // the gold and holy-water markers over their rooms. They take the tap before the room's box around them.
    private static readonly TagType[] StandsInsideRooms = [TagType.WaitOpen, TagType.ShopRoomGoldUI, TagType.ReceiveHolyWaterUI];

    /// <summary>The hit a tap is for: a sign or marker under the finger first, else the nearest hit.</summary>
    private static RaycastHit Foremost(RaycastHit[] nearestFirst)
    {
        foreach (var hit in nearestFirst)
        {
            if (hit.Collider is null || !IsAlive(hit.Transform)) continue;
            var tag = hit.Transform.GameObject.Tag;
            foreach (var kind in StandsInsideRooms)
                if (tag == TagMgr.Instance.GetTag(kind)) return hit;
        }
        return nearestFirst[0];
    }

    /// <summary>Opens the screen or runs the action of the kind the hit object is tagged with.</summary>
    public void HandleCompareTag()
    {
        if (raycastHit.Collider is null) return;
        var hit = raycastHit.Transform;
        if (!IsAlive(hit)) return;
        var tag = hit.GameObject.Tag;
        foreach (var route in Routes)
        {
            if (tag != TagMgr.Instance.GetTag(route.Tag)) continue;
            route.Act(hit);
            return;
        }
    }
}
