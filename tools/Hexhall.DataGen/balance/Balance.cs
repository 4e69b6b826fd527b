namespace Hexhall.DataGen;

/// <summary>
/// The balance sheet: every number that shapes the authored tables, one file per subsystem in this
/// folder, with the reasoning beside it. The builders in rooms/ and side/ only lay these numbers out
/// into rows. Retune here and run `dotnet run --project tools/Hexhall.DataGen -- write`, then `-- pace`
/// to see the early game of chapter 1.
///
/// The shape of the rooms: income grows linearly inside a stage of ten levels and by a fixed factor
/// from stage to stage and from classroom to classroom; prices grow the same way with larger factors,
/// so the cost of the next step over the income it buys rises level after level. A new player's first
/// upgrade costs less than half a minute of the starting income; the second classroom a few minutes;
/// every later one a little longer than the one before, and the last levels of a chapter take hours.
///
/// The currencies and where they come from:
/// - gold: the school itself; side rewards of gold are given in minutes of the school's income, so they
///   stay worth the same at every stage of the game;
/// - magic stones (premium): tasks, achievements, rank-tower floors, bosses, the lottery, events;
///   spent on the magic tree, relics, the gacha and bag slots;
/// - holy water: the fountain; spent on the tech-tree fruits;
/// - magic fruit: the magic tree; spent on teacher levels and magician stars;
/// - wizard chips: promotions and decomposing gems and weapons; spent on gem and weapon levels;
/// - soul fragments: adventure drops; the other price of relics.
/// </summary>
public static partial class Balance;
