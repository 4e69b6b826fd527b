/*
 * Turns a shop's saved record into what its model shows and where its students can stand. Init
 * stores the slot, kind and chapter, collects the model's parts, then replays the record: parts up
 * to the shop level, stands for each good's levels, and decorations. Later changes arrive through
 * UnLockItem and UpgradeItem, which add only the new piece and reuse the fields Init stored, so
 * Init has to run first.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// On a loaded shop model (and on the slot's tap shell, which only names its slot): shows the parts of the
/// shop's level, the decorations of its goods, and declares the stand places its students browse.
/// </summary>
public partial class ShopRoomPrefabBind : Behaviour
{
    /// <summary>The shop slot, from 1.</summary>
    public int m_shopRoomIndex;
    public int m_shopRoomID;
    public int m_chapterID;
    public GameObject[] shopRoomPartArray = [];
    public Transform? otherTrans;

    public void Init(int buildIndex, ShopRoomSave save)
    {
        m_shopRoomIndex = buildIndex;
        m_shopRoomID = save.shopRoomID;
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        // The parts and the three fields above must be in place before the next call, which reads
        // them all.
        InitShopRoomLevUpPart();
        ShowRoomPaty(save.level, save);
    }

    public void InitShopRoomLevUpPart()
    {
        shopRoomPartArray = RoomModelParts.Of(Transform);
        otherTrans = Transform.Find("Other");
    }

    public void ShowRoomPaty(int shopRoomLevel) => ShowRoomPaty(shopRoomLevel, PlayerDataMgr.GetShopRoomData(m_shopRoomIndex, -1, 0));

    /// <summary>
    /// With a null record the parts still follow the level, but no stands or decorations are added.
    /// </summary>
    private void ShowRoomPaty(int shopRoomLevel, ShopRoomSave? save)
    {
        var shown = Math.Min(shopRoomLevel, shopRoomPartArray.Length);
        // Level 3 on a model with ten parts shows indexes 0 to 2 and hides the rest.
        for (var i = 0; i < shopRoomPartArray.Length; i++) shopRoomPartArray[i].SetActive(i < shown);
        if (save is null) return;
        var ordinal = 0;
        foreach (var prop in save.propDic.Values)
        {
            // A good is known by its place in propDic's enumeration, from 1, not by its key. The
            // third good at level 2 adds stands (3, 1) and (3, 2).
            ordinal++;
            for (var j = 1; j <= prop.level; j++) ShopRoomPathMgr.Instance.AddStandPos(m_shopRoomIndex, m_shopRoomID, ordinal, j);
            HandleDiffShopUnlockItem(ordinal, prop.level);
        }
    }

    /// <summary>Shop level <paramref name="shopRoomLevel"/> came with a new good: its part shows and its first stands open.</summary>
    public void UnLockItem(int shopRoomLevel)
    {
        if (shopRoomLevel >= 1 && shopRoomLevel <= shopRoomPartArray.Length) shopRoomPartArray[shopRoomLevel - 1].SetActive(true);
        HandleDiffShopUnlockItem(shopRoomLevel, 1);
        ShopRoomPathMgr.Instance.AddStandPos(m_shopRoomIndex, m_shopRoomID, shopRoomLevel, 1);
    }

    /// <summary>
    /// The slot comes from m_shopRoomIndex, not from buildIndex. Both shopLv and itemIndex carry
    /// the good's ordinal when ShopRoomMgr.ShowSceneProp calls.
    /// </summary>
    public void UpgradeItem(int buildIndex, int shopLv, int itemLv, int itemIndex)
    {
        ShopRoomPathMgr.Instance.AddStandPos(m_shopRoomIndex, m_shopRoomID, shopLv, itemLv);
        HandleDiffShopUnlockItem(itemIndex, itemLv);
    }

    /// <summary>Some goods of the first three kinds bring a decoration of their own.</summary>
    public void HandleDiffShopUnlockItem(int ordinal, int itemLv)
    {
        // Chapter 1 has its own models; every other chapter gets the second set, often at a
        // different position. Pairs not listed add nothing.
        var first = m_chapterID == 1;
        switch (m_shopRoomID, ordinal)
        {
            case (1, 7): LoadShopAnimation(first ? "shop_A_7" : "shop_D_7", -3.29f, 0.07f, 2.3f); break;
            case (2, 9): if (first) LoadShopAnimation("shop_B_9", 0.686f, 0, 5.23f); else LoadShopAnimation("shop_E_9", 0.686f, 0, 4.84f); break;
            case (2, 10): LoadShopAnimation(first ? "shop_B_10" : "shop_E_10", -0.196f, 0, -6.37f); break;
            case (3, 5): if (first) LoadShopAnimation("shop_C_5", 4.459f, 0.22f, -5.83f); else LoadShopAnimation("shop_F_5", 4.23f, -0.035f, -6.37f); break;
            case (3, 7): if (first) LoadShopAnimation("shop_C_7", -3.31f, 0.161f, 3.72f); else LoadShopAnimation("shop_F_7", -3.66f, -0.035f, 2.53f); break;
            case (3, 8): if (first) LoadShopAnimation("shop_C_8", 0, 0.2f, 6); else LoadShopAnimation("shop_F_8", -0.1f, 0.01f, 4.85f); break;
            case (3, 10): if (first) LoadShopAnimation("shop_C_10", 4.18f, 0.2f, 5.8f); else LoadShopAnimation("shop_F_10", 4.031f, -0.0354f, 5.1f); break;
        }
    }

    public void LoadShopAnimation(string name, float x, float y, float z)
    {
        if (AssetMgr.Instance.LoadGameobj(name) is not { } decoration) return;
        // Without an "Other" child the decoration hangs on the model itself. The local values
        // below are relative to this parent.
        decoration.SetParent(otherTrans ?? Transform, false);
        decoration.LocalPosition = new System.Numerics.Vector3(x, y, z);
        decoration.LocalScale = System.Numerics.Vector3.One;
        decoration.LocalRotation = System.Numerics.Quaternion.Identity;
        AssetMgr.Instance.UnloadAsset(name);
    }

    public int GetShopRoomID() => m_shopRoomID;
    public int GetShopRoomIndex() => m_shopRoomIndex;
}
