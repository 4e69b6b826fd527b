using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>Shared steps of the clip scripts: the object's own clip player and how a clip is set to repeat.</summary>
internal static class ClipScripts
{
    public static ClipAnimation? Own(Behaviour b, ClipAnimation? set) => set ?? b.GetComponent<ClipAnimation>();

    /// <summary>Sets every clip of the player to loop (or to play once).</summary>
    public static void Mode(ClipAnimation clips, WrapMode mode)
    {
        foreach (var s in clips.States) s.WrapMode = mode;
    }

    public static bool Has(ClipAnimation? clips, string name) => name.Length > 0 && clips?[name] is not null;

    public static float LengthOf(ClipAnimation? clips, string name) => clips?[name]?.Length ?? 0f;
}

/// <summary>A prop that loops one clip from the moment it starts.</summary>
public class AnimationLoop : Behaviour
{
    public string animationName = "";
    public ClipAnimation? animation;

    public void SetAnimationName(string name) => animationName = name;

    protected override void Start()
    {
        animation = ClipScripts.Own(this, animation);
        if (animation is null) return;
        ClipScripts.Mode(animation, WrapMode.Loop);
        animation.Play(animationName);
    }
}

/// <summary>A creature that idles a few seconds, plays its attack clip once through, and idles again.</summary>
public class PlayAnimationOneTime : Behaviour
{
    public bool autoStart;
    public ClipAnimation? animation;
    public string idleClipName = "";
    public string attckClipName = "";
    public bool m_startAnimation;
    public bool m_playIdleAnim;
    public float m_idleTime;
    public float minIdleTime = 4f;
    public float maxIdleTime = 8f;
    public float m_attackTime;
    public float m_recordAttckTime;
    public bool m_playAttckAnim;
    public bool m_init;
    public Framework.GameRandom random = Framework.GameRandom.Shared;

    protected override void Awake()
    {
        if (autoStart) Init(idleClipName, attckClipName, minIdleTime, maxIdleTime);
    }

    public void Init(string idle, string attack, float min, float max)
    {
        idleClipName = idle;
        attckClipName = attack;
        minIdleTime = min;
        maxIdleTime = max;
        if (m_init) return;
        animation = ClipScripts.Own(this, animation);
        if (animation is null) return;
        ClipScripts.Mode(animation, WrapMode.Loop);
        // Without an attack there is nothing to alternate with: the cycle never starts.
        if (attckClipName.Length == 0) return;
        SetIdleTime();
        if (ClipScripts.Has(animation, idleClipName)) PlayIdleAnimation();
        if (ClipScripts.Has(animation, attckClipName)) m_recordAttckTime = m_attackTime = ClipScripts.LengthOf(animation, attckClipName);
        m_init = true;
        m_startAnimation = true;
    }

    public void SetIdleTime() => m_idleTime = random.Range(minIdleTime, maxIdleTime);

    public void PlayIdleAnimation()
    {
        m_playIdleAnim = true;
        m_playAttckAnim = false;
        animation?.CrossFade(idleClipName);
    }

    public void PlayAttackAnimation()
    {
        m_playIdleAnim = false;
        m_playAttckAnim = true;
        animation?.CrossFade(attckClipName);
    }

    public void StopAnimation() => animation?.Stop();

    protected override void Update()
    {
        if (!m_startAnimation) return;
        if (m_playIdleAnim)
        {
            m_idleTime -= Time.DeltaTime;
            if (m_idleTime < 0f) PlayAttackAnimation();
        }
        else if (m_playAttckAnim)
        {
            m_attackTime -= Time.DeltaTime;
            if (m_attackTime >= 0f) return;
            SetIdleTime();
            m_attackTime = m_recordAttckTime;
            PlayIdleAnimation();
        }
    }
}

/// <summary>A staff figure that loops its work clip while serving and otherwise idles with now and then a random clip.</summary>
public class PlayAnimationWorkThenRandom : Behaviour
{
    public string workAnimationName = "";
    public string idleAnimationName = "";
    public string[]? randomAnimations;
    public float minRangeTime = 4f;
    public float maxRangeTime = 10f;
    public ClipAnimation? animation;
    public bool isInit;
    public bool playRandom;
    public float curAnimationTime;
    public bool StartWork;
    public Framework.GameRandom random = Framework.GameRandom.Shared;

    public void Init()
    {
        animation = ClipScripts.Own(this, animation);
        if (animation is null) return;
        playRandom = false;
        ClipScripts.Mode(animation, WrapMode.Loop);
        StartPlay();
        isInit = true;
    }

    public void StartPlay()
    {
        if (StartWork) PlayWork();
        else PlayRandom();
    }

    public void PlayWork()
    {
        playRandom = false;
        animation?.CrossFade(workAnimationName);
    }

