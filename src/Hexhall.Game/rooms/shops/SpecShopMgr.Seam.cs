namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class SpecShopMgr : Singleton<SpecShopMgr>
{
    public void Init() { }
}
