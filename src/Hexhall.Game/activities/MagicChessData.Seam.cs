namespace Hexhall.PlayerData;

using Hexhall.Activities;

public partial class MagicChessData
{
    /// <summary>Stand-in: counts nothing until the chess event lands; it will add the attack chances an action earns.</summary>
    public void AddAttackNum(AddChessAtkType type) { }
}