    /// <summary>One time in five a random clip for its length; otherwise (and with no random clips) the idle clip for a while.</summary>
    public void PlayRandom()
    {
        if (random.Range(0, 5) == 0)
        {
            if (randomAnimations is { Length: > 0 } clips)
            {
                var clip = clips[random.Range(0, clips.Length)];
                animation?.CrossFade(clip);
                curAnimationTime = ClipScripts.LengthOf(animation, clip);
            }
            else animation?.CrossFade(idleAnimationName);
        }
        else
        {
            animation?.CrossFade(idleAnimationName);
            curAnimationTime = random.Range(minRangeTime, maxRangeTime);
        }
        playRandom = true;
    }

    protected override void Update()
    {
        if (!isInit || !playRandom) return;
        curAnimationTime -= Time.DeltaTime;
        if (curAnimationTime < 0f) PlayRandom();
    }
}

/// <summary>A looping clip that fires a particle burst once per pass, as the clip crosses a tenth of its length from a point.</summary>
public class PlayeAnimationThenPartic : Behaviour
{
    public string animationName = "";
    public ParticleEffect? particle;
    public float animationStartPrecen;
    public float animationEndPrecen;
    public ClipAnimation? animation;
    public bool m_init;
    public bool playClassRoom_1_Partic;

    protected override void Start()
    {
        animation = ClipScripts.Own(this, animation);
        if (animation is null || animationName.Length == 0) return;
        animationEndPrecen = animationStartPrecen + 0.1f;
        ClipScripts.Mode(animation, WrapMode.Loop);
        animation.Play(animationName);
        m_init = true;
    }

    protected override void Update()
    {
        if (!m_init || animation?[animationName] is not { } state) return;
        var t = state.NormalizedTime;
        if (t < animationStartPrecen || t > animationEndPrecen) playClassRoom_1_Partic = true;
        else if (playClassRoom_1_Partic)
        {
            if (particle is not null && !particle.IsPlaying) particle.Play(true);
            playClassRoom_1_Partic = false;
        }
        if (t >= 1f) state.NormalizedTime = 0f;
    }
}

/// <summary>A figure that idles a while, plays one random clip through, and idles again; it begins either way.</summary>
public class PlayIdleThenRandom : Behaviour
{
    public string idleAnimationName = "";
    public string[] randomAnimations = [];
    public float minRangeTime = 3f;
    public float maxRangeTime = 8f;
    public ClipAnimation? animation;
    public bool isInit;
    public bool playIdle;
    public bool playRandom;
    public float curAnimationTime;
    public float nextPlayTime;
    public Framework.GameRandom random = Framework.GameRandom.Shared;

    protected override void Awake()
    {
        animation = ClipScripts.Own(this, animation);
        if (animation is null) return;
        playIdle = playRandom = false;
        ClipScripts.Mode(animation, WrapMode.Loop);
        if (random.Range(1, 3) == 1) PlayIdle();
        else PlayRandomClip();
        isInit = true;
    }

    private void PlayIdle()
    {
        playIdle = true;
        playRandom = false;
        animation?.CrossFade(idleAnimationName);
        nextPlayTime = random.Range(minRangeTime, maxRangeTime);
        curAnimationTime = 0f;
    }

    private void PlayRandomClip()
    {
        playIdle = false;
        playRandom = true;
        // An empty list has no clip to play: the figure goes on idling.
        if (randomAnimations.Length == 0)
        {
            PlayIdle();
            return;
        }
        var clip = randomAnimations[random.Range(0, randomAnimations.Length)];
        animation?.CrossFade(clip);
        nextPlayTime = ClipScripts.LengthOf(animation, clip);
        curAnimationTime = 0f;
    }

    protected override void Update()
    {
        if (!isInit) return;
        curAnimationTime += Time.DeltaTime;
        if (curAnimationTime < nextPlayTime) return;
        if (playIdle) PlayRandomClip();
        else PlayIdle();
    }
}

/// <summary>An object that bobs half a unit up and down for ever, after a short random start delay.</summary>
public class UpDownAnim : Behaviour
{
    public Sequence? sequence;
    public float curLocalPosY;
    public Framework.GameRandom random = Framework.GameRandom.Shared;
    /// <summary>The start delay drawn, in seconds (0 to 1.5).</summary>
    public float startDelay;
    private Coroutine? _start;

    protected override void Start() => _start = StartCoroutine(Begin());

    private System.Collections.IEnumerator Begin()
    {
        startDelay = random.Range(0f, 1.5f);
        yield return new WaitForSeconds(startDelay);
        curLocalPosY = Transform.LocalPosition.Y;
        var d = random.Range(1f, 2f);
        var at = Transform.LocalPosition;
        sequence = Tweens.Sequence()
            .Append(Transform.LocalMoveTo(at with { Y = curLocalPosY + 0.5f }, d).SetEase(Ease.Linear))
            .Append(Transform.LocalMoveTo(at with { Y = curLocalPosY }, d).SetEase(Ease.Linear));
        sequence.SetLoops(1_000_000);
        _start = null;
    }

    protected override void OnDisable()
    {
        if (_start is not null) StopCoroutine(_start);
        _start = null;
    }
}
