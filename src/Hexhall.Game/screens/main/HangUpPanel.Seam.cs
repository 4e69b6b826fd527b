namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The idle screen shown after a long time without input.</summary>
public partial class HangUpPanel : UIBase
{
}
