namespace Hexhall;

/// <summary>Owns the screens and their layer roots; hangs below the screen root.</summary>
public partial class UIPanelManager : Singleton<UIPanelManager>
{

}
