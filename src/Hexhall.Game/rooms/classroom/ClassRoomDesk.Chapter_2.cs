using System.Collections;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms;

// The themes of chapter 2's classrooms: a punching bag, a spinning rune with its light, a book that opens with a
// healing glow, a halo over the seat, and a mech suit the student climbs into.
public partial class ClassRoomDesk
{
    private static readonly Vector3 HealGlowAt = new(-0.391f, 1.592f, 0.473f);
    private static readonly Vector3 HaloAt = new(-0.661f, 2.597f, 0.452f);
    private readonly WaitForSecondsRealtime waitOpenBook = new(2f);

    private void Init_Chapter_2(int classRoomID, int deskLv, bool studying)
    {
        switch (classRoomID)
        {
            case 1:
                BindOwn(WrapMode.Once, studying);
                break;
            case 2:
                BindOwnLoop(studying);
                partic_1 = ParticleOf(deskLv < 4 ? "guangshu_zi" : "tx_xian");
                Play(partic_1, studying);
                break;
            case 3:
                InitClassRoomState3_Chapter2(studying);
                break;
            case 4:
                transform_1 = Transform.Find(deskLv > 7 ? "guangyuan" : "guangyun");
                if (transform_1 is not null)
                {
                    transform_1.LocalPosition = HaloAt;
                    partic_1 = transform_1.GetComponentInChildren<ParticleEffect>();
                }
                Play(partic_1, studying);
                break;
            case 5:
                BindOwnLoop(studying);
                break;
        }
    }

    // The book lies open while a student reads at it and closed otherwise; its healing glow is loaded once per desk.
    private void InitClassRoomState3_Chapter2(bool studying)
    {
        animation_1 = GameObject.GetComponent<ClipAnimation>();
        if (animation_1 is not null)
        {
            if (studying)
            {
                SetWrap(animation_1, WrapMode.Loop);
                animation_1.Play("idle");
            }
            else CloseBook();
        }
        if (transform_1 is null)
        {
            transform_1 = LoadProp("tx_zhiyu", HealGlowAt);
            partic_1 = transform_1?.GetComponentInChildren<ParticleEffect>();
        }
        Play(partic_1, studying);
    }

    private void HandleClassRoom_Chapter_2(int classRoomID, int deskLv, bool show)
    {
        switch (classRoomID)
        {
            case 1:
                PlayOwn(show);
                if (!show) m_handleAiLogic?.ResetClass1Big();
                break;
            case 2:
                Play(partic_1, show);
                PlayOwn(show);
                break;
            case 3:
                HandClassRoom3_Chapter2(show);
                break;
            case 4:
                Play(partic_1, show);
                break;
            case 5:
                HandClassRoom5_Chapter2(deskLv, show);
                break;
        }
    }

    private void HandClassRoom3_Chapter2(bool show)
    {
        if (!show)
        {
            CloseBook();
            Play(partic_1, false);
            return;
        }
        if (animation_1?["open"] is { } open)
        {
            open.Speed = 1f;
            animation_1.Play("open");
            StartCoroutine(LaterPlayIdle());
        }
        Play(partic_1, true);
    }

    // The opening runs in real time and is not called off by a student standing up meanwhile: the book then
    // reads on by itself until the next student closes it again.
    private IEnumerator LaterPlayIdle()
    {
        yield return waitOpenBook;
        if (animation_1 is null) yield break;
        if (animation_1["idle"] is { } idle) idle.WrapMode = WrapMode.Loop;
        animation_1.Play("idle");
    }

    // The opening clip played backwards from its end.
    private void CloseBook()
    {
        if (animation_1?["open"] is not { } open) return;
        SetWrap(animation_1, WrapMode.Once);
        open.Speed = -1f;
        animation_1.Play("open");
        if (MathF.Abs(open.Time) < 0.0001f) open.Time = open.Length;
    }

    // The student's own figure gives way to a mech suit that suits the chair.
    private void HandClassRoom5_Chapter2(int deskLv, bool show)
    {
        if (m_handleAiLogic is { } student)
        {
            if (show)
            {
                student.HideModel();
                student.LoadJiJia(deskLv);
            }
            else
            {
                student.ShowModel();
                student.DispawnJiJiaModel();
            }
        }
        if (animation_1 is null || animation_1.ClipCount == 0) return;
        if (show) SetWrap(animation_1, WrapMode.Loop);
        PlayOwn(show);
    }
}
