using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Agents;

// The figures a student turns into at some desks: a clay shape that keeps changing (chapter 1's sixth classroom)
// and a mech suit around its own head (chapter 2's fifth). Both stand where the student's model stood, turned
// as the models are, and go back to the pool when the student stands up.
public partial class AILogic
{
    public Transform? class6_niTai_Trans;
    public Transform? class6_Partic_Trans;
    /// <summary>The shape drawn last (-1 before the first), so that a new shape is always another one.</summary>
    public int lastrandomIndex = -1;
    public Transform? class5_Chaper2_JiJiaTrans;

    private static readonly string[] ShapeModels = ["student_nitai_001", "student_nitai_002", "student_nitai_003"];
    private static readonly string[] JiJiaModels = ["student_jijia_001", "student_jijia_002", "student_jijia_003"];
    private static readonly Quaternion ChangedFigureTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -45f * MathF.PI / 180f);
    private static readonly Vector3 ShapeSparkleAt = new(0f, 1.31f, 0f);
    private const float ArmorTime = 1.23f;

    /// <summary>How many shapes a chair level offers: one below 4, two from 4, all three from 8.</summary>
    public static int ShapeChoices(int deskLev) => deskLev < 4 ? 1 : deskLev < 8 ? 2 : 3;

    /// <summary>A shape for the chair level, never the one shown just before (when the level offers another).</summary>
    public void LoadShapeModel(int deskLev)
    {
        var choices = ShapeChoices(deskLev);
        var index = 0;
        if (choices > 1)
            do index = GameRandom.Shared.Range(0, choices); while (index == lastrandomIndex);
        lastrandomIndex = index;
        class6_niTai_Trans = PlaceChangedFigure(ShapeModels[index]);
        if (class6_niTai_Trans?.GetComponentInChildren<ClipAnimation>() is { } clips)
        {
            foreach (var state in clips.States) state.WrapMode = WrapMode.Loop;
            // The shape idles a little while, changes once, and idles again, over and over.
            var oneShot = clips.GameObject.GetComponent<PlayAnimationOneTime>() ?? clips.GameObject.AddComponent<PlayAnimationOneTime>();
            oneShot.animation = clips;
            oneShot.Init("idle", "shape", 2f, 3.5f);
        }
        class6_Partic_Trans = AssetMgr.Instance.LoadGameobjFromPool("tx_bianshen", PoolPolicy.None);
        if (class6_Partic_Trans is null) return;
        class6_Partic_Trans.SetParent(Transform, false);
        class6_Partic_Trans.LocalPosition = ShapeSparkleAt;
        class6_Partic_Trans.GameObject.SetActive(true);
        class6_Partic_Trans.GetComponent<ParticleEffect>()?.Play(true);
    }

    public void DispawnShapeModel()
    {
        if (class6_niTai_Trans is not null) PoolMgr.Instance.DespawnOne(class6_niTai_Trans);
        if (class6_Partic_Trans is not null) PoolMgr.Instance.DespawnOne(class6_Partic_Trans);
        class6_niTai_Trans = null;
        class6_Partic_Trans = null;
    }

    /// <summary>The mech suit of the chair level, with the student's own head in its seat; it powers up, then idles.</summary>
    public void LoadJiJia(int deskLev)
    {
        DispawnJiJiaModel();
        var suit = PlaceChangedFigure(JiJiaModels[deskLev < 4 ? 0 : deskLev < 8 ? 1 : 2]);
        class5_Chaper2_JiJiaTrans = suit;
        if (suit is null) return;
        if (suit.FindDeep("student_jijia_body") is { } body) ShowHeadInSuit(body, m_headID);
        if (suit.GetComponentInChildren<ClipAnimation>() is not { } clips) return;
        if (clips["armor"] is { } armor) armor.WrapMode = WrapMode.Once;
        clips.Play("armor");
        StartCoroutine(SuitIdleAfterArmor(suit, clips));
    }

    private System.Collections.IEnumerator SuitIdleAfterArmor(Transform suit, ClipAnimation clips)
    {
        yield return new WaitForSeconds(ArmorTime);
        // A suit taken off meanwhile may already be powering up on another student: that one idles on its own.
        if (class5_Chaper2_JiJiaTrans != suit || !IsAlive(clips)) yield break;
        if (clips["idle"] is { } idle) idle.WrapMode = WrapMode.Loop;
        clips.CrossFade("idle");
    }

    /// <summary>Heads 1-4 are "m1"-"m4" with the men's back of the head, 5-8 "w1"-"w4" with the women's.</summary>
    public static void ShowHeadInSuit(Transform body, int headID)
    {
        for (var i = 1; i <= 4; i++)
        {
            body.Find("m" + i)?.GameObject.SetActive(headID == i);
            body.Find("w" + i)?.GameObject.SetActive(headID == i + 4);
        }
        var man = headID <= 4;
        body.Find("head_back_m")?.GameObject.SetActive(man);
        body.Find("head_back_w")?.GameObject.SetActive(!man);
    }

    public void DispawnJiJiaModel()
    {
        if (class5_Chaper2_JiJiaTrans is not null) PoolMgr.Instance.DespawnOne(class5_Chaper2_JiJiaTrans);
        class5_Chaper2_JiJiaTrans = null;
    }

    private Transform? PlaceChangedFigure(string template)
    {
        var model = AssetMgr.Instance.LoadGameobjFromPool(template, PoolPolicy.None);
        if (model is null) return null;
        model.SetParent(Transform, false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = ChangedFigureTurn;
        model.LocalScale = Vector3.One;
        model.GameObject.SetActive(true);
        return model;
    }
}
