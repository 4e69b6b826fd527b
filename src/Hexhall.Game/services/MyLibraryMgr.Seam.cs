using Hexhall.Engine;

namespace Hexhall.Services;

using Hexhall.Framework;

/// <summary>The native utility bridge (store page, device language).</summary>
public partial class MyLibraryMgr : Singleton<MyLibraryMgr>
{
    /// <summary>Stand-in: only logs the request; the platform bridge will open the store's rating page of the game.</summary>
    public void ShowRevie() => Log.Info("MyLibraryMgr.ShowRevie");
}
