/*
 * Gives the rest of the chapter scene its anchor points by looking up named child nodes under this
 * object. Init fills one array per room kind, plus the canteen node and four copied positions, and
 * the getters then turn a room number and a child index into a node. Until Init has run, those
 * arrays are null and the slot getters log an error and return null. The full markers take a
 * separate path: Awake loads them, places them by chapter and lets scene nodes override the spot,
 * without using anything Init collects.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

/// <summary>
/// The chapter scene's anchor nodes: one slot node per room of each kind (child 0 takes the room
/// model or its build sign, child 1 its seats) and the fountain, wish-house, reporter and
/// tech-tree positions. Also makes the bed-full and locker-full markers.
/// </summary>
public partial class LocalMgr : Singleton<LocalMgr>
{
    /// <summary>
    /// Element 0 belongs to room 1, since the getters count rooms from 1. After Init an array is
    /// empty, not null, when its scene node is missing.
    /// </summary>
    public Transform[]? classRoomChairInsParentArray;
    public Transform[]? liveRoomChairInsParentArray;
    public Transform[]? shopRoomChairInsParentArray;
    /// <summary>
    /// A single node instead of an array, so its getter takes only a child index.
    /// </summary>
    public Transform? canTingRoomChairInsParent;
    public Transform[]? officeRoomChairInsParentArray;
    /// <summary>
    /// Init leaves this and the special shop and training arrays untouched in chapter 1, so on a
    /// new instance they stay null there.
    /// </summary>
    public Transform[]? libraryRoomChairInsParentArray;
    public Transform[]? specShopRoomChairInsParentArray;
    public Transform[]? trainRoomChairInsParentArray;
    public Transform[]? changeClothChairInsParentArray;
    /// <summary>
    /// These are world positions. A missing node gives (0, 0, 0), which can't be told from a node
    /// standing at the origin.
    /// </summary>
    public Vector3 FountainPos;
    public Vector3 WishHousePos;
    public Vector3 TechTreePos;
    public Vector3 ReporterPos;

    public GameObject? BedFullShowImg { get; set; }
    /// <summary>
    /// Filled only in chapter 2; in other chapters it stays null, so test it before use.
    /// </summary>
    public GameObject? BedFullShowImg2 { get; set; }
    public GameObject? LodkerFullShowImg_1 { get; set; }
    public GameObject? LodkerFullShowImg_2 { get; set; }
    public GameObject? LodkerFullShowImg_3 { get; set; }

    protected override void Awake() => MakeMarkers();

    /// <summary>Collects the anchors of the loaded chapter scene; called before the room managers start.</summary>
    public void Init()
    {
        InitClassRoomChairtArray();
        InitLiveRoomChairtArray();
        InitShopRoomChairtArray();
        InitCanTingRoomChairtArray();
        InitOfficeRoomChairtArray();
        InitLibraryRoomChairtArray();
        InitSpecShopRoomChairtArray();
        InitChangeClothRoomChairtArray();
        InitTrainShopRoomChairtArray();
        InitFountainPos();
    }

    /// <summary>
    /// The order of the children in the scene decides the room numbers, so reordering them
    /// renumbers the rooms. The array is a snapshot: children added later are not seen until the
    /// matching Init method runs again.
    /// </summary>
    private Transform[] ChildrenOf(string nodeName)
    {
        var node = Transform.Find(nodeName);
        if (node is null)
        {
            Log.Warning("找不到场景节点:" + nodeName);
            return [];
        }
        var array = new Transform[node.ChildCount];
        for (var i = 0; i < array.Length; i++) array[i] = node.GetChild(i);
        return array;
    }

    private static bool IsFirstChapter => PlayerDataMgr.GetGameChaperId() == 1;

    public void InitClassRoomChairtArray() => classRoomChairInsParentArray = ChildrenOf("ClassRoom");
    public void InitLiveRoomChairtArray() => liveRoomChairInsParentArray = ChildrenOf("LiveRoom");
    public void InitShopRoomChairtArray() => shopRoomChairInsParentArray = ChildrenOf("ShopRoom");
    /// <summary>
    /// A missing canteen node passes without a warning here and shows up only as an error from
    /// ChildAt when the node is asked for.
    /// </summary>
    public void InitCanTingRoomChairtArray() => canTingRoomChairInsParent = Transform.Find("CanTingRoom");
    public void InitOfficeRoomChairtArray() => officeRoomChairInsParentArray = ChildrenOf("OfficeRoom");
    public void InitChangeClothRoomChairtArray() => changeClothChairInsParentArray = ChildrenOf("ChangeCloth");

    // Chapter 1 has no library, special shop or training room.
    public void InitLibraryRoomChairtArray()
    {
        if (!IsFirstChapter) libraryRoomChairInsParentArray = ChildrenOf("LibraryRoom");
    }

    public void InitSpecShopRoomChairtArray()
    {
        if (!IsFirstChapter) specShopRoomChairInsParentArray = ChildrenOf("SpecShopRoom");
    }

    public void InitTrainShopRoomChairtArray()
    {
        if (!IsFirstChapter) trainRoomChairInsParentArray = ChildrenOf("TrainRoom");
    }

    /// <summary>Copies the four positions once; later moves of the nodes are not followed.</summary>
    public void InitFountainPos()
    {
        FountainPos = Transform.Find("Fountain")?.Position ?? Vector3.Zero;
        WishHousePos = Transform.Find("WishHousePos")?.Position ?? Vector3.Zero;
        ReporterPos = Transform.Find("ReporterPos")?.Position ?? Vector3.Zero;
        TechTreePos = Transform.Find("TechTreePos")?.Position ?? Vector3.Zero;
    }

    /// <summary>
    /// Slots count from 1 but children from 0. With three slots, slot 3 reads slots[2], while slots
    /// 0 and 4 log an error and give null.
    /// </summary>
    private static Transform? SlotChild(Transform[]? slots, int slot, int childIndex)
    {
        if (slots is null || slot < 1 || slot > slots.Length) { Log.Error("场景槽位不存在:" + slot); return null; }
        return ChildAt(slots[slot - 1], childIndex);
    }

    private static Transform? ChildAt(Transform? node, int childIndex)
    {
        if (node is null || childIndex < 0 || childIndex >= node.ChildCount) { Log.Error("场景节点没有子节点:" + childIndex); return null; }
        return node.GetChild(childIndex);
    }

    public Transform? GetClassRoomPrefabParentTrans(int buildIndex, int childIndex) => SlotChild(classRoomChairInsParentArray, buildIndex, childIndex);
    public Transform? GetOfficeRoomPrefabParentTrans(int officeRoomID, int childIndex) => SlotChild(officeRoomChairInsParentArray, officeRoomID, childIndex);
    public Transform? GetLibrartRoomPrefabParentTrans(int libraryRoomID, int childIndex) => SlotChild(libraryRoomChairInsParentArray, libraryRoomID, childIndex);
    public Transform? GetLiveRoomPrefabParentTrans(int liveRoomID, int childIndex) => SlotChild(liveRoomChairInsParentArray, liveRoomID, childIndex);
    public Transform? GetShopRoomPrefabParentTrans(int buildIndex, int childIndex) => SlotChild(shopRoomChairInsParentArray, buildIndex, childIndex);
    /// <summary>
    /// Reads only the first child of "SpecShopRoom", as slot 1; the training room getter does the
    /// same with its own node.
    /// </summary>
    public Transform? GetSpecShopRoomPrefabParentTrans(int childIndex) => SlotChild(specShopRoomChairInsParentArray, 1, childIndex);
    public Transform? GetSpecTrainRoomPrefabParentTrans(int childIndex) => SlotChild(trainRoomChairInsParentArray, 1, childIndex);
    public Transform? GetCanTingRoomPrefabParentTrans(int childIndex) => ChildAt(canTingRoomChairInsParent, childIndex);

    /// <summary>The node of changing-room line <paramref name="index"/> (from 0); past the end, the last one, with a warning.</summary>
    public Transform? GetChangeClothTrans(int index)
    {
        var lines = changeClothChairInsParentArray;
        // Null or empty lines return null without logging. Only the upper end is clamped, so the
        // index must be 0 or more: with two lines, index 2 gives lines[1].
        if (lines is null || lines.Length == 0) return null;
        if (index >= lines.Length)
        {
            Log.Warning("更衣室椅子父节点数组越界，返回最后一个节点");
            return lines[^1];
        }
        return lines[index];
    }

    public Vector3 GetFountainPos() => FountainPos;
    public Vector3 GetWishHousePos() => WishHousePos;
    public Vector3 GetReporterPos() => ReporterPos;

    /// <summary>The tech tree stands in one place whatever its level.</summary>
    public Vector3 GetTechTreePos(int techTreeLev) => TechTreePos;

    /// <summary>
    /// The marker starts hidden, and whoever needs it must switch it on. A template that fails to
    /// load gives null, which is why each later step checks for it.
    /// </summary>
    private GameObject? Marker(string template)
    {
        var t = AssetMgr.Instance.LoadGameobj(template);
        if (t is null) return null;
        t.SetParent(Transform, true);
        t.GameObject.SetActive(false);
        return t.GameObject;
    }

    private static void HideChild(GameObject? marker, int index)
    {
        if (marker is not null && marker.Transform.ChildCount > index) marker.Transform.GetChild(index).GameObject.SetActive(false);
    }

    /// <summary>
    /// Locker markers are made for every chapter, bed markers only for chapters 1 to 3. Chapter 1
    /// hides child 1 of each locker marker, chapter 2 hides child 0, and chapter 3 leaves both as
    /// loaded.
    /// </summary>
    private void MakeMarkers()
    {
        LodkerFullShowImg_1 = Marker("lockerFull_1");
        LodkerFullShowImg_2 = Marker("lockerFull_2");
        LodkerFullShowImg_3 = Marker("lockerFull_3");
        var lockers = new[] { LodkerFullShowImg_1, LodkerFullShowImg_2, LodkerFullShowImg_3 };
        switch (PlayerDataMgr.GetGameChaperId())
        {
            case 1:
                BedFullShowImg = Marker("bedFull");
                if (BedFullShowImg is not null) BedFullShowImg.Transform.Position = new Vector3(14.41f, 2.57f, -29.52f);
                foreach (var m in lockers) HideChild(m, 1);
                break;
            case 2:
                // Here the first property holds "bedFull2" and the second "bedFull", so go by the
                // property, not the template name.
                BedFullShowImg = Marker("bedFull2");
                BedFullShowImg2 = Marker("bedFull");
                if (BedFullShowImg is not null)
                {
                    BedFullShowImg.Transform.Position = new Vector3(16.13f, 2.76f, 5.62f);
                    BedFullShowImg.Transform.LocalScale = new Vector3(1.7f);
                }
                if (BedFullShowImg2 is not null)
                {
                    BedFullShowImg2.Transform.LocalScale = new Vector3(1.7f);
                    BedFullShowImg2.Transform.Position = new Vector3(15.22f, 4.53f, -47.89f);
                }
                foreach (var m in lockers) HideChild(m, 0);
                // Set relative to this object, unlike the world positions of the beds above. The
                // other two locker markers get no fixed spot.
                if (LodkerFullShowImg_1 is not null) LodkerFullShowImg_1.Transform.LocalPosition = new Vector3(15f, 3f, 8.6f);
                break;
            case 3:
                BedFullShowImg = Marker("bedFull");
                // Also relative to this object, so moving it shifts this spot.
                if (BedFullShowImg is not null) BedFullShowImg.Transform.LocalPosition = new Vector3(11.4f, 4f, -25.95f);
                break;
        }
        // The chapter's scene may stand each marker over its own desk instead ("FullMarkers/<marker>"): the fixed
        // spots above belong to one layout of the campus, and a marker away from its desk tells the player nothing.
        AtSceneSpot(BedFullShowImg, nameof(BedFullShowImg));
        // The property name is part of the scene path, so renaming a property means renaming its
        // node under "FullMarkers" too.
        AtSceneSpot(BedFullShowImg2, nameof(BedFullShowImg2));
        AtSceneSpot(LodkerFullShowImg_1, nameof(LodkerFullShowImg_1));
        AtSceneSpot(LodkerFullShowImg_2, nameof(LodkerFullShowImg_2));
        AtSceneSpot(LodkerFullShowImg_3, nameof(LodkerFullShowImg_3));
    }

    /// <summary>
    /// Must run after the fixed placement, or that would overwrite it. Only the position is copied,
    /// so a scale of 1.7 set earlier stays, and without a matching node the marker keeps its place.
    /// </summary>
    private void AtSceneSpot(GameObject? marker, string spot)
    {
        if (marker is not null && Transform.Find("FullMarkers/" + spot) is { } at) marker.Transform.Position = at.Position;
    }
}
