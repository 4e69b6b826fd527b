namespace Hexhall;

/// <summary>Timed saves.</summary>
public partial class SaveMgr : Singleton<SaveMgr>
{
    /// <summary>Offers the offline earnings when enough time has passed.</summary>
    public void ShowOfflinePanel() { }
}
