using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Agents;

/// <summary>
/// A special classroom weapon that plays its clip now and then: every 8 to 16 seconds in chapters 1 and 2 (the
/// weapons of classrooms 4 and 7 only) and in chapter 3 (every classroom); chapter 4's weapons loop at once.
/// </summary>
public class SpecWeaponAnima : Behaviour
{
    public int m_classRoomID;
    public bool m_startAnimation;
    public float m_nextPlayTime;
    public ClipAnimation? animation;
    public int m_chapterID;
    public GameRandom random = GameRandom.Shared;

    public const float MinWait = 8f, MaxWait = 16f;

    public void Init(int classRoomID)
    {
        m_classRoomID = classRoomID;
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        animation = ClipScripts.Own(this, animation);
        switch (m_chapterID)
        {
            case 1 or 2 when classRoomID is 7 or 4:
            case 3:
                break;
            case 4:
                if (animation is null) return;
                ClipScripts.Mode(animation, WrapMode.Loop);
                animation.Play("idle");
                return;
            default:
                return;
        }
        if (animation is not null) ClipScripts.Mode(animation, WrapMode.Once);
        SetNextPlayTime();
        if (random.Range(0, 2) == 0) PlayAnimation();
        m_startAnimation = true;
    }

    public void SetNextPlayTime() => m_nextPlayTime = random.Range(MinWait, MaxWait);

    public void PlayAnimation() => animation?.Play("idle");

    protected override void Update()
    {
        if (!m_startAnimation) return;
        m_nextPlayTime -= Time.DeltaTime;
        if (m_nextPlayTime >= 0f) return;
        PlayAnimation();
        SetNextPlayTime();
    }
}

/// <summary>
/// Classroom 2's special weapon: its sprite sheet runs 1 to 3 seconds, rests 4 to 8, and runs again. The sheet's
/// sprite is paused and resumed as the sequence animator does.
/// </summary>
public class SpecWeaponSeqAnima : Behaviour
{
    public bool m_startAnimation;
    public bool m_playIdleAnim;
    public float m_idleTime;
    public bool m_playStopAnim;
    public float m_stopTime;
    /// <summary>The sprite of the sheet the sequence animator plays.</summary>
    public SpriteRenderer? secqueAnimation;
    public GameRandom random = GameRandom.Shared;

    public void Init(int classRoomID)
    {
        if (classRoomID != 2) return;
        secqueAnimation ??= GetComponent<SpriteRenderer>();
        if (random.Range(0, 2) != 0) SetStopTime();
        else SetIdleTime();
        m_startAnimation = true;
    }

    /// <summary>The running phase, 1 to 3 seconds.</summary>
    public void SetIdleTime()
    {
        m_playIdleAnim = true;
        m_playStopAnim = false;
        m_idleTime = random.Range(1f, 3f);
        PlaySeqAnimation(true);
    }

    /// <summary>The paused phase, 4 to 8 seconds.</summary>
    public void SetStopTime()
    {
        m_playIdleAnim = false;
        m_playStopAnim = true;
        m_stopTime = random.Range(4f, 8f);
        PlaySeqAnimation(false);
    }

    public void PlaySeqAnimation(bool play)
    {
        if (secqueAnimation is null) return;
        if (play) ShaderHelp.ResumeUIAnimation(secqueAnimation);
        else ShaderHelp.PauseUIAnimation(secqueAnimation);
    }

    protected override void Update()
    {
        if (!m_startAnimation) return;
        if (m_playIdleAnim)
        {
            m_idleTime -= Time.DeltaTime;
            if (m_idleTime < 0f) SetStopTime();
        }
        else if (m_playStopAnim)
        {
            m_stopTime -= Time.DeltaTime;
            if (m_stopTime < 0f) SetIdleTime();
        }
    }
}
