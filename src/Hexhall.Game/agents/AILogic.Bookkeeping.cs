/*
 * Lets rooms and queue lines keep their notes about a student on the student itself: queue place,
 * seats, room ids and progress flags. The accessors pass straight through to fields, with no range
 * check or side effect, so the caller answers for a sensible value and for resetting it. Other
 * parts of the class read some of these fields directly; Despawn, for example, passes the live
 * room id to FixAiLostBag when the bag flag is set in chapter 3.
 */
namespace Hexhall.Agents;

// Plain reads and writes of the student's room bookkeeping, used by rooms and queue lines.
public partial class AILogic
{
    public int GetQueueIndex() => m_queueIndex;
    public void SetQueueIndex(int index) => m_queueIndex = index;
    public bool IsPassLineCheck() => m_isPassedLineCheck;
    /// <summary>
    /// Writes the flag that IsPassLineCheck returns, although the names differ.
    /// </summary>
    public void SetIsInQueuePos(bool passed) => m_isPassedLineCheck = passed;
    public bool IsPassPromoteStep() => m_isPassedPromoteStep;
    public void SetIsPassPromoteStep(bool passed) => m_isPassedPromoteStep = passed;
    public bool IsFirstQueueAndArrived() => m_firstQueueAndArrived;
    public void SetIsFirstQueueAndArrived(bool arrived) => m_firstQueueAndArrived = arrived;
    public int GetClassRoomSitIndex() => m_sitIndex;
    public void SetClassRoomSitIndex(int index) => m_sitIndex = index;
    public int GetPromoteIndex() => m_promoteIndex;
    public void SetPromoteIndex(int index) => m_promoteIndex = index;
    public bool GetCaculatePromoteRate() => m_caculatePromoteRate;
    public void SetCaculatePromoteRate(bool taken) => m_caculatePromoteRate = taken;
    public int GetTargetLiveRoomID() => m_targetLiveRoomID;
    public void SetTargetLiveRoomID(int id) => m_targetLiveRoomID = id;
    public int GetLiveRoomSeatIndex() => m_liveRoomSeatIndex;
    /// <summary>
    /// Bed and seat are one number here: this sets what GetLiveRoomSeatIndex returns, and the store
    /// room pair below works alike.
    /// </summary>
    public void SetLiveRoomBedIndex(int index) => m_liveRoomSeatIndex = index;
    public int GetTargetStoreRoomID() => m_targetStoreRoomID;
    public void SetTargetStoreRoomID(int id) => m_targetStoreRoomID = id;
    public int GetStoreRoomSeatIndex() => m_liveStoreSeatIndex;
    public void SetStoreRoomBedIndex(int index) => m_liveStoreSeatIndex = index;
    public bool GetHaveLiveRoomBag() => m_liveRoomBag;
    public void SetHaveLiveRoomBag(bool bag) => m_liveRoomBag = bag;
    public int GetStudyedClassRoomIndex() => m_studyClassIndex;
    public void SetStudyClassIndex(int index) => m_studyClassIndex = index;
    /// <summary>
    /// HideEatCD passes this index to CanTingMgr when the meal ends, so it must still hold the
    /// student's seat then.
    /// </summary>
    public int GetCanTingSeatIndex() => m_canTingSeatIndex;
    public void SetCanTingSeatIndex(int index) => m_canTingSeatIndex = index;
    public bool GetStudySuccess() => m_studySuccess;
    public void SetStudyState(bool success) => m_studySuccess = success;
    public bool GetIsStudying() => m_isStudying;
    public void SetIsStudying(bool studying) => m_isStudying = studying;
    public void SetAiActionState(AiActionState state) => _aiActionState = state;

    public AiMoveTaget GetAiMoveTarget(out int targetID)
    {
        targetID = m_moveTargeID;
        return m_AiMoveTaget;
    }

    /// <summary>
    /// Kind and id are written together, so that GetAiMoveTarget returns a matching pair.
    /// </summary>
    public void SetAiMoveTarget(AiMoveTaget aiMoveTaget, int targetID)
    {
        m_AiMoveTaget = aiMoveTaget;
        m_moveTargeID = targetID;
    }
}
