/*
 * Checks which magician kinds the player must own for desk 2 to begin a chapter with students
 * already queued. The theory first clears the world: no students arriving on their own,
 * initialised students despawned, desks set up afresh and the owned kinds rewritten. Only then
 * does AddFakeAI run, and the test reads the first queue of desks 2 and 1.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Rooms.Cashier;

/// <summary>The chapter-start queue of the dormitory desk in chapters 1 and 3: only with the magician kinds its gates ask for.</summary>
public class DeskTwoPrefillTests : CampusScreensFixture
{
    [Theory]
    // chapter, magician kinds owned → desk 2 starts with students
    [InlineData(1, new int[0], false)]
    [InlineData(1, new[] { 40001 }, true)]
    [InlineData(3, new[] { 10011, 120001 }, true)]
    [InlineData(3, new[] { 10011 }, false)]
    [InlineData(3, new[] { 120001 }, false)]
    public void The_dormitory_desk_starts_with_students_only_with_the_magician_kinds_both_its_gates_ask_for(int chapter, int[] owned, bool filled)
    {
        EnterChapter(chapter, filled: true);
        AIGenerator.Instance?.SetDonGenAi();
        CashCheckMgr.Instance.AddCashCheckData(2);
        foreach (var student in SceneObject.FindObjectsOfType<AILogic>()) if (student.m_isInit) student.Despawn();
        foreach (var desk in CashCheckMgr.Instance.cashCheckBasArray) desk.Init();
        var kinds = PlayerDataMgr.g_playerData!.haveWizardGuideDic ??= new();
        kinds.Clear();
        foreach (var kind in owned) kinds[kind] = new HaveWizardGuideSave(kind, 0);

        CashCheckMgr.Instance.AddFakeAI(chapter);

        // Chapter 3 asks for both 10011 and 120001, so either alone leaves desk 2 empty; in
        // chapter 1, 40001 is enough.
        var line = CashCheckMgr.Instance.GetCashCheck(2)!.GetCashCheckQueueLineByIndex(0)!;
        Assert.Equal(filled, line.GetQueueCount() > 0);
        if (filled) Assert.InRange(line.GetQueueCount(), 2, 4);
        // Desk 1 gets students in each case, which shows that the fill ran even when desk 2 stays
        // empty.
        Assert.NotEmpty(CashCheckMgr.Instance.GetCashCheck(1)!.GetCashCheckQueueLineByIndex(0)!.GetInQueueLineAiList());
    }
}
