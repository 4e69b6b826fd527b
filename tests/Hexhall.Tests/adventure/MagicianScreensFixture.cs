using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Adventure;

/// <summary>
/// Chapter 1 with a few magicians owned, and the gems and weapons open (the fifth classroom built); the roster is
/// opened by the home screen's magicians button as a player does.
/// </summary>
public abstract class MagicianScreensFixture : CampusScreensFixture
{
    /// <summary>Three magicians in their table order: the first, second and fourth of the campus's own.</summary>
    protected const int First = 20001, Second = 30001, Third = 40001;

    /// <summary>The chapter with the given magicians owned (at level 1, look 1) and, when asked, gems and weapons open.</summary>
    protected void School(bool gear, params int[] magicians)
    {
        EnterChapter();
        if (gear)
            for (var room = 2; room <= 5; room++) ClassRoomMgr.Instance.UnLockClassRoom(room, room);
        var owned = Save.haveWizardGuideDic ??= new OrderedDictionary<int, HaveWizardGuideSave>();
        foreach (var id in magicians) owned[id] = new HaveWizardGuideSave(id, 1);
        EngineHost.Step();
    }

    /// <summary>A magician at the level cap of its star, so its star can be bought.</summary>
    protected static HaveWizardGuideSave AtLevelCap(int id)
    {
        var m = PlayerDataMgr.GetHaveWizardGuide(id)!;
        m.level = m.maxLevel;
        m.ComputeConbatPower();
        return m;
    }

    protected WizardGuidePanel OpenRoster()
    {
        Press(UIMgr.GetUI<HomePagePanel>()!.Wizar_btn);
        Assert.True(Shown<WizardGuidePanel>());
        return UIMgr.GetUI<WizardGuidePanel>()!;
    }

    protected static MagicianCar_Tab CardOf(WizardGuidePanel roster, int id) => roster.cardSlots.Single(c => c.magician_id == id);

    /// <summary>The roster opened on a magician's detail page.</summary>
    protected (WizardGuidePanel Roster, WizardGuideInformation Page) OpenDetail(int id)
    {
        var roster = OpenRoster();
        Press(CardOf(roster, id).Btn_MsgBg);
        var page = roster.Cardetails!;
        Assert.True(page.GameObject.ActiveSelf);
        Assert.Equal(id, page.curCarSave!.id);
        return (roster, page);
    }

    /// <summary>A tap on a bare corner of a window, where nothing answers.</summary>
    protected void TapCorner(Component window)
    {
        var corners = new System.Numerics.Vector3[4];
        window.GameObject.RectTransform!.GetWorldCorners(corners);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        var at = Canvas.UIToScreen(new System.Numerics.Vector3(corners[0].X + 4f, corners[1].Y - 4f, 0f));
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step(10);
    }
}
