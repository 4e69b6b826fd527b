using System.Numerics;

namespace Hexhall.Activities;

/// <summary>One of the points of a chapter where a campus monster or magic stone may stand, and whether it is free.</summary>
public sealed class EventMonsterPos
{
    public Vector3 pos;
    public bool isCan = true;

    public EventMonsterPos(Vector3 position) => pos = position;
}
