namespace Hexhall.PlayerRecords;

/// <summary>
/// Gems and weapons: a magician wears at most one of each, named by its position in the warehouse list; an
/// upgrade stops at the item's last level and dismantling pays its chips, twice with the doubling.
/// </summary>
internal static class Equipment
{
    /// <summary>The warehouse position of the gem (or weapon) the magician wears; -1 for none.</summary>
    public static int Worn(HaveWizardGuideSave magician, bool isGem) => isGem ? magician.GemIndex : magician.weaponIndex;

    public static void SetWorn(HaveWizardGuideSave magician, bool isGem, int index)
    {
        if (isGem)
            magician.GemIndex = index;
        else
            magician.weaponIndex = index;
    }

    /// <summary>One level up, held at the last level; an item without its base row has no last level.</summary>
    public static int NextLevel(int level, int? maxLevel) => Math.Min(level + 1, maxLevel ?? level + 1);

    /// <summary>The chips a dismantled item pays; none without its level row.</summary>
    public static int DismantleChips(int? chips, bool isDouble) => (chips ?? 0) * (isDouble ? 2 : 1);
}
