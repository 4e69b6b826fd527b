namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class CashCheckMgr : Singleton<CashCheckMgr>
{
    /// <summary>
    /// Stand-in: sets up nothing until the cashier lands; it will set up its desks in the freshly loaded chapter scene
    /// from the save.
    /// </summary>
    public void Init() { }
}
