namespace Hexhall.Agents;

/// <summary>Whether a walk runs at the figure's own speed or so that the whole path takes a given time.</summary>
public enum SimpleNavigateMoveModel
{
    MoveBySpeed = 0,
    MoveByTime = 1,
}
