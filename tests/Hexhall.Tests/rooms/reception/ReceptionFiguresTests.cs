/*
 * Drives the reception screen through its Data and Evaluate tabs and compares the shown texts and
 * marks with figures worked out by hand. Each test enters chapter 1, puts save records, table rows
 * or GlobeFunction values into a known state, opens a tab by tapping, and reads the widgets. The
 * accessors look the panels up through UIMgr at each use, so they work only once the reception has
 * been opened. Table rows and GlobeFunction are written in place, so the order of writing and
 * opening matters in each test.
 */
using Hexhall.Engine;
using Hexhall.Tests.Rooms.Shared;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Reception;

/// <summary>The reception's Data and Evaluate tabs over a small school of chapter 1.</summary>
public class ReceptionFiguresTests : ServiceScreensFixture
{
    private static ReceptionPanel Hub => UIMgr.GetUI<ReceptionPanel>() ?? throw new Xunit.Sdk.XunitException("no reception");
    private static DataPanel Data => Hub.DataPanel_Obj!.GetComponent<DataPanel>()!;
    private static EvaluationPanel Reviews => Hub.EvaluationPanel_Obj!.GetComponent<EvaluationPanel>()!;
    private static PlayerData.Chapter Chapter => Save.chapterDic![1];

    /// <summary>
    /// Reads the value text of the k-th bar on the Data tab: 0 is arrivals, 2 is students lost, 3
    /// is students in line. It goes by child order, so reordering the bars breaks the tests.
    /// </summary>
    private static string Figure(int k) => Data.DataInfoBar_Trans!.GetChild(k).Find("InfoItemValue_Value")!.GameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// The tab is picked by a function because Hub throws until the tap on the room has opened the
    /// reception. The two frames let the tab fill itself before anything is read.
    /// </summary>
    private void OpenTab(Func<ReceptionPanel, Button?> tab)
    {
        TapRoom("Reception");
        Tap(tab(Hub)!);
        EngineHost.Step(2);
    }

    /// <summary>The sign-up desk with one line of 5 s: 12 students a minute.</summary>
    private static void DeskOfTwelve()
    {
        // The level 1 line takes 6 - 1 × 1 = 5 s for each student, and 60 / 5 gives the 12 a
        // minute. The list is cleared first so no saved line adds to that.
        var row = CashCheckUpgrade_DataBase.GetPropertyByID(1, -1)!;
        row.ServerTime(1) = 6f;
        row.ReduceTime(1) = 1f;
        var lines = PlayerDataMgr.GetCashCheckDataList(1, -1)!;
        lines.Clear();
        lines.Add(new CashCheckItemSave { serverTimeLev = 1 });
    }

    [Theory]
    [InlineData(8, 1, "9")]    // 8 × 1.2 = 9.6 arriving, the desk takes 12: 9
    [InlineData(20, 0, "12")]  // 20 arriving, the desk takes 12
    public void Arrivals_are_the_lesser_of_the_arrival_rate_and_the_desks_throughput(int perMinute, int campaign, string shown)
    {
        EnterChapter();
        DeskOfTwelve();
        // The expected 9.6 has no applause in it, so the praise list is emptied to keep the
        // arrival rate at perMinute times the campaign's factor.
        Chapter.PlayerPriseList = [];
        InstituteOfPhilosophy_DataBase.GetPropertyByID(PlayerDataMgr.GetSchoolConceptGrade(-1), -1)!.Attribute = perMinute;
        // The 20 is a percentage and counts only while campaign 1 is the current one; the second
        // case runs campaign 0 and stays at 20 × 1.
        CampaignActivity_DataBase.GetPropertyByID(1, -1)!.Effect = 20;
        GlobeFunction.Instance.CurrentActivituId = campaign;
        OpenTab(h => h.Data_Btn);
        Assert.Equal(shown + "/" + LanguageMgr.GetTranstion(1, 2), Figure(0));
    }

    [Theory]
    [InlineData(90, 210, "25")] // 90 lost over 3.5 minutes
    [InlineData(4, 30, "4")]    // a window under a minute counts as one
    public void Students_lost_are_counted_a_minute_over_the_current_window(int lost, int secondsAgo, string shown)
    {
        EnterChapter();
        // The tab is opened before the values change, so the figures must come from its refresh
        // while shown. The 2.2 s run gives it time for that and lengthens the window too: 90 lost
        // over about 212 s is still 25.4, shown as 25.
        OpenTab(h => h.Data_Btn);
        GlobeFunction.Instance.ALLossStudent = lost;
        GlobeFunction.Instance.StartTime = TimeHelp.GetNowTime().AddSeconds(-secondsAgo);
        GlobeFunction.Instance.AllOfStudentInLine = 7;
        EngineHost.RunFor(2.2f);
        Assert.Equal(shown + "/" + LanguageMgr.GetTranstion(1, 2), Figure(2));
        Assert.Equal("7 students", Figure(3));
        Assert.Equal("0/" + LanguageMgr.GetTranstion(1, 2), Data.BusinessValue_Text!.text);
    }

