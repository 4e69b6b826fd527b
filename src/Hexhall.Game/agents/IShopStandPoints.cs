using System.Numerics;

namespace Hexhall.Agents;

/// <summary>
/// The stands of a shop or of the special shop as a browsing student sees them: groups of stand places,
/// a path to one, and the checkout line at the end. One browse walk serves both kinds of shop.
/// </summary>
public interface IShopStandPoints
{
    /// <summary>How many stand groups the shop shows.</summary>
    int StandGroupCount { get; }

    /// <summary>A stand group not yet in <paramref name="visited"/> (or any when all were), and a place in it.</summary>
    int GetRandomSeat(List<int> visited, out int index);

    /// <summary>The walk from the student to the stand area it drew, and the stand position itself.</summary>
    List<Vector3>? GetMoveToStandPosPathList(AILogic student, out Vector3 standPos);

    bool IsSeatEmpty(int key, int index);

    void SetEmptySeat(int key, int index, bool empty);

    AiDir GetAiStandDir(int key, int index);

    /// <summary>The browse is over: the student goes to the checkout line.</summary>
    void MoveToQueueLine(AILogic student);

    /// <summary>The checkout is over: the student walks out of the shop.</summary>
    void CdFinishThenMoveOut(AILogic student);
}
