using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The library model's level parts: one decoration per band of ten levels under "RoomPart", the six desks under
/// "Other", and the figures that join at stages 1, 2, 4, 9 and 10.
/// </summary>
public partial class LibraryRoomPrefabBind : Behaviour
{
    public GameObject[] roomPartArray = [];
    public Transform? otherTrans;

    /// <summary>The figures by the stage they join at.</summary>
    private static readonly (int Stage, string Template, Vector3 At)[] Figures =
    [
        (1, "monishi_A_robot", new(3.067f, 0f, -11.08f)),
        (2, "monishi_A_2", new(3.71f, 0.05f, -13.627f)),
        (4, "monishi_A_4", new(-2.645f, 0.0495f, -13.94f)),
        (9, "monishi_A_9", new(-0.29f, 0.037f, 10.53f)),
        (10, "monishi_A_10", new(0.8114f, 0.135f, -12.55f)),
    ];

    public void Init(int level)
    {
        InitRoomLevUpPart();
        ShowRoomPaty(level);
    }

    public void InitRoomLevUpPart()
    {
        roomPartArray = RoomModelParts.Of(Transform);
        otherTrans = Transform.Find("Other");
        LoadDesk();
    }

    /// <summary>The six reading desks at their scene places.</summary>
    public void LoadDesk()
    {
        var desks = LibraryRoomPathMgr.Instance.DeskPosList;
        for (var i = 0; i < 6 && i < desks.Count; i++)
        {
            if (AssetMgr.Instance.LoadGameobj("monishi_A_desk") is not { } desk) return;
            desk.SetParent(otherTrans ?? Transform, false);
            desk.Position = desks[i];
        }
        AssetMgr.Instance.UnloadAsset("monishi_A_desk");
    }

    /// <summary>The model shows: every band's part up to the level's, with its stand points, and the figures so far.</summary>
    public void ShowRoomPaty(int level)
    {
        for (var i = 0; i < roomPartArray.Length; i++) roomPartArray[i].SetActive(i <= Math.Min(level / 10, 9));
        for (var i = 0; i <= Math.Min(level / 10, 9); i++) LibraryRoomPathMgr.Instance.AddStandPos(i + 1);
        LoadChapter_2_Animation(true, level / 10 + 1);
    }

    /// <summary>The upgrade playback: the parts of the new bands, and each new stage's figure and stand points.</summary>
    public void UpgradeLibrary(UpgradeEff eff)
    {
        ShowRoomPatyAndEff(eff.newLevel);
        for (var i = eff.oldLevel / 10; i < eff.newLevel / 10; i++)
        {
            if (i + 2 > 10) continue;
            LoadChapter_2_Animation(false, i + 2);
            LibraryRoomPathMgr.Instance.AddStandPos(i + 2);
        }
    }

    public void ShowRoomPatyAndEff(int level)
    {
        for (var i = 0; i < roomPartArray.Length && i <= level / 10; i++)
            if (!roomPartArray[i].ActiveSelf) roomPartArray[i].SetActive(true);
    }

    /// <summary>The model load adds every figure up to the stage; an upgrade adds the one of exactly that stage.</summary>
    public void LoadChapter_2_Animation(bool isInit, int stage)
    {
        foreach (var (at, template, position) in Figures)
            if (IsLoadClassAnima(isInit, stage, at)) LoadAndUnloadAssets(template, position, Vector3.Zero);
    }

    public static bool IsLoadClassAnima(bool isInit, int curStage, int tagetStage) => isInit ? curStage >= tagetStage : curStage == tagetStage;

    public Transform? LoadAndUnloadAssets(string abName, Vector3 localPostion, Vector3 eulerAngles)
    {
        if (AssetMgr.Instance.LoadGameobj(abName) is not { } t) return null;
        t.SetParent(Transform, false);
        t.LocalPosition = localPostion;
        t.EulerAngles = eulerAngles;
        AssetMgr.Instance.UnloadAsset(abName);
        return t;
    }
}
