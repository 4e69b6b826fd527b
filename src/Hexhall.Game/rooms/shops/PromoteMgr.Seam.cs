namespace Hexhall;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class PromoteMgr : Singleton<PromoteMgr>
{
    public void Init() { }
}
