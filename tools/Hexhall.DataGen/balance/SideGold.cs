namespace Hexhall.DataGen;

public static partial class Balance
{
    // Gold that the campus's monsters and the tap-to-claim offers pay is counted in minutes of the income estimate,
    // which takes every seat of every open room as always full. Chapter 3's many seats wait for students who arrive
    // no faster than in the chapters before, so there the estimate stood about ten times above what the rooms
    // earned (the play bench: 2.3 times in chapter 1, 1.5 times in chapter 2, 10 times in chapter 3), and a minute
    // of reward was worth several minutes of the school's real income: monsters and offers paid over half of the
    // chapter's gold. A chapter's minutes are scaled by its share below, so a minute of reward is worth about the
    // same part of what the rooms earn in every chapter. Chapter 1's estimate stands 3 to 5 times above its rooms'
    // gold too, but there the rewards carry the school: they pay in the estimate, which rises with every upgrade they
    // buy, and at 0.6 of their minutes its last levels outran the income and the chapter was not done in 48 hours;
    // at 0.8 it is done in 6 to 7 hours with the monsters and offers paying 45 to 50 % of its gold. Chapter 3 at 0.3
    // still finished 35 to 53 % sooner with the side systems than without them; at 0.2, with the tower's floors of
    // chapter 3 paid the same share (Rankings), the monsters and offers pay 10 to 12 % of its gold.
    /// <summary>Per chapter, the share of the listed minutes that a monster's or an offer's gold pays (the transfer
    /// student's fees, the open day's extra).</summary>
    public static readonly float[] RewardMinuteShare = [0, 0.8f, 1f, 0.2f, 0.2f];
}
