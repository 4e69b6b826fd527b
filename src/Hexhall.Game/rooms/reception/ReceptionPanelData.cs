using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>Which tab the reception hub opens on.</summary>
public partial class ReceptionPanelData : UIDataBase
{
    /// <summary>2 opens the admission tab; any other value the build tabs.</summary>
    public int EntryType = 1;

    public ReceptionPanelData(int entryType) => EntryType = entryType;
}
