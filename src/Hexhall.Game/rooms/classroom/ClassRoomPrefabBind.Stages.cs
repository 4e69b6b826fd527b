using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Rooms;

// The stage decorations: extra pieces a classroom of chapters 1 and 2 gains as it reaches a stage.
public partial class ClassRoomPrefabBind
{
    /// <summary>One decoration: chapter, classroom, stage, template, local position and rotation angles (degrees).</summary>
    public sealed record StageDecoration(int Chapter, int ClassRoom, int Stage, string Asset, Vector3 Position, Vector3 Euler = default);

    private static StageDecoration D(int ch, int room, int stage, string asset, float x, float y, float z, float yaw = 0f) =>
        new(ch, room, stage, asset, new Vector3(x, y, z), new Vector3(0, yaw, 0));

    /// <summary>The decorations in the order they load.</summary>
    public static readonly IReadOnlyList<StageDecoration> StageDecorations =
    [
        D(1, 1, 2, "house_A_2_V", 3.45f, 0.53f, -3.5f), D(1, 1, 3, "house_A_3_V", 4.766f, 0.47f, -0.75f),
        D(1, 1, 5, "house_A_5_V", 3.995f, 0.05f, -6.245f), D(1, 1, 6, "house_A_6_V", -1.57f, 0.12f, -4.4f),
        D(1, 1, 7, "house_A_7_V", 3.3f, 0.61f, -7.049f), D(1, 1, 9, "house_A_9_V", -3.535f, 0.74f, -6.38f),
        D(1, 2, 1, "house_B_1_V", 3.86f, 0f, 1.37f), D(1, 2, 9, "house_B_9_V", 4.1f, 0f, -2.54f),
        D(1, 3, 1, "house_C_1_V", 0.477f, 0.061f, -4.97f), D(1, 3, 4, "house_C_4_V", 4.32f, 0.46f, -3.89f),
        D(1, 3, 6, "house_C_6_V", 0.57f, 0.88f, -4.31f), D(1, 3, 7, "house_C_7_V", 4.08f, 1.4f, 4.88f),
        D(1, 3, 9, "house_C_9_V", -2.96f, 0.3f, -7.1f),
        D(1, 4, 1, "house_D_1_DiBan_V", 0.56f, 0f, 0.67f), D(1, 4, 2, "house_D_2_V", 4.63f, 0f, 5.2f),
        D(1, 4, 7, "house_D_7_V", -1.9f, 0.02f, -4.07f), D(1, 4, 10, "house_D_10_V", 4.83f, 0.39f, 0.92f),
        D(1, 5, 2, "house_E_2_V", 4.23f, 0.026f, -6.43f), D(1, 5, 3, "house_E_3_V", -3.07f, 0.13f, -7.09f),
        D(1, 5, 4, "house_E_4_01_V", 1.34f, 0.45f, -1.36f), D(1, 5, 4, "house_E_4_02_V", -3.01f, 0.66f, 0.71f),
        D(1, 5, 4, "house_E_4_03_V", 3.53f, 0f, 0.34f), D(1, 5, 5, "house_E_5_V", 4.6f, 0.45f, -3.65f),
        D(1, 5, 6, "house_E_6_V", 1.61f, 0f, -4.09f), D(1, 5, 7, "house_E_7_V", 4.29f, 0.158f, 4.59f),
        D(1, 6, 1, "house_F_1_V", -0.65f, 1.145f, -4.61f, -45f), D(1, 6, 6, "house_F_6_V", 1.67f, 0.89f, -4.57f),
        D(1, 6, 7, "house_F_7_V", 3.86f, -0.02f, -4.76f), D(1, 6, 9, "house_F_9_V", -2.52f, 0f, -4.75f),
        D(1, 7, 2, "house_G_2_V", 4.118f, 0.02f, 5.053f), D(1, 7, 3, "house_G_3_V", 4.01f, 0f, 3.7f),
        D(1, 7, 5, "house_G_5_V", 4.66f, 0.42f, -3.26f), D(1, 7, 7, "house_G_7_V", 4.09f, 1.27f, -5.5f),
        D(1, 8, 1, "house_H_1_V", 0.43f, 0f, -4.54f), D(1, 8, 2, "house_H_2_V", 4.02f, 0f, 5.1f),
        D(1, 8, 6, "house_H_6_V", 4.28f, 0.65f, -5f), D(1, 8, 9, "house_H_9_V", 3.87f, 0.01f, -6.93f),
        D(2, 1, 3, "house_I_3", -2.825f, 0.991f, -7.026f), D(2, 1, 6, "house_I_6", -0.0696f, 0.89f, -4.532f),
        D(2, 1, 7, "house_I_7", 4.3f, 0.04f, 4.57f),
        D(2, 2, 1, "house_J_1", -0.195f, 0f, -4.401f), D(2, 2, 2, "house_J_2", 3.959f, 1.293f, -3.113f),
        D(2, 2, 3, "house_J_3", -4.006f, 1.79f, -6.128f), D(2, 2, 5, "house_J_5", 4.27203f, 0.02f, -5.278415f),
        D(2, 2, 6, "house_J_6", -2.251f, 0.017f, -4.24f), D(2, 2, 7, "house_J_7", 4.019f, 0f, 4.467f),
        D(2, 3, 1, "house_K_1", 3.435f, 0.008f, -6.937f), D(2, 3, 9, "house_K_9", -2.304f, 0.104f, -4.303f),
        D(2, 4, 1, "house_L_1", 1f, -0.012f, -5.543f), D(2, 4, 1, "house_L_1yuanpan", 1.004f, -0.038f, 0.202f),
        D(2, 4, 2, "house_L_2", 4.3676f, 0.062f, -5.549f), D(2, 4, 3, "house_L_3", -2.89f, 0.103f, -6.814f),
        D(2, 4, 5, "house_L_5", 4.969f, 0.397f, 3.0722f), D(2, 4, 6, "house_L_6", -1.33f, 0.0134f, -4.96f),
        D(2, 4, 7, "house_L_7", 3.957f, 0.043f, -6.96f), D(2, 4, 9, "house_L_9", 4.448f, -0.066f, 5.2126f),
        D(2, 4, 10, "house_L_10", 4.437f, -0.014f, -1.218f),
        D(2, 5, 1, "house_M_1", 0.891f, 0f, -4.502f), D(2, 5, 3, "house_M_3", 4.708f, 0.315f, 1.72f),
        D(2, 5, 7, "house_M_7", 4.0116f, -0.01f, -6.6214f),
    ];

