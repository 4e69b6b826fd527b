namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class ChangeClothMgr : Singleton<ChangeClothMgr>
{
    public void Init() { }
}
