namespace Hexhall.DataGen;

public static partial class Balance
{
    // Gold that the campus's monsters and the tap-to-claim offers pay is counted in minutes of the income estimate,
    // which takes every seat of every open room as always full. Chapter 3's many seats wait for students who arrive
    // no faster than in the chapters before, so there the estimate stood about ten times above what the rooms
    // earned (the play bench: 2.3 times in chapter 1, 1.5 times in chapter 2, 10 times in chapter 3), and a minute
    // of reward was worth several minutes of the school's real income: monsters and offers paid over half of the
    // chapter's gold. A chapter's minutes are scaled by its share below, so a minute of reward is worth about the
    // same part of what the rooms earn in every chapter. Chapter 1's estimate stands 4 to 5 times above its rooms'
    // gold too. While its deep stages cost hours of the rooms' income, the rewards were what bought them (at 0.6 of
    // their minutes the chapter was not done in 48 hours, at 0.8 in 6 to 7 hours, two and a half times as fast as
    // without the side systems). With those stages priced for a chapter of hours, a tenth of the minutes leaves the
    // monsters and offers some 8 % of chapter 1's gold, beside the rank tower's quarter, and the side systems
    // together shorten the chapter by 29 to 33 % (7.3 to 7.7 hours against 10.7 to 10.8). Chapter 3 at 0.3 still
    // finished 35 to 53 % sooner with the side systems than without them; at 0.2, with the tower's floors of
    // chapter 3 paid the same share (Rankings), the monsters and offers pay 10 to 12 % of its gold. Chapter 2's estimate
    // stands only 1.2 to 1.4 times above its rooms' gold, but its monsters and offers came every few minutes at 1 to
    // 2.7 minutes each, 12 to 19 % of its gold, and the side systems saved over 40 % of it: 0.6 of the minutes.
    /// <summary>Per chapter, the share of the listed minutes that a monster's or an offer's gold pays (the transfer
    /// student's fees, the open day's extra).</summary>
    public static readonly float[] RewardMinuteShare = [0, 0.1f, 0.6f, 0.2f, 0.2f];

    /// <summary>
    /// Per chapter, the share of its listed minutes that a gold prize of luck pays: the gacha's gold items and the
    /// wheel's gold slots. Whether a draw lands on gold decides it, and a prize of many minutes then bought a room at
    /// once: in chapter 1 the first gacha draw (8 to 24 minutes of an estimate four times the rooms' gold) built its
    /// seventh classroom, or its eighth 25 seconds after the seventh; in chapter 2 the wheel's spins of the second day,
    /// near the chapter's end where the estimate stands highest, paid 10 % of one seed's gold and nothing in another,
    /// and the seeds' chapter 2 lay 17 % apart; in chapter 3 one gacha draw of 24 to 32 minutes bought its sixth or
    /// seventh classroom in one seed and none in another. A quarter of the minutes keeps a lucky draw a welcome extra.
    /// Chapter 1's first gacha visit spends the stones saved since the start on the dearer boxes: at a quarter it still
    /// paid 2 to 6 minutes (11,000 to 31,000 gold, up to 86 % of the seventh classroom) and built that classroom a few
    /// minutes after the sixth; a tenth leaves each gold item a minute or two. Chapter 3's estimate stands six to ten
    /// times above its rooms' gold (1.3 times in chapter 2), so its prizes pay its rewards' share of a quarter, a
    /// minute each: at a quarter one visit's 6 minutes bought the sixth classroom outright. Chapter 2's draws at a
    /// quarter paid up to 2.4 million, two thirds of its fifth classroom, within its wait: a tenth.
    /// </summary>
    public static readonly float[] LuckGoldShare = [0, 0.1f, 0.1f, 0.05f, 0.05f];

    /// <summary>
    /// The share of their listed minutes of income the special events' gold pays in each chapter (the daily paper's
    /// gold answers, the hunt's reward, the visit's reward and fee, the patron's gift). One event comes every 20 to 25
    /// minutes; at full minutes a hunt paid 24 to 42 minutes of the estimate and the paper 5 to 15, so the events paid
    /// 30 to 77 % of a chapter's gold, the chapters took a third less time and a classroom came seconds after the one
    /// before and the next 68 times as long after it. At a tenth chapter 1's events still paid 11 to 16 % of its gold and
    /// a classroom now and then at once; at a twentieth (three hundredths from chapter 3 on, where the estimate stands
    /// far above the rooms' gold) they pay 2 to 6 % and the waits grow as without them.
    /// </summary>
    public static readonly float[] EventGoldShare = [0, 0.05f, 0.05f, 0.03f, 0.03f];

    /// <summary>
    /// A chapter's own factor on the monster-clearing events' gold (the hunt), beside the share above. Chapter 1's
    /// first hunt comes some 2,000 s in and paid up to 42 % of its fifth classroom's price, which then came early and
    /// left the sixth waiting more than twice as long; at half it pays a fifth of it.
    /// </summary>
    public static readonly float[] HuntGoldFactor = [0, 0.5f, 1, 1, 1];

    /// <summary>An event's listed minutes of gold in a chapter, at the chapter's share above.</summary>
    public static float EventGoldMinutes(int chapter, float minutes) => minutes * EventGoldShare[chapter];

    /// <summary>A prize's listed minutes of gold in a chapter, at the chapter's share above (never under one).</summary>
    public static int LuckGoldMinutes(int chapter, int minutes) => Math.Max(1, (int)Math.Round(minutes * LuckGoldShare[chapter]));

    /// <summary>
    /// The weights of the tarot's gold card and its magic fruit card (beside stones 15 and holy water 25). The gold
    /// card pays a whole minute of the estimate in every chapter (the table cannot pay less), and a run that wins on
    /// stacks them: at 40 a run paid 2 to 3 minutes, chapter 1's sixth classroom at once in one seed, and in chapter 3,
    /// where the estimate stands six times above the rooms' gold, three quarters of its sixth. At 5 the card is a rare
    /// prize; the fruit takes its weight.
    /// </summary>
    public const int TarotGoldWeight = 5, TarotFruitWeight = 55;
}
