using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Screens.Main;

// The pop-up, the burst and the flying icons. Each piece hides itself at the end of its own animation,
// which is what hands it back to its pool; the pools only grow.
public partial class Zu_eff
{
    /// <summary>Seconds a burst stays before it hides.</summary>
    public const float BurstTime = 0.8f;

    /// <summary>The pop-up of item <paramref name="sprite"/> with its amount, with a sound at most every 2 s of game time. <paramref name="type"/> is not read.</summary>
    public void SetEffShow(int sprite, BigInteger num, Transform? positionInti, Transform? positionEnd, int type)
    {
        PlaySound();
        GameObject.SetActive(true);
        var popup = GetAddResAnimCreate();
        popup.OnInit(sprite, num);
        if (positionInti is null)
        {
            popup.Transform.LocalPosition = Vector3.Zero;
            GetMove_eff_Tran(popup.Transform.Position);
        }
        else
        {
            popup.Transform.Position = positionInti.Position;
            GetMove_eff_Tran(positionInti);
        }
        var target = positionEnd ?? popup.iocn_img?.Transform;
        for (var i = 0; i < FlyingIcons; i++)
        {
            var icon = GetMoveCreate();
            if (positionInti is not null) icon.Transform.Position = positionInti.Position;
            icon.IsStart(sprite, target);
        }
    }

    /// <summary>A pop-up with a given icon and text and a burst; nothing flies and nothing sounds.</summary>
    public void SetEffShow(Sprite? sprite, string num, Transform? positionInti, Transform? positionEnd)
    {
        GameObject.SetActive(true);
        var popup = GetAddResAnimCreate();
        popup.OnInit(sprite, num);
        if (positionInti is null)
        {
            popup.Transform.LocalPosition = GetLocalPosition();
            GetMove_eff_Tran(popup.Transform.Position);
        }
        else
        {
            popup.Transform.Position = positionInti.Position;
            GetMove_eff_Tran(positionInti);
        }
    }

    /// <summary>The pop-up effect at world positions; a position near the zero vector counts as none.</summary>
    public void SlotMachine(int sprite, BigInteger num, Vector3 positionInti, Vector3 positionEnd, int type)
    {
        PlaySound();
        GameObject.SetActive(true);
        var popup = GetAddResAnimCreate();
        popup.OnInit(sprite, num);
        var hasFrom = positionInti.LengthSquared() >= 1e-10f;
        if (hasFrom) popup.Transform.Position = positionInti;
        else popup.Transform.LocalPosition = Vector3.Zero;
        GetMove_eff_Tran(popup.Transform.Position);
        var hasTo = positionEnd.LengthSquared() >= 1e-10f;
        for (var i = 0; i < FlyingIcons; i++)
        {
            var icon = GetMoveCreate();
            icon.Transform.Position = positionInti;
            if (hasTo) icon.IsStart(sprite, positionEnd);
            else icon.IsStart(sprite, popup.iocn_img?.Transform);
        }
    }

    private void PlaySound()
    {
        var now = Time.GameTime;
        if (now < soundCd + SoundGap) return;
        soundCd = now;
        MusicMgr.Instance.PlayMusicEff("getprop");
    }

    /// <summary>A random point 150 to 350 units from the middle, either way round.</summary>
    public Vector3 GetLocalPosition()
    {
        _WorldToPos = MoveCreate.BurstOffset();
        return _WorldToPos;
    }

    public MoveCreate GetMoveCreate() => Take(m_moveCreate, moveCreate);

    public AddResAnim GetAddResAnimCreate() => Take(m_AddResAnimCreate, AddResAnimCreate);

    public Transform GetMove_eff_Tran(Transform pos) => GetMove_eff_Tran(pos.Position);

    public Transform GetMove_eff_Tran(Vector3 pos)
    {
        var burst = Take(m_move_eff_Tran, move_eff_Tran);
        burst.Position = pos;
        Tweens.Delay(BurstTime, () =>
        {
            if (IsAlive(burst)) burst.GameObject.SetActive(false);
        }).SetUpdate(true).SetTarget(burst);
        return burst;
    }

    // The first hidden member, or a new copy of the template under the template's parent.
    private T Take<T>(List<T> pool, T? template) where T : Component
    {
        foreach (var member in pool)
        {
            if (member.GameObject.ActiveSelf) continue;
            member.GameObject.SetActive(true);
            return member;
        }
        if (template is null) throw new InvalidOperationException("Zu_eff: the template of " + typeof(T).Name + " is not set");
        var copy = Instantiate(template, template.Transform.Parent);
        copy.GameObject.SetActive(true);
        pool.Add(copy);
        return copy;
    }
}
