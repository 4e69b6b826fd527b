using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Agents;
using Hexhall.PlayerData;

/// <summary>
/// The desk of one seat: while a student studies there it plays its classroom's theme (the chair's own animation and
/// effects), and it goes back to its idle look when the seat empties.
/// </summary>
public partial class ClassRoomDesk : Behaviour
{
    public int m_classroomID;
    public AILogic? m_handleAiLogic;
    public int m_chapterID;
    public int deskIndex = -1;
    public int deskLev;

    /// <summary>After every chair build: the seat, the chair level and whether a student already studies here.</summary>
    public void Init(int classRoomID, int index, int deskLv, bool isAiStuding)
    {
        m_classroomID = classRoomID;
        deskIndex = index;
        deskLev = deskLv;
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        ShowStudying(isAiStuding);
    }

    public void HandClassRoomDeskState(int classRoomID, int deskLv, bool show, AILogic? aiLogic)
    {
        m_handleAiLogic = aiLogic;
        deskLev = deskLv;
        ShowStudying(show);
    }

    // The studying look: every clip and effect of the chair plays; the idle look stops them.
    private void ShowStudying(bool studying)
    {
        foreach (var clip in GameObject.GetComponentsInChildren<ClipAnimation>())
        {
            if (!studying) clip.Stop();
            else if (clip.ClipCount > 0 && !clip.IsPlaying) clip.Play(clip.States[0].Name);
        }
        foreach (var fx in GameObject.GetComponentsInChildren<ParticleEffect>())
        {
            if (studying) fx.Play();
            else fx.Stop();
        }
    }
}
