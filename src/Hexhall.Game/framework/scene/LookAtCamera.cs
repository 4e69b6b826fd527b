using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Faces the way the main camera looks each time it is shown (signs and markers read straight).</summary>
public class LookAtCamera : Behaviour
{
    protected override void OnEnable()
    {
        if (CarmerMgr.Instance?.MainCamera is not { } cam) return;
        var forward = cam.Transform.Forward;
        Transform.Rotation = MathUtil.LookRotation(forward, cam.Transform.Up);
    }
}
