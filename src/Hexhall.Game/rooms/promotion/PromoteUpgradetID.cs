using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>One queued promotion result of the cinematic: who the figure was, its look, who it became and where.</summary>
public class PromoteUpgradetID
{
    public int oldMaigicanID;
    public int oldMaigican_headIndex;
    public int newMaigicanID;
    /// <summary>The station (the exam room passes 1) or the classroom where it happened.</summary>
    public int promoteID;
    /// <summary>At a station or an exam-room circle, not in a classroom.</summary>
    public bool isPromote;

    public PromoteUpgradetID(int oldID, int oldHeadIndex, int newID, int _promoteID, bool _isPromote)
    {
        oldMaigicanID = oldID;
        oldMaigican_headIndex = oldHeadIndex;
        newMaigicanID = newID;
        promoteID = _promoteID;
        isPromote = _isPromote;
    }
}

/// <summary>The cinematic's argument: the live queue itself, so entry 0 is always the result on screen.</summary>
public class PromoteUpSpinePanelData : UIDataBase
{
    public List<PromoteUpgradetID> promoteUpID;

    public PromoteUpSpinePanelData(List<PromoteUpgradetID> _id) => promoteUpID = _id;
}
