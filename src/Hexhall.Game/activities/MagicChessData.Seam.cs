namespace Hexhall.PlayerData;

using Hexhall.Activities;

public partial class MagicChessData
{
    /// <summary>Adds the attack chances an action earns (stand-in: the chess event is not built yet).</summary>
    public void AddAttackNum(AddChessAtkType type) { }
}
