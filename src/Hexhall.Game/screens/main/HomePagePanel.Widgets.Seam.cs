namespace Hexhall.Screens.Main;

public partial class HomePagePanel
{
    /// <summary>Stand-in: shows nothing until the event widget lands; it will show the button of the special event that has begun.</summary>
    public void BeginSpecialEvent(bool isGameBegin) { }
}
