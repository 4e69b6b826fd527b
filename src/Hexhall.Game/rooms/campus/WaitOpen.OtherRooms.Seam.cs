using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Services;

// The builds of the kinds whose managers do not open their rooms yet.
public partial class WaitOpen
{
    /// <summary>
    /// Stand-in: the gold is paid, but the dormitory, office, canteen, library and special shop are not
    /// opened until their managers can unlock them and the room unlock effect exists; only logged.
    /// </summary>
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
