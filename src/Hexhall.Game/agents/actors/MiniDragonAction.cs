using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>The small dragon: one of its four facing copies shows, idling; it turns only when told a new facing.</summary>
public class MiniDragonAction : Behaviour
{
    public FacingCopies copies = new();
    public AiDir m_aiDir = AiDir.None;

    public GameObject? dirUpObj => copies.Up;
    public GameObject? dirRightObj => copies.Right;
    public GameObject? dirDownObj => copies.Down;
    public GameObject? dirLeftObj => copies.Left;

    public void Init()
    {
        copies = FacingCopies.Of(Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform);
        if (copies.Up is null && copies.Down is null) copies = FacingCopies.Of(Transform);
        m_aiDir = AiDir.None;
    }

    public void ChangeDir(AiDir dir)
    {
        if (dir != m_aiDir) SetPlayDir(dir);
    }

    public void SetPlayDir(AiDir dir)
    {
        m_aiDir = dir;
        copies.Show(dir)?.CrossFade("idle");
    }
}
