using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;

namespace Hexhall.Rooms;

// Two rooms seat their students at one long desk instead of a chair each: chapter 1's fifth classroom (with a globe
// over it) and chapter 3's first, whose desk always has all six seats, the locked ones under covers.
public partial class ClassRoomPrefabBind
{
    /// <summary>The shared desk model of the room.</summary>
    public Transform? chaper_1_Class5_DeskTrans;
    /// <summary>The globe over chapter 1's shared desk is still to be loaded.</summary>
    public bool isLoadEarth = true;

    private const int SharedDeskSeats = 6;
    private static readonly Vector3 Chapter3DeskAt = new(0.18999958f, -1.27f, 1.1099999f);
    private static readonly Vector3 GlobeAt = new(0.661f, 2.83f, 0.954f);

    private void InsChairInChaper1_Class5(int _buildIndex, int _classRoomID, int stage, int seatCount)
    {
        m_recordChairLev = GetChairLev(_classRoomID, stage);
        var name = GetChairAbName(_classRoomID, m_recordChairLev);
        var chapter3 = m_chapterID == 3;
        var points = ClassRoomPathMgr.Instance.GetClassRoomChairPoint(_buildIndex, _classRoomID)?.GetChairPosArray() ?? [];
        if (m_needDestory && !LoadSharedDesk(_buildIndex, _classRoomID, name, chapter3, points)) return;
        if (chaper_1_Class5_DeskTrans is not { ChildCount: > 0 } desk) return;
        var seats = desk.GetChild(0);
        var realSeats = seatCount;
        if (chapter3) seatCount = SharedDeskSeats;
        for (var j = 0; j < SharedDeskSeats && j < seats.ChildCount; j++) seats.GetChild(j).GameObject.SetActive(j < seatCount);
        for (var i = chairInsList.Count; i < seatCount && i < seats.ChildCount; i++)
        {
            var seat = seats.GetChild(i).GameObject;
            seat.SetActive(true);
            chairInsList.Add(seat.GetComponent<ClassRoomDesk>() ?? seat.AddComponent<ClassRoomDesk>());
        }
        if (chapter3) ClassRoomDesk.Clear_Chapter3_Class1_DeskZheDangTransArr();
        InitDesks();
        if (chapter3 && chairInsList.Count > 0) chairInsList[0].HandleClassroomO_DeskStatus(realSeats);
        if (m_needDestory) AssetMgr.Instance.UnloadAsset(name);
    }

    // A new desk model in place of the old one; false when the template is missing (the room then has no seats).
    private bool LoadSharedDesk(int _buildIndex, int _classRoomID, string name, bool chapter3, Vector3[] points)
    {
        if (chaper_1_Class5_DeskTrans is not null) Destroy(chaper_1_Class5_DeskTrans.GameObject);
        chaper_1_Class5_DeskTrans = null;
        chairAbNameList.Clear();
        if (AssetMgr.Instance.LoadGameobj(name) is not { } desk) return false;
        desk.SetParent(LocalMgr.Instance.GetClassRoomPrefabParentTrans(_buildIndex, 1), false);
        if (chapter3) desk.LocalPosition = Chapter3DeskAt;
        else if (ClassRoomPathMgr.Instance.GetClassRoomPoint(_buildIndex)?.GetClassRoomPoint(_classRoomID)?.GetEnterPos() is [var enter, ..])
            desk.Position = enter;
        desk.LocalScale = Vector3.One;
        desk.LocalRotation = Quaternion.Identity;
        desk.GameObject.SetActive(true);
        chaper_1_Class5_DeskTrans = desk;
        PlaceSeatsAtTheirPoints(desk, points);
        if (!chapter3) LoadGlobe();
        return true;
    }

    /// <summary>
    /// Every seat of the desk (and the stand beside it) stands where the room's seat point is: the room's points may
    /// be laid out otherwise than the desk model's row, and the students sit at the points.
    /// </summary>
    private static void PlaceSeatsAtTheirPoints(Transform desk, Vector3[] points)
    {
        if (desk.ChildCount == 0) return;
        var seats = desk.GetChild(0);
        var stands = seats.Find("zhantai");
        for (var j = 0; j < SharedDeskSeats && j < points.Length; j++)
        {
            if (j < seats.ChildCount && seats.GetChild(j) != stands) seats.GetChild(j).Position = points[j];
            if (stands is not null && j < stands.ChildCount) stands.GetChild(j).Position = points[j];
        }
    }

    // The globe is loaded once and hangs over the room; the chair level decides whether it floats or sits low.
    private void LoadGlobe()
    {
        if (!isLoadEarth || AssetMgr.Instance.LoadGameobj("house_E_EarthBall") is not { } globe) return;
        isLoadEarth = false;
        globe.SetParent(Transform, false);
        globe.LocalPosition = m_recordChairLev is 1 or 4 or 8 ? GlobeAt : Vector3.Zero;
        globe.LocalRotation = Quaternion.Identity;
        globe.LocalScale = Vector3.One;
        globe.GameObject.SetActive(true);
        AssetMgr.Instance.UnloadAsset("house_E_EarthBall");
    }
}
