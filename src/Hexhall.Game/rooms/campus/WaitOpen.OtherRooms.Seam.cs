using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;
using Hexhall.Services;

// The builds of the kinds whose managers do not open their rooms yet.
public partial class WaitOpen
{
    /// <summary>
    /// Stand-in: only the classroom opens yet; the dormitory, office, canteen, library and special shop
    /// wait for their managers' unlocks and the room unlock effect. Until then their signs take no gold.
    /// </summary>
    private bool OpensItsRoom => m_tagType == TagType.ClassRoom;

    /// <summary>Stand-in: logs the build of a kind that does not open yet; nothing is paid.</summary>
    private void BuildOtherRoom() => Log.Info("WaitOpen.ShowSceneBuild: " + m_tagType + " " + m_buildIndex + " " + m_id);

    /// <summary>
    /// Stand-in: the shop is not opened until the shop manager can unlock a slot; only logged, nothing is paid.
    /// </summary>
    private void BuildShop() => Log.Info("WaitOpen.BuildShopEvernt: " + m_buildIndex + " " + m_id);

    /// <summary>
    /// Stand-in: sends the classroom-count event only; the room-unlock events of the other two
    /// analytics services come with them.
    /// </summary>
    private void ReportLibraryBuilt() =>
        SDKManager.SendEvent(E_EventAnalysis.event_classroom, "classroom_num", "classroom_lirbary");
}
