namespace Hexhall;

/// <summary>The home screen.</summary>
public partial class HomePagePanel : UIBase
{
    /// <summary>Refreshes the event and item buttons.</summary>
    public void InitRender() { }
}
