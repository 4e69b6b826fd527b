/*
 * Checks how GetPromoteIsSucceed chooses a magician, by calling it with scripted draws in place of
 * walking students through a station. Candidates are rolled against the chances set through
 * classroom courses, and the result shows in three places: the returned id, the guide record with
 * its head, and the cinematic's queue. The script is installed once the setup is done, and its
 * order matters, because each promotion roll uses up one entry.
 */
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Promotion;

/// <summary>Which magician a passed roll gives, and with which look, at the intermediate stations of chapters 1 and 3.</summary>
public class PromoteRollTests : PromoteFixture
{
    /// <summary>The promotion draws in a given order: true passes (the lowest draw), false fails (the highest).</summary>
    private sealed class ScriptedRolls(params bool[] passes) : GameRandom(3)
    {
        /// <summary>
        /// When the script runs out, further promotion rolls draw the highest value, so an
        /// unexpected extra roll cannot pass.
        /// </summary>
        private readonly Queue<bool> _passes = new(passes);

        public override float Range(float min, float max) =>
            (min, max) == (0.1f, 100.1f) ? (_passes.TryDequeue(out var pass) && pass ? min : max) : base.Range(min, max);
    }

    /// <summary>
    /// 80001 has heads 1, 2, 5 and 8. Head 6 or 7 falls to 5, but 3 and 4 go to 1, not to the
    /// nearer 2.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(3, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    [InlineData(7, 5)]
    [InlineData(8, 8)]
    public void A_student_becoming_80001_takes_a_look_that_magician_has(int head, int recorded)
    {
        FeeRows();
        Chances((60001, 50), (70001, 50), (80001, 50));
        Stations((2, 1));
        // 60001 and 70001 fail, 80001 passes.
        GameRandom.Shared = new ScriptedRolls(false, false, true);
        Assert.True(PromoteMgr.Instance.GetPromoteIsSucceed(2, 10000, true, head, out var id));
        Assert.Equal(80001, id);
        Assert.Equal(recorded, Data.haveWizardGuideDic![80001].curHeadIndex);
    }

    /// <summary>
    /// The second draw belongs to the fallback and the other seat's magician gets none: an even
    /// seat with false, true yields 140001, not 150001. Two failures give -1.
    /// </summary>
    [Theory]
    // An even seat tries the fire magician, an odd one the water magician; either falls back on 140001.
    [InlineData(true, new[] { true }, 130001)]
    [InlineData(false, new[] { true }, 150001)]
    [InlineData(true, new[] { false, true }, 140001)]
    [InlineData(false, new[] { false, true }, 140001)]
    [InlineData(true, new[] { false, false }, -1)]
    public void Chapter_threes_intermediate_station_tries_the_seats_magician_then_the_fallback_and_announces_it_from_120001(
        bool evenSeat, bool[] passes, int expected)
    {
        AddChapter(3);
        Data.curChapterID = 3;
        Rows(new Advancer_3_Property { ID = 1, level = 1, CanAdvancerMagcian = [120001] },
            new Advancer_3_Property { ID = 2, level = 2, CanAdvancerMagcian = [130001, 150001, 140001] });
        int[] magicians = [PromoteMgr.FireMagician, PromoteMgr.WaterMagician, PromoteMgr.FallbackMagician];
        Rows(new ClassRoomBasic_3_Property { ClassRoomID = 1, TriggerSkillStage = [1, 1, 1], UnlockSkill = [300, 301, 302] });
        Rows(magicians.Select((m, i) => new SkillCourse_3_Property { CourseID = 300 + i, AddWizardID = m, AddSuccRate = 50, BonusType = 3 }).ToArray());
        Classroom(1, 1, 1, chapter: 3);
        Chapter(3).promoteSaveDic = new OrderedDictionary<int, PromoteSave> { [2] = new PromoteSave(2) };
        // Shows that the courses count in chapter 3 too, so a -1 below comes from the draws and
        // not from a missing chance.
        Assert.Equal(50f, PlayerDataMgr.GetMagicianAdvanProb(PromoteMgr.FallbackMagician));
        GameRandom.Shared = new ScriptedRolls(passes);

        Assert.Equal(expected > 0, PromoteMgr.Instance.GetPromoteIsSucceed(2, 10000, evenSeat, 1, out var id));
        Assert.Equal(expected, id);
        if (expected < 0) Assert.Empty(UISpineAnimaMgr.Instance.promoteUpID);
        else Assert.Equal((PromoteMgr.Chapter3OldMagician, expected), (UISpineAnimaMgr.Instance.promoteUpID[^1].oldMaigicanID, UISpineAnimaMgr.Instance.promoteUpID[^1].newMaigicanID));
    }
}
