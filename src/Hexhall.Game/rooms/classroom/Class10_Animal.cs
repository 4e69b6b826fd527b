using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>
/// An animal of a classroom model: it idles, and every so often plays its special clip (or walks, when it has no
/// special one) before it idles again. The first special comes 5 to 11 seconds after it starts, each later one 8 to
/// 14 seconds after the one before.
/// </summary>
public class Class10_Animal : Behaviour
{
    public ClipAnimation? animation;
    public int m_animalID;
    public AnimationClip? idleClip, walkClip, specClip;
    public string idleName = "", walkName = "", specName = "";
    public float firstSpecTime, secondSpecTime;
    public bool start;
    public bool m_playFirstTime = true;
    public bool m_playSecondTime;
    public bool m_playIdle;
    public float playIdleTime;
    public GameRandom random = GameRandom.Shared;

    public void Init(int animalID)
    {
        m_animalID = animalID;
        animation = GameObject.GetComponent<ClipAnimation>();
        var id = animalID.ToString(CultureInfo.InvariantCulture);
        idleName = "dongwu" + id + "_idle";
        walkName = "dongwu" + id + "_walk";
        specName = "dongwu" + id + "_special_idle";
        idleClip = animation?.GetClip(idleName);
        walkClip = animation?.GetClip(walkName);
        specClip = animation?.GetClip(specName);
        PlayIdelAnimation();
        firstSpecTime = random.Range(5, 12);
        start = true;
    }

    public void PlayIdelAnimation()
    {
        if (idleClip is not null) animation?.Play(idleName);
    }

    public void PlaySpecAnimation()
    {
        if (specClip is not null)
        {
            animation?.Play(specName);
            playIdleTime = specClip.Length;
        }
        else if (walkClip is not null)
        {
            animation?.Play(walkName);
            playIdleTime = walkClip.Length;
        }
        m_playIdle = true;
    }

    protected override void Update()
    {
        if (!start) return;
        var dt = Time.DeltaTime;
        // Two timers take turns: each plays the special clip when it runs out and starts the other one.
        if (m_playFirstTime)
        {
            if (SpecialDue(ref firstSpecTime, dt)) secondSpecTime = random.Range(8, 15);
        }
        else if (m_playSecondTime && SpecialDue(ref secondSpecTime, dt)) firstSpecTime = random.Range(8, 15);
        if (!m_playIdle) return;
        playIdleTime -= dt;
        if (playIdleTime >= 0f) return;
        PlayIdelAnimation();
        m_playIdle = false;
    }

    private bool SpecialDue(ref float timer, float dt)
    {
        timer -= dt;
        if (timer >= 0f) return false;
        PlaySpecAnimation();
        m_playFirstTime = !m_playFirstTime;
        m_playSecondTime = !m_playSecondTime;
        return true;
    }
}
