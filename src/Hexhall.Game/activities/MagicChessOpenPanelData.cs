using Hexhall.Framework;

namespace Hexhall.Activities;

/// <summary>Which chess notice to show: a week has opened (true) or the week is over (false).</summary>
public partial class MagicChessOpenPanelData : UIDataBase
{
    public bool isOpen;

    public MagicChessOpenPanelData(bool _isOpen) => isOpen = _isOpen;
}
