namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>The screen of one cashier desk.</summary>
public partial class CashCheckPanel : UIBase
{
}

public partial class CashCheckPanel
{
    /// <summary>Stand-in: no element until the cashier screen lands (1 desk 0's upgrade button, 2 the close button); the tutorial then skips to its dialogs.</summary>
    public Hexhall.Engine.Transform? GetGuideHandPos(int index) => null;

    /// <summary>Stand-in: nothing until the cashier screen lands; it will raise that desk's service time for free.</summary>
    public void GuideUpGrade(int index) { }
}
