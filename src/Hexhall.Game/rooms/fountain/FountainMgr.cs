using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The fountain, the wish house and the tech tree of the chapter scene: each is placed the first time its
/// classroom count is reached in this scene and stays for the scene's life. The manager is an object of the
/// chapter scene, so every scene starts with nothing placed.
/// </summary>
public partial class FountainMgr : Singleton<FountainMgr>
{
    public bool isLoadedFountain;
    public bool isLoadedWishHouse;
    public bool isLoadedTechTree;
    public GameObject? techTreeObj;
    public int m_techTreeLv = 1;

    private static AppConst_Property Constants => AppConst_Data.DataArray;
    private static int Chapter => PlayerDataMgr.GetGameChaperId();

    /// <summary>Asked by the classroom unlocks and the campus blocks at chapter start with the classroom count.</summary>
    public void CheckTechTree_Fountain_WishHouse(int classRoomCount)
    {
        if (!isLoadedFountain) CheckUnlockFountain(classRoomCount);
        if (!isLoadedWishHouse) CheckUnlockWishHouse(classRoomCount);
        if (!isLoadedTechTree) CheckUnlockTechTree(classRoomCount);
    }

    /// <summary>The fountain stands from the scene's first check, whatever the count.</summary>
    public void CheckUnlockFountain(int classRoomCount)
    {
        if (classRoomCount == Constants.FountainOpenLv && PlayerDataMgr.g_playerData?.fountainSave is { } save)
            save.roomState = RoomState.Open;
        var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Fountain_{0}", Chapter);
        if (Load(name) is { } fountain)
        {
            fountain.Position = LocalMgr.Instance.FountainPos;
            fountain.SetParent(Transform, true);
            var bubble = Load("FountaninUI");
            var spray = Load(Chapter == 1 ? "penquan1" : "penquan2");
            if (spray is not null)
            {
                spray.SetParent(fountain, false);
                spray.LocalPosition = Vector3.Zero;
            }
            if (bubble is not null)
            {
                bubble.SetParent(fountain, false);
                bubble.LocalPosition = Chapter switch
                {
                    1 => new Vector3(0.15f, 0.77f, 0f),
                    2 => new Vector3(0.66f, 0.53f, -0.52f),
                    3 => new Vector3(0f, 2.39f, 0f),
                    _ => bubble.LocalPosition,
                };
            }
        }
        isLoadedFountain = true;
    }

    public void CheckUnlockWishHouse(int classRoomCount)
    {
        if (classRoomCount < Constants.WishHouseOpenLv) return;
        var house = Load(GetWishHouseAbName());
        var bubble = Load("WishHouseDownTime");
        if (bubble?.Find("Canvas/Spine") is { } spine && Load("WishHouse_Eff") is { } eff)
        {
            eff.SetParent(spine, false);
            eff.LocalPosition = Vector3.Zero;
            eff.LocalRotation = Quaternion.Identity;
            eff.LocalScale = Vector3.One;
            if (eff.ChildCount > 0 && eff.GetChild(0).ChildCount > 0)
                eff.GetChild(0).GetChild(0).GetComponent<ParticleEffect>()?.Play(true);
        }
        if (house is not null)
        {
            if (bubble is not null)
            {
                bubble.SetParent(house, false);
                bubble.LocalPosition = new Vector3(0.14f, 6f, 1.2f);
            }
            house.SetParent(Transform, false);
            house.Position = LocalMgr.Instance.WishHousePos;
        }
        isLoadedWishHouse = true;
    }

    public void CheckUnlockTechTree(int classRoomCount)
    {
        if (classRoomCount < Constants.TechTreeOpenLv) return;
        m_techTreeLv = PlayerDataMgr.GetTechTreeLevel();
        LoadTechTree(m_techTreeLv);
        isLoadedTechTree = true;
    }

    /// <summary>Places the chapter's tech tree with its fruit bubble; every tree level shows the same model.</summary>
    public void LoadTechTree(int techTreeLv)
    {
        if (Load(GetTechTreeAbName()) is not { } tree) return;
        tree.Position = LocalMgr.Instance.TechTreePos;
        tree.SetParent(Transform, true);
        techTreeObj = tree.GameObject;
        if (Load("MagicFruitClickUI") is { } fruit)
        {
            fruit.SetParent(tree, false);
            fruit.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The tree level changed on the tech-tree screen: the tree is placed again.</summary>
    public void UpGradeTechTree(int treeLv)
    {
        AssetMgr.Instance.UnloadAsset(GetTechTreeAbName());
        if (techTreeObj is not null && IsAlive(techTreeObj)) Destroy(techTreeObj);
        techTreeObj = null;
        m_techTreeLv = treeLv;
        LoadTechTree(treeLv);
    }

    public string GetWishHouseAbName() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "WishHouse_{0}", Chapter);

    public string GetTechTreeAbName() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "TechTree_{0}", Chapter);

    private static Transform? Load(string name)
    {
        var t = AssetMgr.Instance.LoadGameobj(name);
        if (t is not null) AssetMgr.Instance.UnloadAsset(name);
        return t;
    }
}
