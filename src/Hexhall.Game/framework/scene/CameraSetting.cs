using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Sets the glide of the touch camera on its object when the scene starts.</summary>
public class CameraSetting : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<TouchCamera>() is { } touch) touch.AutoScrollDamping = 600f;
    }
}
