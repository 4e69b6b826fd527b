using System.Globalization;
using System.Numerics;
using System.Text;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// One promotion station: its waiting line and in-station line, the model of its capacity level, its idle effects,
/// and the walk of an arriving student to the check point in front of it.
/// </summary>
public partial class Promote : Behaviour
{
    public int m_promoteID;
    public PromoteQueueLine? promoteQueueLine;
    public PromoteUpgradeLine? promoteUpgradeLine;
    public Transform? promoteStepTrans;
    public Transform? promoteInsTrans;
    public Transform? areaCheckTrans_Right;
    public Transform? areaCheckTrans_Down;
    public ParticleEffect[] promotEffArray = [];
    public ClipAnimation? promotAnim;
    public GameObject? promoteIns;
    public ParticleEffect[] chapter3_Promote_2_ParticArray = [];
    public PromoteBandID? bandID;
    public StringBuilder promoteAbNameBuilder = new(15);

    /// <summary>The station was prepared from its record and takes students.</summary>
    public bool IsReady { get; private set; }

    /// <summary>
    /// The stations of the loaded scene: the children "Promote_N" of "PromoteMgr" in order, each bound to its points
    /// ("AreaCheck", "AreaCheck_Down", "Step", "Model", "QueueLine" with "LineCheck_Down" beside it, "UpgradeLine",
    /// "Circle").
    /// </summary>
    public static Promote[] FindStations()
    {
        if (GameObject.Find("PromoteMgr") is not { } root) return [];
        var found = new List<Promote>(2);
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            var node = root.Transform.GetChild(i);
            if (!node.GameObject.ActiveSelf) continue;
            var station = node.GetComponent<Promote>();
            if (station is null)
            {
                if (!node.Name.StartsWith("Promote_", StringComparison.Ordinal) || !int.TryParse(node.Name.AsSpan(8), NumberStyles.None, CultureInfo.InvariantCulture, out var id)) continue;
                station = node.GameObject.AddComponent<Promote>();
                station.m_promoteID = id;
            }
            station.Bind();
            found.Add(station);
        }
        return found.ToArray();
    }

    private void Bind()
    {
        var t = Transform;
        areaCheckTrans_Right ??= t.Find("AreaCheck");
        areaCheckTrans_Down ??= t.Find("AreaCheck_Down") ?? areaCheckTrans_Right;
        promoteStepTrans ??= t.Find("Step");
        promoteInsTrans ??= t.Find("Model") ?? t;
        if (promoteQueueLine is null && t.Find("QueueLine") is { } queue)
        {
            promoteQueueLine = queue.GetComponent<PromoteQueueLine>() ?? queue.GameObject.AddComponent<PromoteQueueLine>();
            promoteQueueLine.m_linePoint_Down ??= t.Find("LineCheck_Down");
        }
        if (promoteUpgradeLine is null && t.Find("UpgradeLine") is { } line)
        {
            promoteUpgradeLine = line.GetComponent<PromoteUpgradeLine>() ?? line.GameObject.AddComponent<PromoteUpgradeLine>();
            promoteUpgradeLine.CircleParentObj ??= t.Find("Circle")?.GameObject;
        }
    }

    // ---- preparing and showing ----

    public void InitInsideData(int promoteLevel)
    {
        if (promoteQueueLine is { } queue)
        {
            queue.Init();
            queue.m_promoteBase = this;
        }
        promoteUpgradeLine?.SetPromoteBase(this, promoteLevel);
        IsReady = true;
    }

    public void Init(int promoteLevel)
    {
        InitInsideData(promoteLevel);
        ShowPromote(promoteLevel);
    }

    public void UnlockPromote(int promoteLevel) => Init(promoteLevel);

    /// <summary>"Promote_" + station + "_" + level + "_Chapter" + chapter, as Promote_1_3_Chapter1.</summary>
    public string GetPromoteAbName(int promoteLevel)
    {
        promoteAbNameBuilder.Clear();
        promoteAbNameBuilder.Append("Promote_").Append(m_promoteID.ToString(CultureInfo.InvariantCulture)).Append('_')
            .Append(promoteLevel.ToString(CultureInfo.InvariantCulture))
            .Append(string.Format(CultureInfo.InvariantCulture, "_Chapter{0}", PlayerDataMgr.GetGameChaperId()));
        return promoteAbNameBuilder.ToString();
    }

    /// <summary>Loads the model of the level under the model point; a tap on it opens the station's screen.</summary>
    public void ShowPromote(int promoteLevel)
    {
        var model = AssetMgr.Instance.LoadGameobj(GetPromoteAbName(promoteLevel));
        promoteIns = model?.GameObject;
        if (model is null) return;
        model.SetParent(promoteInsTrans ?? Transform, false);
        model.LocalPosition = Vector3.Zero;
        MakeTappable(model.GameObject);
        var chapter = PlayerDataMgr.GetGameChaperId();
        switch (chapter)
        {
            case 1:
                promotEffArray = model.GameObject.GetComponentsInChildren<ParticleEffect>(true).ToArray();
                ShowPromote_Effect(promoteUpgradeLine?.startPromote ?? false);
                return;
            case 3 when m_promoteID == 1:
                promotEffArray = model.GameObject.GetComponentsInChildren<ParticleEffect>(true).ToArray();
                break;
            case 3:
                promotAnim = model.GameObject.GetComponentInChildren<ClipAnimation>(true);
                if (promotAnim is not null)
                    foreach (var state in promotAnim.States) state.WrapMode = WrapMode.Loop;
                promotEffArray = model.GameObject.GetComponentsInChildren<ParticleEffect>(true).ToArray();
                if (AssetMgr.Instance.LoadGameobj("Promote_Succ_Chapte3") is { } success)
                {
                    chapter3_Promote_2_ParticArray = success.GameObject.GetComponentsInChildren<ParticleEffect>(true).ToArray();
                    success.SetParent(model, false);
                    success.LocalPosition = Vector3.Zero;
                }
                break;
            default:
                return;
        }
        if (m_promoteID == 2)
        {
            bandID = model.GameObject.GetComponent<PromoteBandID>();
            foreach (var fx in promotEffArray) fx.Stop(true);
        }
        else bandID = null;
    }

    /// <summary>Every station model carries its id and a tap box, so the tap router can open its screen.</summary>
    private void MakeTappable(GameObject model)
    {
        model.Tag = TagMgr.Instance.GetTag(TagType.Promote);
        var band = model.GetComponent<PromoteBandID>() ?? model.AddComponent<PromoteBandID>();
        band.PromoteID = m_promoteID;
        if (model.GetComponent<BoxCollider>() is null)
        {
            var box = model.AddComponent<BoxCollider>();
            box.Center = new Vector3(0f, 0.6f, 0f);
            box.Size = new Vector3(2f, 1.2f, 2f);
        }
    }

    /// <summary>The idle effects run while a batch is being promoted.</summary>
    public void ShowPromote_Effect(bool show)
    {
        foreach (var fx in promotEffArray)
        {
            if (!SceneObject.IsAlive(fx)) continue;
            if (show) fx.Play(true);
            else fx.Stop(true);
        }
        if (PlayerDataMgr.GetGameChaperId() != 3 || bandID is null) return;
        if (show)
        {
            if (bandID.Eff_2_animation is { } anim)
            {
                if (anim["idle"] is { } idle) idle.WrapMode = WrapMode.Loop;
                anim.Play("idle");
            }
            bandID.office_2?.Play(true);
        }
        else
        {
            bandID.Eff_2_animation?.Play("stop");
            bandID.office_2?.Stop(true);
        }
    }

    public void PlayChapter3_Promote_2_Eff()
    {
        foreach (var fx in chapter3_Promote_2_ParticArray)
            if (SceneObject.IsAlive(fx)) fx.Play(true);
    }

    /// <summary>A recruit upgrade: the record's capacity level grows by one.</summary>
    public void UpGradeMaxPromoteCount()
    {
        if (PlayerDataMgr.GetPromoteData(m_promoteID, -1, 0) is { } record) record.promoteLevel++;
    }

    /// <summary>After the upgrade effect: the line takes <paramref name="count"/> students and the model of the record's level replaces the old one.</summary>
    public void ClooseUIRenderModel(int count)
    {
        if (promoteUpgradeLine is { } line) line.m_maxAiCount = count;
        var parent = promoteInsTrans ?? Transform;
        if (parent.ChildCount > 0) SceneObject.Destroy(parent.GetChild(0).GameObject);
        // The old model is gone at the end of the frame; it must not be taken for the new one meanwhile.
        if (parent.ChildCount > 0) parent.GetChild(0).SetParent(null, false);
        ShowPromote(PlayerDataMgr.GetPromoteData(m_promoteID, -1, 0)?.promoteLevel ?? 1);
    }

    public Vector3 GetAreaCheckPos(bool fromClassRoom) =>
        (fromClassRoom ? areaCheckTrans_Right : areaCheckTrans_Down)?.Position ?? Transform.Position;

    public Vector3 GetPromoteStepPos() => promoteStepTrans?.Position ?? Transform.Position;

    public int GetPromoteID() => m_promoteID;
    public PromoteQueueLine? GetPromoteQueueLine() => promoteQueueLine;
    public PromoteUpgradeLine? GetPromoteUpgradeLine() => promoteUpgradeLine;
    public int GetCurLineQueue() => promoteQueueLine?.GetQueueCount() ?? 0;
    public int getCurAiCount() => promoteUpgradeLine?.m_curAiCount ?? 0;
}
