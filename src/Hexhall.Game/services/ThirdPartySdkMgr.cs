namespace Hexhall.Services;

/// <summary>Starts the device utilities at the game's start, before the game data loads.</summary>
public class ThirdPartySdkMgr : Singleton<ThirdPartySdkMgr>
{
    /// <summary>Makes the utilities' persistent object; nothing else needs starting.</summary>
    public void InitSDK() => _ = MyLibraryMgr.Instance;
}
