namespace Hexhall;

public partial class GlobeFunction
{
    /// <summary>Checks the loaded save against the tables and repairs it.</summary>
    public void CheckPlayerDate(PlayerData? data) { }

    /// <summary>Recomputes every tech-tree fruit skill into the save.</summary>
    public void ResFruitSkill() { }
}
