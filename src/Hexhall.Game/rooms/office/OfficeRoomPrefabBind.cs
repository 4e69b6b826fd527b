using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The teachers' desks on the office model: one desk per teacher id, shown once that teacher is recruited,
/// each with its desk animation where the chapter's office has one.
/// </summary>
public partial class OfficeRoomPrefabBind : Behaviour
{
    public GameObject?[] deskObjArray = [];
    public int m_chapterID;

    // The desk animations loaded so far, by teacher id: a desk never gets a second one.
    private readonly HashSet<int> _animated = new();

    /// <summary>Chapter 1's desk animations by teacher id: position and turn on the desk.</summary>
    private static readonly (Vector3 At, float Yaw)[] Chapter1Desks =
    [
        (new(1.048f, 0.64f, -1.419f), -45f), (new(0.431f, 1.019f, -1.695f), 0f), (new(-0.2f, 0.664f, -1.713f), 0f),
        (new(0.726f, 0.048f, -1.507f), 0f), (new(0.532f, 0.735f, -1.865f), 0f), (new(0.578f, 0.749f, -1.607f), -45f),
        (new(0.433f, 0.54f, -1.906f), 0f), (new(0.887f, 0.79f, -1.894f), 0f),
    ];

    /// <summary>The other chapters' offices animate the desks of teachers 2, 4 and 5 only.</summary>
    private static readonly IReadOnlyDictionary<int, Vector3> OtherDesks = new Dictionary<int, Vector3>
    {
        [2] = new(-0.211f, 1.446f, -0.458f), [4] = new(0.469f, 1.452f, -0.9f), [5] = new(-0.215f, 1.594f, 0.663f),
    };

    public static string DeskHolder(int chapter) => chapter switch
    {
        1 => "RoomPart/office_A_desk",
        2 => "RoomPart/office_B_desk",
        3 => "RoomPart/office_C_desk",
        _ => "",
    };

    /// <summary>Shows the desks of the recruited teachers; the office id is not used.</summary>
    public void Init(int officeRoomID)
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        var holder = Transform.Find(DeskHolder(m_chapterID));
        deskObjArray = new GameObject?[holder?.ChildCount ?? 0];
        for (var i = 0; i < deskObjArray.Length; i++)
        {
            deskObjArray[i] = holder!.GetChild(i).GameObject;
            deskObjArray[i]!.SetActive(false);
        }
        if (Transform.ChildCount > 0)
        {
            var first = Transform.GetChild(0);
            for (var i = 0; i < Math.Min(2, first.ChildCount); i++) first.GetChild(i).GameObject.SetActive(true);
        }
        var teachers = PlayerDataMgr.GetOfficeRoomData(1, -1, 0)?.teacherDic;
        if (teachers is not null)
            foreach (var row in Teachers_DataBase.GetArray(0, -1) ?? [])
                if (teachers.ContainsKey(row.ID)) InitDeskByTecherID(row.ID);
        if (m_chapterID == 2 && AssetMgr.Instance.LoadGameobj("office_B_3") is { } figure)
        {
            figure.SetParent(Transform, false);
            figure.LocalPosition = new Vector3(1.054f, 1.125f, -6.82f);
            figure.LocalRotation = Quaternion.Identity;
            figure.LocalScale = Vector3.One;
            AssetMgr.Instance.UnloadAsset("office_B_3");
        }
    }

    /// <summary>Shows teacher <paramref name="teachID"/>'s desk; during an upgrade sequence the effect shows it.</summary>
    public void InitDeskByTecherID(int teachID)
    {
        if (teachID < 1 || teachID > deskObjArray.Length || deskObjArray[teachID - 1] is not { } desk) return;
        desk.SetActive(true);
        if (OfficeRoomMgr.Instance.isBeginUpgrade)
        {
            if (desk.Transform.ChildCount > 0 || desk.GetComponent<ShapeRenderer>() is not null) EffectMgr.Instance.AddEffParent(desk);
            desk.SetActive(false);
        }
        if (!_animated.Add(teachID)) return;
        var (at, yaw, found) = m_chapterID == 1
            ? teachID <= Chapter1Desks.Length ? (Chapter1Desks[teachID - 1].At, Chapter1Desks[teachID - 1].Yaw, true) : (default, 0f, false)
            : OtherDesks.TryGetValue(teachID, out var p) ? (p, 0f, true) : (default, 0f, false);
        if (!found) return;
        var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, m_chapterID == 1 ? "office_A_desk_{0}" : "office_B_desk_{0}", teachID);
        if (AssetMgr.Instance.LoadGameobj(name) is not { } animation) return;
        animation.SetParent(desk.Transform, false);
        animation.LocalPosition = at;
        animation.LocalEulerAngles = new Vector3(0, yaw, 0);
        animation.LocalScale = Vector3.One;
        AssetMgr.Instance.UnloadAsset(name);
    }
}
