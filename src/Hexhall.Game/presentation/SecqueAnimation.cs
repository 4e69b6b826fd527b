using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Presentation;

/// <summary>
/// Plays a sprite-sheet animation on its object's sprite: <see cref="rol"/> rows by <see cref="col"/> columns of
/// frames at <see cref="speed"/> frames a second, from its start; the special weapons pause and resume it.
/// </summary>
public class SecqueAnimation : Behaviour
{
    public int rol;
    public int col;
    public int speed = 10;

    private SpriteRenderer? _renderer;

    private SpriteRenderer? Renderer => _renderer ??= GameObject.GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        if (Renderer is { } r) ShaderHelp.PlayUIAnimation(r, rol, col, speed);
    }

    public void PauseAnimation()
    {
        if (Renderer is { } r) ShaderHelp.PauseUIAnimation(r);
    }

    public void ResumeAnimation()
    {
        if (Renderer is { } r) ShaderHelp.ResumeUIAnimation(r);
    }
}
