using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>The dormitory desk: one cashier figure; in chapter 2 the dormitory doors its students pass.</summary>
public class CashCheck_1_1_02 : CashCheckBase
{
    public Transform? DormParent;
    public float closeTimer;
    public float recordCloseTimer = 0.65f;
    public bool m_close;

    public override void Init()
    {
        base.Init();
        if (GameObject.Find("ground/ground4/ground4_weiqiang/dorm/Casher")?.GetComponent<Animator>() is { } figure)
        {
            chsherAnimationList.Add(figure);
            figure.Play("work", 0, 0f);
        }
    }

    public override void PlayDoorInAnimation(int index, bool open)
    {
        if (m_cashCheckID is not (2 or 3) || index < 0 || index >= dormAnimation.Count) return;
        dormAnimation[index].Play(open ? "open" : "close");
    }

    public override void PlayDoorOutAnimation()
    {
        if (m_cashCheckID != 3 || outDormAniation is null) return;
        if (!outDormAniation.IsPlayingClip("open")) outDormAniation.Play("open");
        closeTimer = 0f;
        m_close = true;
    }

    protected override void Update()
    {
        if (!m_close) return;
        closeTimer += Time.DeltaTime;
        if (closeTimer < recordCloseTimer) return;
        outDormAniation?.Play("close");
        closeTimer = 0f;
        m_close = false;
    }
}
