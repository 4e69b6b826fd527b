namespace Hexhall.PlayerRecords;

public partial class CombatAward
{
    /// <summary>An award entry with that count, no item and level 0.</summary>
    public CombatAward(int count) => this.count = count;
}
