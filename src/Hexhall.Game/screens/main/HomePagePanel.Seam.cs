namespace Hexhall;

/// <summary>The home screen.</summary>
public partial class HomePagePanel : UIBase
{
    /// <summary>Refreshes the event and item buttons.</summary>
    public void InitRender() { }

    public void ComputeChangeNewScene() { }
    public void ComputeMagicianUpStar() { }
    public void ComputeTechTreeUp() { }
    public void BeginSpecialEvent(bool isGameBegin) { }
}
