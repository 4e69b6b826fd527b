namespace Hexhall.Rooms.Campus;

using Hexhall.Engine;

// The relic's own screen comes with the magicians' relics.
public partial class ClassRoomUpgradePanel
{
    /// <summary>Stand-in: the relic's screen does not exist yet; the tap is only logged.</summary>
    private void OpenMagicRelic() => Log.Info("MagicRelicPanel: " + mPanelData.m_classRoomID);
}
