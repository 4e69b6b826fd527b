using System.Numerics;

namespace Hexhall.Agents;

/// <summary>A teacher stand point: where to stand, which way to face, and from which classroom stage on.</summary>
public sealed class PosParm
{
    public Vector3 pos;
    public AiDir aiDir;
    public int showInStage;

    public PosParm() { }

    public PosParm(Vector3 pos, AiDir aiDir, int showInStage)
    {
        this.pos = pos;
        this.aiDir = aiDir;
        this.showInStage = showInStage;
    }
}
