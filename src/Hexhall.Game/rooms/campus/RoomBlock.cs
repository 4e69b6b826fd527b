using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>
/// The plain block a room slot shows in the scene ("Rooms/OfficeRoom", "Rooms/LibraryRoom"): its box catches the
/// taps on the open room. While the build sign stands, the block is neither drawn nor tapped, so the tap reaches
/// the sign; once the model is in, the block's picture stays hidden and its box takes the taps again.
/// </summary>
public static class RoomBlock
{
    /// <summary>Sign size of the "WaitOpen" model: its sand pad and post.</summary>
    private static readonly Vector3 SignBox = new(3.4f, 1.4f, 2.6f);

    public static void ShowSign(string blockPath, Transform sign)
    {
        Set(blockPath, tappable: false);
        sign.GameObject.Tag = TagMgr.Instance.GetTag(TagType.WaitOpen);
        if (sign.GetComponent<BoxCollider>() is null)
        {
            var box = sign.GameObject.AddComponent<BoxCollider>();
            box.Center = new Vector3(0, SignBox.Y / 2f, 0);
            box.Size = SignBox;
        }
    }

    public static void ShowModel(string blockPath) => Set(blockPath, tappable: true);

    private static void Set(string blockPath, bool tappable)
    {
        if (GameObject.Find(blockPath) is not { } block) return;
        for (var i = 0; i < block.Transform.ChildCount; i++) block.Transform.GetChild(i).GameObject.SetActive(false);
        if (block.GetComponent<BoxCollider>() is { } box) box.Enabled = tappable;
    }
}
