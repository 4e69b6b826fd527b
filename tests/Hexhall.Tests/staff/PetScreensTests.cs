using System.Numerics;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Staff;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Staff;

/// <summary>
/// The pets in the window, by taps: the magicians' button opens the roster, its pets tab lists a card per pet,
/// a card whose pieces suffice unlocks its pet and celebrates it, the pet's screen levels it for its pieces and at
/// the top level exchanges the spare ones for magic stones; and the room a pet serves pays more for it.
/// </summary>
public class PetScreensTests : CampusScreensFixture
{
    /// <summary>The shipped pets: the basic classrooms' owlet and the all-income kitten (20 pieces to unlock each, 10 and 15 for levels 2 and 3).</summary>
    private const int Owlet = 1002, Kitten = 1001, Raven = 1009;

    private PetData Pets => Save.g_petData!;

    /// <summary>Chapter 1 with the pet record and the given pieces, the roster's pets tab open.</summary>
    private WizardGuidePanel PetsTab(params (int Pet, int Pieces)[] pieces)
    {
        EnterChapter();
        Save.g_petData = new PetData();
        foreach (var (pet, count) in pieces) Pets.petPieceData![pet].pieceNum = count;
        PetManager.InitPetAdddRate();
        Press(UIMgr.GetUI<HomePagePanel>()!.Wizar_btn);
        var roster = UIMgr.GetUI<WizardGuidePanel>()!;
        Assert.True(Shown<WizardGuidePanel>());
        Press(roster.PetsTab_Btn);
        return roster;
    }

    private static PetItemNode Card(WizardGuidePanel roster, int pet) =>
        roster.petItemNodes.Single(c => c.GameObject.ActiveSelf && c.m_petId == pet);

    [Fact]
    public void The_pets_tab_lists_every_pet_the_ones_that_can_be_unlocked_first()
    {
        var roster = PetsTab((Kitten, 19), (Owlet, 20));
        Assert.True(roster.PetsPage!.ActiveSelf);
        Assert.False(roster.TeachersPage!.ActiveSelf);
        Assert.True(roster.PetTip_Obj!.ActiveSelf);
        var shown = roster.petItemNodes.Where(c => c.GameObject.ActiveSelf).Select(c => c.m_petId).ToList();
        Assert.Equal(Hexhall.Config.Pet_Data.DataArray.Length, shown.Count);
        Assert.Equal(Owlet, shown[0]);

        var ready = Card(roster, Owlet);
        Assert.True(ready.m_unlockBtn!.GameObject.ActiveSelf);
        Assert.True(ready.m_infoBtn!.ActiveSelf);
        Assert.False(ready.m_perNode!.ActiveSelf);
        Assert.Equal("Basic classroom income +7.5%", ready.m_desText!.text);

        var short1 = Card(roster, Kitten);
        Assert.False(short1.m_unlockBtn!.GameObject.ActiveSelf);
        Assert.True(short1.m_perNode!.ActiveSelf);
        Assert.Equal("19/20", short1.m_perText!.text);
        Assert.Equal("Collect pieces to unlock", short1.m_desText!.text);
        Assert.Equal(19f / 20f, short1.m_perImg!.FillAmount, 4);
        Assert.DoesNotContain(Errors, e => e.Contains("pet", StringComparison.OrdinalIgnoreCase) || e.Contains("多语言"));
    }

    /// <summary>How far in from a card's edge its frame's coloured band ends and the pale panel begins (the kit's pet frames).</summary>
    private const float FrameBand = 11f;

