using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>Small scene, camera, preference and skin helpers that screens and rooms share.</summary>
public partial class GlobeFunction
{
    /// <summary>The ground: the plane y = 0.</summary>
    public Plane _plane = new(Vector3.UnitY, 0f);

    public Camera? mainCam;

    /// <summary>The last answer of <see cref="GetCameraMovePos"/>.</summary>
    public Vector3 camMovePos;

    /// <summary>The world positions of a node's direct children, in child order; none for a missing node.</summary>
    public void GetChildPostion(Transform? parent, out List<Vector3>? positions)
    {
        if (parent is null)
        {
            positions = null;
            return;
        }
        positions = new List<Vector3>(parent.ChildCount);
        for (var i = 0; i < parent.ChildCount; i++)
            positions.Add(parent.GetChild(i).Position);
    }

    public void GetChildPostion(Transform? parent, out Vector3[]? positions)
    {
        if (parent is null)
        {
            positions = null;
            return;
        }
        positions = new Vector3[parent.ChildCount];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = parent.GetChild(i).Position;
    }

    /// <summary>Removes a placeholder: the node's first child, when it has one.</summary>
    public void DestroyFirstChildIfExists(Transform node)
    {
        if (node.ChildCount > 0)
            Destroy(node.GetChild(0).GameObject);
    }

    /// <summary>The ground point under the centre of the screen; zero when the camera looks at or above the horizon.</summary>
    public Vector3 CalcScreenCenterPosOnPanel()
    {
        if (!IsAlive(mainCam))
            mainCam = Camera.Main;
        if (mainCam is null)
            return Vector3.Zero;
        var ray = mainCam.ScreenPointToRay(new Vector2(Camera.ScreenWidth * 0.5f, Camera.ScreenHeight * 0.5f));
        var den = Vector3.Dot(ray.Direction, _plane.Normal);
        if (IsApproximatelyZero(den))
            return Vector3.Zero;
        var t = (-Vector3.Dot(ray.Origin, _plane.Normal) - _plane.D) / den;
        return t > 0f ? ray.GetPoint(t) : Vector3.Zero;
    }

    /// <summary>Where the camera must go, at height 30, to show the target at the screen centre.</summary>
    public Vector3 GetCameraMovePos(Transform target)
    {
        var centre = CalcScreenCenterPosOnPanel();
        var p = target.Position;
        var q = mainCam is null ? Vector3.Zero : mainCam.Transform.Position;
        camMovePos = new Vector3(p.X - centre.X + q.X, 30f, p.Z - centre.Z + q.Z);
        return camMovePos;
    }

    /// <summary>Down, Left and Right by their values; Up for everything else.</summary>
    public AiDir GetAiDir(int value) => value is 2 or 3 or 4 ? (AiDir)value : AiDir.Up;

    public static int GetPlayerPrefs_int(string key) => PlayerPrefs.GetInt(key, 0);

    public static void SetPlayerPrefs_int(string key, int value) => PlayerPrefs.SetInt(key, value);

    /// <summary>Picks the skin of a character graphic for its head index and starts the graphic over with it.</summary>
    public static void SetSkeleSkin(SkeletonGraphic graphic, int index, int id)
    {
        var skins = graphic.Skins;
        if (skins.Count == 0)
            return;
        var skin = Math.Min(ChooseSkinIndex(index, id), skins.Count - 1);
        graphic.InitialSkinName = skins[skin];
        graphic.Initialize(true);
    }

    /// <summary>
    /// The skin for a head index: one magician has only two looks, another has its first and fourth
    /// heads drawn the other way round; every other figure repeats its four skins. An index past the
    /// skins is limited by the caller to the last skin.
    /// </summary>
    internal static int ChooseSkinIndex(int index, int id)
    {
        if (id == 80001)
            return index is 1 or 5 or 6 or 7 ? 1 : 2;
        if (id == 100001)
            index = index switch { 1 => 4, 4 => 1, _ => index };
        // A negative index (callers pass 1 or more) is taken by its distance from the cycle.
        var j = ((index % 4) + 4) % 4;
        return j == 0 ? 4 : j;
    }

    public static string GetHeadSpineName(int id, string[] names) => id > 4 ? names[1] : names[0];

    /// <summary>The fallback of per-chapter choices for a chapter the game does not know yet.</summary>
    public static void UnlockChapterDebug() => Log.Error("新章节待处理");

    /// <summary>
    /// Zero for rate and countdown purposes: below the larger of a millionth of the value itself and
    /// eight times the smallest positive float.
    /// </summary>
    public static bool IsApproximatelyZero(float x) => MathF.Abs(x) < MathF.Max(1e-6f * MathF.Abs(x), float.Epsilon * 8f);
}
