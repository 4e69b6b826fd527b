using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Hides its object <see cref="hideTime"/> seconds after each show; a new show starts the full time again.</summary>
public class AutoHide : Behaviour
{
    public float hideTime = 1f;
    public float curTime;

    public virtual void OnShow()
    {
        GameObject.SetActive(true);
        curTime = hideTime;
    }

    public void OnHide()
    {
        curTime = 0f;
        GameObject.SetActive(false);
    }

    public void SetHideTime(float time) => hideTime = time;

    protected override void Update()
    {
        curTime -= Time.DeltaTime;
        if (curTime > 0f) return;
        OnCountdownEnd();
        GameObject.SetActive(false);
    }

    protected virtual void OnCountdownEnd() { }
}

/// <summary>The same with a canvas group at full alpha; a show while a countdown still runs does not switch the object on again.</summary>
public class AutoHide_Alpha : AutoHide
{
    public CanvasGroup? alpha;

    public AutoHide_Alpha() => hideTime = 3f;

    public override void OnShow()
    {
        if (curTime <= 0f) GameObject.SetActive(true);
        alpha ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        alpha.Alpha = 1f;
        curTime = hideTime;
    }

    // The fade step comes in the frame the element hides, so no fade is seen; the next show restores it.
    protected override void OnCountdownEnd()
    {
        if (alpha is not null) alpha.Alpha -= Time.DeltaTime * 2f;
    }
}

/// <summary>Returns its pooled object to the pool <see cref="DespawnTime"/> seconds after each showing.</summary>
public class AutoDespawn : Behaviour
{
    public float DespawnTime = 10f;

    protected override void OnEnable() => PoolMgr.Instance.DespawnOne(Transform, DespawnTime);
}

/// <summary>
/// Hides its parent 2 s after it appears, even if the tag itself is hidden meanwhile. Each showing counts from its
/// own start: an earlier showing's time does not cut a later one short.
/// </summary>
public class GuideTagAnim : Behaviour
{
    private int _showings;

    protected override void OnEnable()
    {
        var parent = Transform.Parent?.GameObject;
        if (parent is null) return;
        var showing = ++_showings;
        CoroutineManager.Instance.DelayToDo(2f, () =>
        {
            if (showing == _showings && IsAlive(parent)) parent.SetActive(false);
        });
    }
}