    [Fact]
    public void Each_open_classroom_has_a_row_by_level_and_the_most_complained_of_gets_the_complaint_mark()
    {
        EnterChapter();
        // Four records of which three are open, so the waiting fourth must not get a row.
        SetClassRooms(1, 4, 3);
        Chapter.classRoomSaveDic![1].classRoomLev = 2;
        Chapter.classRoomSaveDic[2].classRoomLev = 9;
        Chapter.classRoomSaveDic[3].classRoomLev = 5;
        Chapter.classRoomSaveDic[1].PraiseNum = 5;
        Chapter.classRoomSaveDic[2].PraiseNum = 2;
        Chapter.classRoomSaveDic[1].ComplaintNum = 3;
        OpenTab(h => h.Data_Btn);
        var rows = Data.ClassDataList_Trans!;
        Assert.Equal(3, rows.ChildCount);
        // Levels are set out of order (2, 9, 5) to show the sort is highest first; classroom 1 at
        // level 2 therefore lands in the last row.
        Assert.Equal(["LV9", "LV5", "LV2"], Enumerable.Range(0, 3).Select(i => TextAt(rows.GetChild(i), "DataItemLv_Text")));
        // Classroom 1 is both the most praised and the most complained-of: the complaint mark wins.
        Assert.True(Shown(rows.GetChild(2), "Praise_Img/Complaint_Img"));
        // Classroom 2 has praise as well, but 2 against classroom 1's 5, so its row stays
        // unmarked.
        Assert.False(Shown(rows.GetChild(0), "Praise_Img"));
        Assert.False(Shown(rows.GetChild(1), "Praise_Img"));

        // Leaving the tab empties the list, otherwise the next opening would add its rows to the
        // old ones.
        Tap(Hub.Build_Btn!);
        Assert.Equal(0, rows.ChildCount);
    }

    [Fact]
    public void The_praise_share_counts_the_kept_evaluations_and_an_empty_list_shows_all_praise()
    {
        EnterChapter();
        Chapter.PriseShowList = [];
        OpenTab(h => h.Evaluate_Btn);
        Assert.Equal("100%", Reviews.PariseValue_Text!.text);
        // The tab is left before the list is replaced, so that opening it again reads the new
        // evaluations.
        Tap(Hub.Build_Btn!);

        Chapter.PriseShowList = [[10001, 1, 1, 0, 0, 0, 0], [10001, 2, 0, 0, 0, 0, 0], [10002, 1, 1, 0, 0, 0, 0]];
        Tap(Hub.Evaluate_Btn!);
        EngineHost.Step(2);
        // Two of three are praise: 66.7 is rounded to 67 in the text, while the bar keeps the
        // unrounded 2/3.
        Assert.Equal("67%", Reviews.PariseValue_Text.text);
        Assert.Equal(2f / 3f, Reviews.EvaluaSliderValue_Img!.FillAmount, 4);
        var items = Reviews.evalItemList;
        Assert.Equal(3, items.Count);
        // Newest first: the complaint is the middle row either way.
        Assert.False(items[0].badEval!.ActiveSelf);
        Assert.True(items[1].badEval!.ActiveSelf);
    }

    [Fact]
    public void The_bubble_switch_flips_the_setting_and_two_presses_bring_it_back()
    {
        EnterChapter();
        // Set explicitly so the first press is known to switch off; the setting and the on/off
        // images are checked against each other.
        Save.DialogueDisplay = true;
        OpenTab(h => h.Evaluate_Btn);
        Assert.True(Reviews.EvaluaValueOn_Img!.ActiveSelf);
        Tap(Reviews.EvaluaOn_Btn!);
        Assert.False(PlayerDataMgr.GetDialogueDisplay());
        Assert.True(Reviews.EvaluaValueOff_Img!.ActiveSelf);
        Tap(Reviews.EvaluaOn_Btn!);
        Assert.True(PlayerDataMgr.GetDialogueDisplay());
    }
}