    /// <summary>Chapter 1 classroom 3: the stage-1 piece, which the stage-6 piece replaces.</summary>
    public Transform? desk_Class3_Trans;

    // With isInit every piece up to the stage loads (the room as saved); otherwise only that stage's (an upgrade).
    private void ShowStageDecorations(bool isInit, int stage)
    {
        if (m_chapterID == 3)
        {
            if (classRoomID == 1 && stage >= 4 && classRoomPartArray.Length > 0)
                FindDeep(classRoomPartArray[0].Transform, "house_O_1_Prefab")?.GameObject.SetActive(false);
            return;
        }
        foreach (var piece in StageDecorations)
        {
            if (piece.Chapter != m_chapterID || piece.ClassRoom != classRoomID) continue;
            if (isInit ? piece.Stage > stage : piece.Stage != stage) continue;
            var node = LoadAndUnloadAssets(piece.Asset, PlaceInRoom(piece.Position, houseOtherTrans?.Find(StageAreaName)), piece.Euler);
            if (m_chapterID == 2 && classRoomID == 4 && piece.Asset == "house_L_1yuanpan" && node is not null) FindGuanZi(node);
            if (m_chapterID != 1 || classRoomID != 3) continue;
            if (piece.Asset == "house_C_1_V") desk_Class3_Trans = node;
            else if (piece.Asset == "house_C_6_V" && desk_Class3_Trans is { } old)
            {
                Destroy(old.GameObject);
                desk_Class3_Trans = null;
            }
        }
    }

    /// <summary>Chapter 2 classroom 4: the tubes round the dais, one per seat (the fourth seat has none).</summary>
    public List<GameObject?>? chaper2_HouseL_GuanZiList;

    private void FindGuanZi(Transform dais)
    {
        if (chaper2_HouseL_GuanZiList is { Count: > 0 }) return;
        GameObject? Tube(string name) => dais.Find(name)?.GameObject;
        chaper2_HouseL_GuanZiList = [Tube("guanzi2"), Tube("guanzi1"), Tube("guanzi3"), null, Tube("guanzi4")];
    }

    /// <summary>The tubes follow the seats bought.</summary>
    public void HandleChapter2_Class4_GuanZi(int unlockSeatCount)
    {
        if (chaper2_HouseL_GuanZiList is null) return;
        for (var i = 0; i < chaper2_HouseL_GuanZiList.Count; i++)
            chaper2_HouseL_GuanZiList[i]?.SetActive(i < unlockSeatCount);
    }

    /// <summary>The node of a classroom model (under "Other") whose position and scale give the floor pieces may stand on.</summary>
    public const string StageAreaName = "StageArea";

    // The box every place of the table lies in: the frame the places were laid out in.
    private static readonly (Vector2 Centre, Vector2 Half) TableFrame = FrameOf(StageDecorations);

    private static (Vector2, Vector2) FrameOf(IReadOnlyList<StageDecoration> pieces)
    {
        var min = new Vector2(pieces.Min(p => p.Position.X), pieces.Min(p => p.Position.Z));
        var max = new Vector2(pieces.Max(p => p.Position.X), pieces.Max(p => p.Position.Z));
        return ((min + max) / 2f, Vector2.Max((max - min) / 2f, new Vector2(1e-3f)));
    }

    /// <summary>
    /// A piece's place in the model: the table's frame is fitted onto the model's stage area (its centre and half
    /// sizes), the same for every chapter, so the pieces keep their layout and stand on the room's floor whatever
    /// the model's size; none goes below the floor. A model without a stage area takes the table's places as they are.
    /// </summary>
    public static Vector3 PlaceInRoom(Vector3 tablePlace, Transform? stageArea)
    {
        if (stageArea is null) return tablePlace;
        var (centre, half) = TableFrame;
        var at = stageArea.LocalPosition + (stageArea.Parent?.LocalPosition ?? Vector3.Zero);
        var size = stageArea.LocalScale;
        return new Vector3(at.X + (tablePlace.X - centre.X) / half.X * size.X, MathF.Max(0f, tablePlace.Y),
            at.Z + (tablePlace.Z - centre.Y) / half.Y * size.Z);
    }

    private Transform? LoadAndUnloadAssets(string abName, Vector3 localPosition, Vector3 euler)
    {
        if (AssetMgr.Instance.LoadGameobj(abName) is not { } piece) return null;
        piece.SetParent(Transform, false);
        piece.LocalPosition = localPosition;
        piece.Rotation = Quaternion.CreateFromYawPitchRoll(euler.Y * MathF.PI / 180f, euler.X * MathF.PI / 180f, euler.Z * MathF.PI / 180f);
        piece.GameObject.SetActive(true);
        AssetMgr.Instance.UnloadAsset(abName);
        return piece;
    }

    private static Transform? FindDeep(Transform root, string name)
    {
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i);
            if (string.Equals(child.Name, name, StringComparison.Ordinal)) return child;
            if (FindDeep(child, name) is { } found) return found;
        }
        return null;
    }
}
