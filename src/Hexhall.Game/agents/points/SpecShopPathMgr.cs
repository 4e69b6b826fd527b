namespace Hexhall.Agents;

/// <summary>The special shop's walks use the named routes and the special-shop manager's own points; nothing to read here.</summary>
public partial class SpecShopPathMgr : Singleton<SpecShopPathMgr>
{
}
