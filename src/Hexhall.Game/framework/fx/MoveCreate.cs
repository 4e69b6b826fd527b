using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// One flying reward icon: it takes the item's icon and a random size, bursts a random distance
/// out from where it is, then flies to its counter and hides. Both moves run on real time, so the
/// fly-in plays at full speed whatever the game's time scale.
/// </summary>
public class MoveCreate : Behaviour
{
    public const float BurstTime = 0.8f;

    public Vector3 _ScreenToPos;
    public Vector3 _WorldToPos;
    public Ease ease = Ease.InOutCubic;
    public Ease ease2 = Ease.OutBounce;
    public Image? Iocn_img;
    public CanvasGroup? alpha;
    public float hideTime = 0.3f;
    public int _id;
    public float pos_y = 0.8f;
    public Vector3 moveEend;
    public bool beginHide;
    public float HideCurtime;

    /// <summary>Flies item <paramref name="id"/> to the counter at <paramref name="positionEnd"/> (the top-right corner without one).</summary>
    public void IsStart(int id, Transform? positionEnd) => Begin(ZuTools.Icon(id, false), positionEnd is null ? null : () => positionEnd.Position);

    /// <summary>The same towards a fixed world position; the zero vector means the top-right corner.</summary>
    public void IsStart(int id, Vector3 positionEnd) => Begin(ZuTools.Icon(id, false), positionEnd == Vector3.Zero ? null : () => positionEnd);

    public void IsStart(Sprite? id, Transform? positionEnd) => Begin(id, positionEnd is null ? null : () => positionEnd.Position);

    private void Begin(Sprite? sprite, Func<Vector3>? target)
    {
        if (alpha is not null) alpha.Alpha = 1f;
        beginHide = false;
        if (_ScreenToPos.LengthSquared() < 1e-10f)
            _ScreenToPos = new Vector3(Hexhall.Engine.Screen.Width / 2, Hexhall.Engine.Screen.Height / 2, _ScreenToPos.Z);
        if (Iocn_img is not null) Iocn_img.Sprite = sprite;
        var s = GameRandom.Shared.Range(0.8f, 1.5f);
        Transform.LocalScale = new Vector3(s);
        var burst = Transform.LocalMoveTo(GetLocalPosition(), BurstTime);
        burst.SetUpdate(true);
        burst.SetTarget(this);
        burst.OnComplete(() => Fly(target));
    }

    private void Fly(Func<Vector3>? target)
    {
        HideCurtime = 0f;
        beginHide = true;
        Vector3 end;
        if (target is not null && IsAlive(this)) end = target();
        else end = moveEend = new Vector3(Hexhall.Engine.Screen.Width, Hexhall.Engine.Screen.Height, _ScreenToPos.Z);
        var fly = Transform.MoveTo(end, GameRandom.Shared.Range(0.2f, hideTime + 0.2f));
        fly.SetUpdate(true);
        fly.SetTarget(this);
        fly.OnComplete(() =>
        {
            if (!IsAlive(this)) return;
            GameObject.SetActive(false);
            Transform.LocalPosition = Vector3.Zero;
        });
    }

    /// <summary>A random uniform scale from 0.8 to 1.5.</summary>
    public Vector3 GetLocalScale()
    {
        var s = GameRandom.Shared.Range(0.8f, 1.5f);
        _WorldToPos = new Vector3(s);
        return _WorldToPos;
    }

    /// <summary>The burst: a random direction, 150 to 350 units out, either way round.</summary>
    public Vector3 GetLocalPosition()
    {
        _WorldToPos = BurstOffset();
        return _WorldToPos;
    }

    /// <summary>A random point of the unit disc, normalised, 150 to 350 units out, either way round; z 0.</summary>
    public static Vector3 BurstOffset()
    {
        var angle = GameRandom.Shared.Range(0f, MathF.PI * 2f);
        var radius = MathF.Sqrt(GameRandom.Shared.Range(0f, 1f));
        var point = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        var d = point.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(point);
        var r = GameRandom.Shared.Range(150f, 350f);
        var sign = GameRandom.Shared.Range(0, 2) == 1 ? 1f : -1f;
        return new Vector3(d * r * sign, 0f);
    }

    public Vector3 GetMovePos() => new(Hexhall.Engine.Screen.Width, Hexhall.Engine.Screen.Height, _ScreenToPos.Z);
}