    [Fact]
    public void Every_cards_name_and_line_stay_on_its_frames_pale_panel()
    {
        // One card of each kind: an owned pet's bonus, a pet ready to unlock and one still collecting pieces.
        EnterChapter();
        Save.g_petData = new PetData();
        Pets.petPieceData![Owlet].pieceNum = 20;
        Pets.petPieceData[Kitten].pieceNum = 19;
        Pets.petUnlockData![Raven] = 1;
        PetManager.InitPetAdddRate();
        Press(UIMgr.GetUI<HomePagePanel>()!.Wizar_btn);
        var roster = UIMgr.GetUI<WizardGuidePanel>()!;
        Press(roster.PetsTab_Btn);
        EngineHost.Step(5);

        static bool Shows(Text? t) => t is { GameObject.ActiveInHierarchy: true } && t.PlainText.Trim().Length > 0;
        var faults = new List<string>();
        foreach (var card in roster.petItemNodes.Where(c => c.GameObject.ActiveSelf))
        {
            var frame = ScreenBox.Of(card.m_bgBtn!.Transform);
            var band = FrameBand * (frame.Right - frame.Left) / ((RectTransform)card.m_bgBtn.Transform).Size.X;
            var panel = new ScreenBox(frame.Left + band, frame.Bottom + band, frame.Right - band, frame.Top - band);
            foreach (var text in new[] { card.m_nameText, card.m_desText }.Where(Shows))
                if (!ScreenBox.Ink(text!).Inside(panel)) faults.Add($"\"{text!.PlainText}\" at {ScreenBox.Ink(text)} leaves the pale panel {panel}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_card_shows_its_own_pets_face_and_piece_and_an_owned_pet_its_grade_frame()
    {
        // The first time the pets page opens, its cards are made; the pictures must be the pets', not the template's.
        EnterChapter();
        Save.g_petData = new PetData();
        Pets.petPieceData![Owlet].pieceNum = 3;
        Pets.petUnlockData![Raven] = 1;
        PetManager.InitPetAdddRate();
        Press(UIMgr.GetUI<HomePagePanel>()!.Wizar_btn);
        var roster = UIMgr.GetUI<WizardGuidePanel>()!;
        Press(roster.PetsTab_Btn);
        Assert.True(roster.PetsPage!.ActiveSelf);

        foreach (var row in Hexhall.Config.Pet_Data.DataArray)
        {
            var card = Card(roster, row.PetID);
            Assert.Equal((row.IconName, row.PieceName), (card.m_petIcon!.Sprite?.Name, card.m_pieceIcon!.Sprite?.Name));
        }
        Assert.Equal("pet3", Card(roster, Owlet).m_starImg!.Sprite?.Name);
        Assert.Equal(PetData.Row(Raven)!.Star == 1 ? "pet4" : "pet5", Card(roster, Raven).m_starImg!.Sprite?.Name);
    }

    [Fact]
    public void A_card_unlocks_its_pet_celebrates_it_and_the_pets_screen_raises_it_for_its_pieces()
    {
        var roster = PetsTab((Owlet, 20 + 10 + 14));
        var card = Card(roster, Owlet);
        Press(card.m_unlockBtn);
        Assert.Equal((1, 24), (Pets.GetLevel(Owlet), Pets.GetPieceNum(Owlet)));
        Assert.True(Shown<PetUnlockPanel>());
        var unlock = UIMgr.GetUI<PetUnlockPanel>()!;
        Assert.Equal("Pip the Owlet", unlock.m_nameText!.text);
        Assert.Equal("Basic classroom income +7.5%", unlock.m_desText!.text);
        Assert.True(card.m_lvNode!.ActiveSelf);
        Assert.Equal("Lv.1", card.m_lvText1!.text);
        Assert.True(card.m_upObj!.ActiveSelf);
        Press(unlock.m_closeBtn);
        Assert.False(Shown<PetUnlockPanel>());

        Press(card.m_bgBtn);
        var info = UIMgr.GetUI<PetInfoPanel>()!;
        Assert.True(Shown<PetInfoPanel>());
        Assert.Equal(("Lv.1", "Lv.2", "7.5%", "10%"), (info.m_curLvText!.text, info.m_nextLvText!.text, info.m_curAtr!.text, info.m_nextAtr!.text));
        Assert.Equal("24/10", info.m_upNum!.text);
        Press(info.m_upBtn);
        Assert.Equal((2, 14), (Pets.GetLevel(Owlet), Pets.GetPieceNum(Owlet)));
        Assert.Equal(1.1f, PetManager.GetPetAddRate(PetAddType.BaseClassroom), 5);
        Assert.Equal(("Lv.2", "10%", "14/15"), (info.m_curLvText.text, info.m_curAtr.text, info.m_upNum.text));
        Assert.Equal("Lv.2", card.m_lvText1.text);
        Assert.False(card.m_upObj.ActiveSelf);
        // One piece short of level 3: a press does nothing.
        Press(info.m_upBtn);
        Assert.Equal((2, 14), (Pets.GetLevel(Owlet), Pets.GetPieceNum(Owlet)));

        Press(info.m_closeBtn);
        Assert.False(Shown<PetInfoPanel>());
        Press(roster.Close_Btn);
        Assert.False(Shown<WizardGuidePanel>());
        // The campus still answers taps once the screens are gone.
        TapScene(FountainMgr.Instance.Transform.Find("Fountain_1")!);
        Assert.True(Shown<FountainPanel>());
    }

    [Fact]
    public void The_pets_screen_unlocks_a_locked_pet_and_refuses_while_the_pieces_are_short()
    {
        var roster = PetsTab((Kitten, 19), (Owlet, 20));
        Press(Card(roster, Kitten).m_bgBtn);
        var info = UIMgr.GetUI<PetInfoPanel>()!;
        Assert.True(info.m_unlockBtn!.GameObject.ActiveSelf);
        Assert.False(info.m_unlockNode!.ActiveSelf);
        Assert.Equal(("Lv.1", "2.5%", "19/20"), (info.m_chushiLv!.text, info.m_chushiAtr!.text, info.m_unlockNum!.text));
        Press(info.m_unlockBtn);
        Assert.Equal(0, Pets.GetLevel(Kitten));
        Assert.False(Shown<PetUnlockPanel>());
        Press(info.m_closeBtn);

        var card = Card(roster, Owlet);
        Press(card.m_bgBtn);
        Press(info.m_unlockBtn);
        Assert.Equal((1, 0), (Pets.GetLevel(Owlet), Pets.GetPieceNum(Owlet)));
        Assert.True(Shown<PetUnlockPanel>());
        Assert.True(info.m_unlockNode.ActiveSelf);
        Assert.False(info.m_unlockBtn.GameObject.ActiveSelf);
        // The roster's card follows the unlock made on the pet's screen.
        Assert.True(card.m_lvNode!.ActiveSelf);
        Assert.False(card.m_unlockBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void While_a_pets_screen_is_open_the_top_bar_counts_its_pieces_in_the_stars_place_down_with_a_level_up_and_an_exchange()
    {
        var roster = PetsTab((Owlet, 24), (Raven, 7));
        Pets.petUnlockData![Owlet] = 1;
        Pets.petUnlockData[Raven] = PetData.Row(Raven)!.MaxLv;
        PetManager.InitPetAdddRate();
        Press(roster.PetsTab_Btn);
        var bar = UIMgr.GetUI<HeadPanel>()!;
        Assert.True(bar.schoolStarNode!.ActiveSelf);
        Assert.False(bar.petPieceNode!.ActiveSelf);

        Press(Card(roster, Owlet).m_bgBtn);
        var info = UIMgr.GetUI<PetInfoPanel>()!;
        Assert.Equal((true, false, "24"), (bar.petPieceNode.ActiveSelf, bar.schoolStarNode.ActiveSelf, bar.pieceNum!.text));
        Assert.Equal(PetData.Row(Owlet)!.PieceName, bar.pieceIcon!.Sprite?.Name);
        Assert.True(KeptBackdrops.DrawnAgainAfter(() =>
        {
            Press(info.m_upBtn);
            EngineHost.Step(2);
            Assert.Equal("14", bar.pieceNum.text);
        }), "the top bar under the pet screen's dimming still shows the old pieces");
        Press(info.m_closeBtn);
        Assert.Equal((false, true), (bar.petPieceNode.ActiveSelf, bar.schoolStarNode.ActiveSelf));

        Press(Card(roster, Raven).m_bgBtn);
        Assert.Equal("7", bar.pieceNum.text);
        Press(info.m_changeBtn);
        Assert.Equal("0", bar.pieceNum.text);
        Press(info.m_closeBtn);
        Assert.Equal((false, true), (bar.petPieceNode.ActiveSelf, bar.schoolStarNode.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // closing the box exchanges too
    public void A_pet_at_its_top_level_exchanges_its_spare_pieces_for_magic_stones(bool closeTheBox)
    {
        var roster = PetsTab();
        var top = PetData.Row(Raven)!.MaxLv;
        Pets.petUnlockData![Raven] = top;
        Pets.petPieceData![Raven].pieceNum = 7;
        PetManager.InitPetAdddRate();
        Press(roster.PetsTab_Btn);
        Press(Card(roster, Raven).m_bgBtn);
        var info = UIMgr.GetUI<PetInfoPanel>()!;
        Assert.True(info.m_maxNode!.ActiveSelf);
        Assert.False(info.m_upBtn!.GameObject.ActiveSelf);
        Assert.True(info.m_changeNode!.ActiveSelf);
        var stones = PlayerDataMgr.GetMagicStone();
        var rate = Hexhall.Config.AppConst_Data.DataArray.PetPieceChangeRate;
        Assert.Equal((7 * rate).ToString(System.Globalization.CultureInfo.InvariantCulture), info.m_diamondNum!.text);
        Press(closeTheBox ? info.m_changeCloseBtn : info.m_changeBtn);
        Assert.Equal(0, Pets.GetPieceNum(Raven));
        Assert.Equal(stones + 7 * rate, PlayerDataMgr.GetMagicStone());
        Assert.False(info.m_changeNode.ActiveSelf);
    }

    [Theory]
    [InlineData(0.05f, "5%")]
    [InlineData(0.035f, "3.5%")]
    [InlineData(0.075f, "7.5%")] // 7.5000005 in single precision
    [InlineData(0.3f, "30%")]
    [InlineData(0.067f, "6.7%")]
    public void A_rate_reads_as_its_percent(float rate, string text) => Assert.Equal(text, PetTexts.Rate(rate));

    /// <summary>
    /// One lesson in classroom 1 while every draw answers its lowest value, so it succeeds; the gold credited in
    /// the frame the student leaves the seat is the lesson's tuition. The chapter seated and lined up students at
    /// random when it opened, and a newcomer who finds the room and its line full goes home: the next newcomer
    /// is sent once it has gone, until one studies.
    /// </summary>
    private static BigInteger TuitionOfOneLesson()
    {
        GameRandom.Shared = new ScriptedRandom();
        AILogic? student = null;
        var studied = false;
        for (var frame = 0; frame < 60 * 240; frame++)
        {
            if (student is not { m_isInit: true })
            {
                student = AIGenerator.Instance!.GeneratorAI(1, StudyType.None)!;
                studied = false;
            }
            var gold = PlayerDataMgr.GetGold(1);
            EngineHost.Step();
            if (student.m_isStudying) studied = true;
            else if (studied) return PlayerDataMgr.GetGold(1) - gold;
        }
        throw new Xunit.Sdk.XunitException("no student finished a lesson");
    }

    /// <summary>The school the chapter opens with is drawn from the seed: some seeds fill classroom 1 and its line.</summary>
    [Theory]
    [InlineData(1)] // the room and its line are full when the first newcomer arrives
    [InlineData(2)]
    [InlineData(3)]
    public void A_student_of_a_basic_classroom_pays_more_once_its_pet_is_raised(int school)
    {
        GameRandom.Seed(school);
        var roster = PetsTab((Owlet, 20 + 10));
        // A grown classroom, so a few percent show in its tuition.
        Save.chapterDic![1].classRoomSaveDic![1].classRoomLev = 60;
        Press(roster.Close_Btn);
        EngineHost.RunFor(0.5f);
        AIGenerator.Instance!.SetDonGenAi();
        var before = TuitionOfOneLesson();
        var tuition = FruitSkillMgr.Instance.GetClassRoomRevenue(1, 1);
        Assert.True(before > 0);

        Press(UIMgr.GetUI<HomePagePanel>()!.Wizar_btn);
        Press(roster.PetsTab_Btn);
        Press(Card(roster, Owlet).m_unlockBtn);
        Press(UIMgr.GetUI<PetUnlockPanel>()!.m_closeBtn);
        Press(Card(roster, Owlet).m_bgBtn);
        Press(UIMgr.GetUI<PetInfoPanel>()!.m_upBtn);
        Press(UIMgr.GetUI<PetInfoPanel>()!.m_closeBtn);
        Press(roster.Close_Btn);
        Assert.Equal(2, Pets.GetLevel(Owlet));

        var after = TuitionOfOneLesson();
        Assert.Equal(GlobeFunction.Multiplication(tuition, 1.1f), FruitSkillMgr.Instance.GetClassRoomRevenue(1, 1));
        Assert.True(after > before, $"a lesson paid {before} before the pet and {after} after it");
    }
}
