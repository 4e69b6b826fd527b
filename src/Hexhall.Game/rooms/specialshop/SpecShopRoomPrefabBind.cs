using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// On the special shop's loaded model: one display part per unlocked prop (part g-1 for prop g) with its group of
/// stands, and the animated decorations of props 5, 8 and 9 under "Other".
/// </summary>
public partial class SpecShopRoomPrefabBind : Behaviour
{
    public GameObject[] shopRoomPartArray = [];
    public Transform? otherTrans;

    /// <summary>
    /// The decorations that come with some props, by prop ordinal, at free places of the room (between the cashier
    /// and the door, by the plant, by the lamp); the same in both chapters.
    /// </summary>
    private static readonly (int Level, string Template, Vector3 At)[] Decorations =
    [
        (5, "shop_G_5", new(0.2f, 0f, -1.15f)),
        (8, "shop_G_8", new(1.45f, 0f, 0.7f)),
        (9, "shop_G_9", new(1.45f, 0f, -0.6f)),
    ];

    /// <param name="buildIndex">Kept for callers; the special shop is always key 1.</param>
    public void Init(int buildIndex, SpecShopSave shopRoomSave)
    {
        _ = buildIndex;
        otherTrans = Transform.Find("Other");
        InitShopRoomLevUpPart();
        ShowRoomPaty(shopRoomSave.propDic.Count);
    }

    public void InitShopRoomLevUpPart()
    {
        shopRoomPartArray = RoomModelParts.Of(Transform);
    }

    /// <summary>The displays of the first <paramref name="shopRoomLevel"/> props show with their stands; the rest wait hidden.</summary>
    public void ShowRoomPaty(int shopRoomLevel)
    {
        var shown = Math.Min(shopRoomLevel, shopRoomPartArray.Length);
        for (var i = 0; i < shopRoomPartArray.Length; i++) shopRoomPartArray[i].SetActive(i < shown);
        for (var g = 1; g <= shown; g++)
        {
            SpecShopMgr.Instance.AddStandPos(g, 1);
            LoadAnimation(g);
        }
    }

    /// <summary>Prop <paramref name="level"/> was unlocked: its display, its stands and its decoration come.</summary>
    public void UnLockItem(int level)
    {
        if (level >= 1 && level <= shopRoomPartArray.Length) shopRoomPartArray[level - 1].SetActive(true);
        SpecShopMgr.Instance.AddStandPos(level, 1);
        LoadAnimation(level);
    }

    public void LoadAnimation(int lev)
    {
        foreach (var (level, template, at) in Decorations)
            if (level == lev) LoadShopAnimation(template, at);
    }

    public void LoadShopAnimation(string abName, Vector3 pos)
    {
        if (AssetMgr.Instance.LoadGameobj(abName) is not { } decoration) return;
        decoration.SetParent(otherTrans ?? Transform, false);
        decoration.LocalPosition = pos;
        decoration.LocalScale = Vector3.One;
        decoration.LocalRotation = Quaternion.Identity;
        AssetMgr.Instance.UnloadAsset(abName);
    }
}
