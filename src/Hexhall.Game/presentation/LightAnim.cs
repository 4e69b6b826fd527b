using Hexhall.Engine;

namespace Hexhall.Presentation;

/// <summary>Bobs a scene object (a glow, a marker) up and down between the heights 4.2 and 4.5, one unit a second.</summary>
public class LightAnim : Behaviour
{
    public const float Top = 4.5f;
    public const float Bottom = 4.2f;

    /// <summary>+1 moving up, -1 moving down; the object's own value is where it starts.</summary>
    public float moveFlag = 1f;

    protected override void Update()
    {
        var height = Transform.Position.Y;
        if (height >= Top) moveFlag = -1f;
        else if (height <= Bottom) moveFlag = 1f;
        Transform.Position += Transform.Up * (moveFlag * Time.DeltaTime);
    }
}
