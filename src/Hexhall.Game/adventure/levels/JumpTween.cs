/*
 * Moves an object in a straight line in local space with a parabola added to its height, then
 * calls done, which LevelItem uses to give input back.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Adventure;

/// <summary>A jump: the object flies to a point over an arc of a given height, once.</summary>
public static class JumpTween
{
    public static Tween LocalJump(Transform? target, Vector3 to, float height, float duration, Action? done = null)
    {
        if (target is null)
        {
            // Without a target, done still comes after the same time, so the caller isn't left
            // waiting.
            var idle = Tweens.Delay(duration, () => done?.Invoke());
            return idle;
        }
        var from = target.LocalPosition;
        var tween = Tweens.To(() => 0f, k =>
        {
            if (!SceneObject.IsAlive(target)) return;
            var p = Vector3.Lerp(from, to, k);
            // The added height is 0 at both ends and peaks at k = 0.5, where 4 * 0.5 * 0.5 = 1
            // gives exactly height.
            target.LocalPosition = p + new Vector3(0f, height * 4f * k * (1f - k), 0f);
        }, 1f, duration);
        tween.SetEase(Ease.Linear).SetTarget(target);
        tween.OnComplete(() => done?.Invoke());
        return tween;
    }
}
