using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>
/// The plain block a room slot shows in the scene ("Rooms/OfficeRoom", "Rooms/LibraryRoom"): its box catches the
/// taps on the open room. While the build sign stands, the block is neither drawn nor tapped: the plot shows its
/// sign only, and a tap beside the sign opens no screen of a room not built; once the model is in, the block's
/// picture stays hidden and its box takes the taps again.
/// </summary>
public static class RoomBlock
{
    public static void ShowSign(string blockPath) => Set(blockPath, tappable: false);

    /// <summary>The room's first child in its slot goes and the build sign of <paramref name="kind"/> stands there instead.</summary>
    public static void PlaceSign(Transform? slot, TagType kind, string blockPath, int buildIndex = 0, int id = 0)
    {
        if (slot is null) return;
        ClearSlot(slot);
        if (AssetMgr.Instance.LoadGameobj("WaitOpen") is not { } sign) return;
        sign.SetParent(slot, false);
        sign.LocalPosition = Vector3.Zero;
        sign.GetComponent<WaitOpen>()?.InitWaitOpen(kind, buildIndex, id);
        AssetMgr.Instance.UnloadAsset("WaitOpen");
        ShowSign(blockPath);
    }

    public static void ClearSlot(Transform slot)
    {
        if (slot.ChildCount > 0) SceneObject.Destroy(slot.GetChild(0).GameObject);
    }

    public static void ShowModel(string blockPath) => Set(blockPath, tappable: true);

    private static void Set(string blockPath, bool tappable)
    {
        if (GameObject.Find(blockPath) is not { } block) return;
        for (var i = 0; i < block.Transform.ChildCount; i++) block.Transform.GetChild(i).GameObject.SetActive(false);
        if (block.GetComponent<BoxCollider>() is { } box) box.Enabled = tappable;
    }
}
