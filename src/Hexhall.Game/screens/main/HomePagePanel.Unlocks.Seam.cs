namespace Hexhall.Screens.Main;

public partial class HomePagePanel
{
    /// <summary>Stand-in: shows nothing until the magic chess lands; it will show the magic-chess button.</summary>
    public static void UnlockMagicChess() { }
}
