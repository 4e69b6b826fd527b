using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>A walk node of a room floor with obstacles; its position is read once when the room starts.</summary>
public class BFSNode : Behaviour
{
    public Vector3 Pos;
    public bool finded;

    public void Init()
    {
        Pos = Transform.Position;
        finded = false;
    }
}
