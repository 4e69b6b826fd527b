using Hexhall.Engine;

namespace Hexhall.Activities;

/// <summary>The monster id of a scene-event monster.</summary>
public partial class GetDementorID : Behaviour
{
    public int m_monsterID;

    public virtual int GetMonsterID() => m_monsterID;
}
