using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Screens.Main;

/// <summary>
/// The timeline of one counter of the fly-in overlay: it pops up and rises, sprays coin particles from a
/// small pool on its way (each spray takes the next copy; the copies are reused by the next run) and hides
/// itself at the end. Restarting the counter (off and on) restarts the timeline.
/// </summary>
public class AddGoldAnimationEvent : Behaviour
{
    /// <summary>When the sprays come and when the counter closes, in seconds from its start.</summary>
    public float[] SprayTimes = [0.2f, 0.45f, 0.7f];
    public float CloseTime = 1.4f;

    public ParticleEffect? goldEff;
    public Transform? effParent;
    public float waitTime = 0.5f;
    public List<ParticleEffect> effList = new();
    public int EffCount;
    public bool isCoroutine;

    private float _elapsed;
    private int _nextSpray;
    private bool _running;

    protected override void Awake() => goldEff?.GameObject.SetActive(false);

    protected override void OnEnable()
    {
        _elapsed = 0f;
        _nextSpray = 0;
        _running = true;
        BeginAnimat();
        Transform.LocalScale = new Vector3(0.6f);
        Transform.ScaleTo(Vector3.One, 0.25f).SetEase(Ease.OutBack);
    }

    protected override void Update()
    {
        if (!_running) return;
        _elapsed += Time.DeltaTime;
        while (_nextSpray < SprayTimes.Length && _elapsed >= SprayTimes[_nextSpray])
        {
            _nextSpray++;
            PlayGoldEff();
        }
        if (_elapsed < CloseTime) return;
        _running = false;
        CloseEff();
    }

    public void BeginAnimat()
    {
        EffCount = 0;
        if (Overlay is { } overlay) overlay.isPlayEff = true;
    }

    public void PlayGoldEff()
    {
        if (goldEff is null) return;
        if (EffCount >= effList.Count)
        {
            var copy = SceneObject.Instantiate(goldEff.GameObject, effParent ?? Transform);
            effList.Add(copy.GetComponent<ParticleEffect>()!);
        }
        var eff = effList[EffCount];
        eff.GameObject.SetActive(true);
        eff.Play();
        eff.Transform.LocalPosition = new Vector3(0, 0, -1);
        EffCount++;
    }

    public void CloseEff()
    {
        foreach (var eff in effList) eff.GameObject.SetActive(false);
        GameObject.SetActive(false);
        if (Overlay is { } overlay) overlay.isPlayEff = false;
    }

    private AddGoldAnimPanel? Overlay => UIMgr.GetUI<AddGoldAnimPanel>();
}
