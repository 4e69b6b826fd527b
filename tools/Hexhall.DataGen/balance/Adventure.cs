namespace Hexhall.DataGen;

public static partial class Balance
{
    // Adventure: 45 levels per map (the adventure card counts progress out of 45). A level's recommended power R
    // is the party power (the captain's combat power and 30 % of each mate's) that wins it with a margin: the
    // party's energy is its power, an attack costs the level's energy per attack and hits for power / the attack
    // coefficient, so a party of power P wins when P / energy per attack >= coefficient x total HP / P. Solving
    // for total HP with P = R and the margin below gives the level's monsters. At R the battle takes about
    // BattleHits attacks (about two minutes with walking); a party 7 % weaker still wins about half its battles
    // with the ultimates' extra damage, one 15 % weaker hardly ever.
    //
    // The first captain (50001) starts at 39 power and gains about 9 a level; a player who wins each level once
    // earns about 45 x level experience a win, which keeps the captain's level close to the map's. Map 1 starts
    // just under the first captain's power and grows 7 % a level, so its last pages need the mates, stars or
    // gear; maps 2 and 3 start under their first captains (118 and 251) and grow more slowly.
    //
    // Nothing here pays gold: a win pays magic stones, holy water, fruit, soul fragments and the captain's
    // experience, small next to the other sources of each (a boss pays 2 to 11 stones, a first clear of a
    // fifth level 10 to 39 more), so the adventure adds to the school without replacing its income.
    public const int AdventureLevels = 45;
    public static readonly int[] MapBasePower = [0, 36, 110, 240];
    public static readonly float[] MapPowerGrowth = [0, 1.07f, 1.055f, 1.05f];
    /// <summary>The attack coefficient: an attack hits for the party's power divided by it (AppConst attackComputeCoe).</summary>
    public const int AttackComputeCoe = 5;
    /// <summary>How much more energy than it needs a party of the recommended power brings.</summary>
    public const double AdventureWinMargin = 1.15;
    /// <summary>Attacks a battle of the recommended power takes.</summary>
    public const int BattleHits = 40;

    /// <summary>The energy one attack costs on a level of recommended power <paramref name="power"/>; at least 1.</summary>
    public static int EnergyPerAttack(int power) => Math.Max(1, (int)Math.Round(power / (AdventureWinMargin * BattleHits)));

    /// <summary>The level's total monster HP, so that a party of its recommended power wins with the margin.</summary>
    public static int LevelHp(int power) => (int)(power * (double)power / (AttackComputeCoe * AdventureWinMargin * EnergyPerAttack(power)));
}
