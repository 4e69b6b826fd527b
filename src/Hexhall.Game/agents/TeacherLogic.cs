using Hexhall.Engine;

namespace Hexhall.Agents;

using Hexhall.Framework;
using Hexhall.PlayerData;

/// <summary>
/// A teacher's figure in its classroom. So far it holds the choice of where the teacher strolls to next; the walk
/// from the office and the stroll itself come with the figure.
/// </summary>
public partial class TeacherLogic : Behaviour
{
    /// <summary>The classroom's teacher stand points.</summary>
    public List<PosParm> teacheStanarPosList = new();
    /// <summary>The stand point used last; -1 before the first.</summary>
    public int lastStandarPosIndex = -1;
    public int m_classRoomIndex;
    /// <summary>The draw's random source (a scripted one in tests).</summary>
    public GameRandom random = GameRandom.Shared;

    /// <summary>
    /// The next stand point: any point the classroom's stage already shows other than the last one, all equally
    /// likely. With no such point the teacher stays where it is (the last index, or -1 before any), where drawing
    /// again until one turned up would never end.
    /// </summary>
    public int GetRandomWalkIndex()
    {
        var stage = PlayerDataMgr.GetClassRoomStage(m_classRoomIndex);
        var usable = new List<int>(teacheStanarPosList.Count);
        for (var i = 0; i < teacheStanarPosList.Count; i++)
            if (i != lastStandarPosIndex && teacheStanarPosList[i].showInStage <= stage) usable.Add(i);
        if (usable.Count == 0) return lastStandarPosIndex;
        lastStandarPosIndex = usable[random.Range(0, usable.Count)];
        return lastStandarPosIndex;
    }
}
