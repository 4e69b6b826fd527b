using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Activities;

/// <summary>
/// The campus monster's or stone's body on its figure root: it places, turns and sizes the model (child 0) and the aura
/// (child 2) for its chapter and monster, lets an animated monster roar now and then, and plays the defeat: a stone
/// vanishes in its puff at once, a monster falls first and vanishes a second later.
/// </summary>
public class Specialrole_2 : Behaviour
{
    public float AutoRefreshTime;
    public Animator? animator;
    public BoxCollider? boxCollider;
    public bool isChangeAnimat;
    /// <summary>The die animation ends the defeat itself (a template setting; none of ours does).</summary>
    public bool isHaveAnimatorEvent;
    public float deathTime = 1f;
    public GetDementorID? dementor;
    public float curTime;
    public WaitForSeconds? waitAnima;

    /// <summary>The first roar comes 20 to 29 seconds after set-up, the later ones 30 to 49 seconds apart.</summary>
    public const int FirstRoarFrom = 20, FirstRoarTo = 30, RoarFrom = 30, RoarTo = 50;

    public void OnStart(bool ishaveAnima)
    {
        dementor = GetComponent<GetDementorID>();
        boxCollider ??= GetComponent<BoxCollider>();
        waitAnima = new WaitForSeconds(deathTime);
        var id = dementor?.GetMonsterID() ?? 0;
        if (Placement(PlayerDataMgr.GetGameChaperId(), id) is { } place)
        {
            if (Transform.ChildCount > 0) place.Model.ApplyTo(Transform.GetChild(0));
            if (Transform.ChildCount > 2) place.Third.ApplyTo(Transform.GetChild(2));
        }
        isChangeAnimat = ishaveAnima;
        if (!isChangeAnimat) return;
        AutoRefreshTime = SceneEventMgr.FigureRandom.Range(FirstRoarFrom, FirstRoarTo);
        animator ??= Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Animator>() : null;
    }

    protected override void OnEnable()
    {
        boxCollider ??= GetComponent<BoxCollider>();
        if (boxCollider is not null) boxCollider.Enabled = true;
        if (isChangeAnimat) dementor?.SetCanvasActive(true);
    }

    protected override void Update()
    {
        if (!isChangeAnimat) return;
        curTime += Time.DeltaTime;
        if (curTime <= AutoRefreshTime) return;
        AutoRefreshTime = SceneEventMgr.FigureRandom.Range(RoarFrom, RoarTo);
        curTime = 0f;
        animator?.SetTrigger("random");
    }

    /// <summary>The defeat: the stone goes at once with its puff; the monster falls, and goes a second later.</summary>
    public void PlayDie()
    {
        if (!isChangeAnimat)
        {
            Vanish();
            return;
        }
        dementor?.SetCanvasActive(false);
        if (isHaveAnimatorEvent)
        {
            if (boxCollider is not null) boxCollider.Enabled = false;
            animator?.SetTrigger("die");
            return;
        }
        StartCoroutine(DieThenVanish());
    }

    private IEnumerator DieThenVanish()
    {
        if (boxCollider is not null) boxCollider.Enabled = false;
        animator?.SetTrigger("die");
        yield return waitAnima ??= new WaitForSeconds(deathTime);
        Vanish();
    }

    private void Vanish()
    {
        EffectMgr.Instance.PlayDementorHidelEff(Transform.ChildCount > 1 ? Transform.GetChild(1) : Transform, 2);
        GameObject.SetActive(false);
    }

    /// <summary>A local placement: what is given is set, the rest left as it is.</summary>
    public readonly record struct Place(Vector3? Position = null, Vector3? Euler = null, Vector3? Scale = null, bool Hidden = false)
    {
        public void ApplyTo(Transform t)
        {
            if (Position is { } p) t.LocalPosition = p;
            if (Euler is { } e) t.LocalEulerAngles = e;
            if (Scale is { } s) t.LocalScale = s;
            if (Hidden) t.GameObject.SetActive(false);
        }
    }

    /// <summary>How each chapter's model and aura sit in the root, by monster id; null where nothing is placed.</summary>
    public static (Place Model, Place Third)? Placement(int chapter, int monsterId) =>
        chapter is >= 1 and <= 3 && monsterId is >= 1 and <= 6 ? Placements[chapter - 1][monsterId - 1] : null;

    private static Vector3 V(float x, float y, float z) => new(x, y, z);
    private static Vector3 S(float s) => new(s);

    private static readonly (Place Model, Place Third)[][] Placements =
    [
        [
            (new(Position: Vector3.Zero), new()),
            (new(Euler: Vector3.Zero), new(Hidden: true)),
            (new(Euler: Vector3.Zero), new(Hidden: true)),
            (new(Euler: V(-45, -60, 0), Scale: V(1.2f, 1, 1)), new()),
            (new(Euler: V(-30, -30, 0), Scale: S(1.2f)), new(Position: V(1.25f, -0.8f, -1.55f))),
            (new(Euler: V(-30, -60, 0)), new()),
        ],
        [
            (new(Scale: S(1.1f), Euler: V(0, -45, 0)), new()),
            (new(Scale: S(1.33f), Euler: V(0, -45, 0)), new(Scale: V(2.37f, 2.08f, 0.92f), Position: V(1.28f, -1.03f, -1.5f), Euler: V(-51.64f, -39.6f, 0))),
            (new(Scale: S(1.2f), Euler: V(0, -45, 0)), new(Scale: V(3.08f, 2.73f, 1.68f), Position: V(0.14f, 0, -0.2f), Euler: V(-70, -27.5f, 0))),
            (new(Scale: S(1.2f), Euler: Vector3.Zero), new(Scale: V(2.5f, 1.67f, 1.34f), Position: V(0.86f, -1.03f, -1.36f), Euler: V(-51.64f, -52.4f, 0))),
            (new(Euler: Vector3.Zero), new(Scale: V(4, 3.88f, 1.34f), Position: V(0.94f, -1.03f, -1.49f), Euler: V(-51.64f, -39.6f, 0))),
            (new(Scale: S(1.2f), Euler: Vector3.Zero), new(Scale: V(2.6f, 1.9f, 1.34f), Position: V(0.5f, -1.03f, -0.53f), Euler: V(-51.64f, -39.6f, 0))),
        ],
        [
            (new(Euler: Vector3.Zero), new(Position: V(0.98f, -0.69f, -1.46f), Euler: V(-51.64f, -39.6f, 0), Scale: S(4))),
            (new(Euler: Vector3.Zero), new(Position: V(0.63f, 0.04f, -0.94f), Euler: V(-51.64f, -39.6f, 0), Scale: S(5))),
            (new(Euler: Vector3.Zero), new(Position: V(-0.09f, 0.35f, -0.68f), Euler: V(-70, -27.5f, 0), Scale: S(4))),
            (new(Scale: S(1.2f), Euler: V(0, -45, 0)), new(Position: V(-0.25f, -0.19f, -0.26f), Euler: V(-51.64f, -52.4f, 0), Scale: S(3.5f))),
            (new(Scale: S(1.3f), Euler: V(0, -45, 0)), new(Position: V(1.04f, -0.77f, -1.24f), Euler: V(-51.64f, -39.6f, 0), Scale: S(3.5f))),
            (new(Scale: S(1.5f), Euler: V(0, -45, 0)), new(Position: V(0.21f, -0.54f, -0.49f), Euler: V(-51.64f, -39.6f, 0), Scale: S(4.5f))),
        ],
    ];
}
