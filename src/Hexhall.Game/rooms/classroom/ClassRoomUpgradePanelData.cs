/*
 * Carries the build index that finds a classroom's save record and the classroom ID that finds its
 * config rows.
 */
using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>Which classroom slot its upgrade screen shows.</summary>
public partial class ClassRoomUpgradePanelData : UIDataBase
{
    public int m_buildIndex;
    public int m_classRoomID;

    public ClassRoomUpgradePanelData(int buildIndex, int classRoomID)
    {
        m_buildIndex = buildIndex;
        m_classRoomID = classRoomID;
    }
}
