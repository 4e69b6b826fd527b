namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The make-full offer button of the home screen.</summary>
public partial class MakeFullBtn : UIBase
{
}
