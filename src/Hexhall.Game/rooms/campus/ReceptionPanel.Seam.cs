namespace Hexhall;

/// <summary>The reception hub.</summary>
public partial class ReceptionPanel : UIBase
{
}
