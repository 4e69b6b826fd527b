namespace Hexhall.DataGen;

public static partial class Balance
{
    // Gold that the campus's monsters and the tap-to-claim offers pay is counted in minutes of the income estimate,
    // which takes every seat of every open room as always full. Chapter 3's many seats wait for students who arrive
    // no faster than in the chapters before, so there the estimate stood about ten times above what the rooms
    // earned (the play bench: 2.3 times in chapter 1, 1.5 times in chapter 2, 10 times in chapter 3), and a minute
    // of reward was worth several minutes of the school's real income: monsters and offers paid over half of the
    // chapter's gold. A chapter's minutes are scaled by its share below, so a minute of reward is worth about the
    // same part of what the rooms earn in every chapter. Chapter 1 lasts some 6 hours and its monsters, fought all
    // along, paid half its gold at the full minutes (its estimate stands 3 to 5 times above its rooms' gold).
    /// <summary>Per chapter, the share of the listed minutes that a monster's or an offer's gold pays.</summary>
    public static readonly float[] RewardMinuteShare = [0, 0.6f, 1f, 0.3f, 0.3f];
}
