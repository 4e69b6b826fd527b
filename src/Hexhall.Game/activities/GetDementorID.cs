using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Activities;

/// <summary>
/// The campus monster's or magic stone's identity on its figure root: which of the chapter's six it is, its power, the
/// head mark that shows once the school is strong enough to beat it, the head icon telling a monster from a stone and
/// the power label, green when the school is strong enough, orange when it is at most 1000 short and red beyond.
/// </summary>
public partial class GetDementorID : Behaviour
{
    public Animator? animator;
    public int monsterID;
    public WorldLabel? cambat_text;
    public Transform? model;
    public GameObject? headUI;
    public GameObject? Icon1;
    public GameObject? Icon4;
    public long cambatPower;
    public string greenColor = "#4adf27";
    public string redColor = "#ff3f3f";
    public string orgColor = "#ef8b32";

    /// <summary>How far below the figure's power the school may be for the label to read orange rather than red.</summary>
    public const long NearlyStrongEnough = 1000;

    public int MonsterID => monsterID;

    public virtual void SetMonsterID(int id) => monsterID = id;

    public virtual int GetMonsterID() => monsterID;

    public void SetCambatPower(long power) => cambatPower = power;

    /// <summary>The power label: the figure's power in the short form, in the colour of the school's chance against it.</summary>
    public void SetCambatPower()
    {
        if (cambat_text is null) return;
        cambat_text.Text = GlobeFunction.Instance.NumberExtension(cambatPower);
        if (Color.TryParseHex(LabelColor(SceneEventMgr.SchoolPower(), cambatPower), out var color)) cambat_text.Color = color;
    }

    /// <summary>The colour of the power label for the school's power against the figure's.</summary>
    public string LabelColor(long schoolPower, long figurePower)
    {
        if (schoolPower >= figurePower) return greenColor;
        return schoolPower + NearlyStrongEnough < figurePower ? redColor : orgColor;
    }

    /// <summary>The head mark shows exactly when the school's power is at least the figure's.</summary>
    public void RenderHeadUI()
    {
        if (headUI is null) return;
        headUI.SetActive(SceneEventMgr.SchoolPower() >= cambatPower);
    }

    public void SetCanvasActive(bool active) => headUI?.SetActive(active);

    /// <summary>The head icon of a monster or a stone, and the head mark where this chapter's model carries its head.</summary>
    public virtual void SetIcon(bool isDementor)
    {
        if (model is null && Transform.ChildCount > 0) model = Transform.GetChild(0);
        animator ??= model?.GameObject.GetComponent<Animator>();
        if (Icon4 is null) return;
        Icon4.SetActive(isDementor);
        Icon1?.SetActive(!isDementor);
        if (headUI is not null && HeadMarkAt(PlayerDataMgr.GetGameChaperId(), monsterID) is { } at) headUI.Transform.LocalPosition = at;
    }

    /// <summary>Where the head mark floats over each chapter's models, by monster id; chapter 4 has none.</summary>
    public static Vector3? HeadMarkAt(int chapter, int monsterId)
    {
        if (chapter is < 1 or > 3 || monsterId is < 1 or > 6) return null;
        return HeadMarks[monsterId - 1, chapter - 1];
    }

    private static readonly Vector3[,] HeadMarks =
    {
        { new(0, 3.85f, 0.15f), new(-0.27f, 1.22f, -0.53f), new(0.64f, 4.1f, -0.08f) },
        { new(0, 3.85f, 0.15f), new(1.88f, 0.86f, -2.21f), new(1.88f, 3.003f, -1.179f) },
        { new(0, 3.85f, 0.15f), new(1.81f, 0.63f, -2.29f), new(1.81f, 2.86f, -1.35f) },
        { new(-0.8f, 2.9f, 0), new(1.07f, 3.28f, -0.34f), new(0.73f, 0.77f, -1.03f) },
        { new(0.2f, 3f, -1), new(1.06f, 3.02f, -0.96f), new(0.95f, 1.22f, -1.04f) },
        { new(0, 1.8f, 0.5f), new(1.71f, 3.28f, -1.43f), new(0.2f, 2.21f, -0.2f) },
    };
}
