using Hexhall.Activities;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Services;

namespace Hexhall.Staff;

/// <summary>What a recruit press came to.</summary>
public enum TeacherRecruit
{
    /// <summary>The office is not open yet: nobody can be recruited.</summary>
    OfficeClosed,
    /// <summary>No card of the teacher, or it is recruited already.</summary>
    Nothing,
    /// <summary>Too few cards for a teacher without a level.</summary>
    TooFewCards,
    Recruited,
}

/// <summary>
/// The four things a teacher's card is good for, with their prices and limits: recruiting it with its cards,
/// levelling it up with cards and magic fruit, buying what a level-up lacks with magic stones, and exchanging the
/// spare cards of a teacher at its top level for magic stones. Recruiting and each level-up also move the office's
/// record of the teacher, whose skills are folded again into the chapter's teacher totals.
/// </summary>
public static class TeacherCardRules
{
    /// <summary>The current chapter's card of teacher <paramref name="teacherId"/>, or none.</summary>
    public static Teacher? Card(int teacherId) => PlayerDataMgr.g_playerData?.GachaData?.GeTeacher(teacherId);

    public static bool OfficeOpen => OfficeRoomMgr.Instance.IsUnlock();

    /// <summary>Gems per missing card of a quality: 1 and 2 have their own price, any other quality the third.</summary>
    public static int BuyQuality(int quality)
    {
        var c = AppConst_Data.DataArray;
        return quality switch { 1 => c.BuyQuality1, 2 => c.BuyQuality2, _ => c.BuyQuality3 };
    }

    /// <summary>Gems per spare card of a quality, by the same rule.</summary>
    public static int ExchangeQuality(int quality)
    {
        var c = AppConst_Data.DataArray;
        return quality switch { 1 => c.exchangeQuality1, 2 => c.exchangeQuality2, _ => c.exchangeQuality3 };
    }

    /// <summary>The gem price of <paramref name="cards"/> missing cards and <paramref name="fruit"/> missing magic fruit.</summary>
    public static int BuyPrice(int quality, int cards, int fruit) => cards * BuyQuality(quality) + fruit * AppConst_Data.DataArray.BuyFruit;

    /// <summary>What <paramref name="cards"/> spare cards fetch in gems.</summary>
    public static int ExchangePrice(int quality, int cards) => cards * ExchangeQuality(quality);

    /// <summary>
    /// Recruits the card: a card without a level spends its recruit cards and starts at level 1, a card that already
    /// carries a level (an older save) is only activated. The office gets the teacher's record, desk and figure.
    /// </summary>
    public static TeacherRecruit Recruit(Teacher? card, Transform? effectAt = null)
    {
        if (!OfficeOpen) return TeacherRecruit.OfficeClosed;
        if (card is null || card.isActivation) return TeacherRecruit.Nothing;
        var need = card.teacher_property?.RecruitGold ?? 0;
        if (card.num < need && card.level <= 0) return TeacherRecruit.TooFewCards;
        card.isActivation = true;
        if (card.level <= 0)
        {
            card.level = 1;
            card.num -= need;
        }
        OfficeRoomMgr.Instance.UnlockTeacher(card.id, effectAt, card.level);
        TAEventDataHandle.Event_TeacherPro_cultivate(card.id, card.level, 0);
        return TeacherRecruit.Recruited;
    }

    /// <summary>The level row a card's next level-up reads: its level's row, level 1's for a card without one.</summary>
    public static TeacherLevel_PropertyBase? LevelRow(Teacher card) => card.teacherLevel_PropertyBase;

    /// <summary>What the card still lacks for its next level-up: cards and magic fruit (both 0 when it can go up).</summary>
    public static (int Cards, int Fruit) Missing(Teacher card)
    {
        var row = LevelRow(card);
        return (Math.Max(0, (row?.UpStarJewel ?? 0) - card.num), Math.Max(0, (row?.fruit ?? 0) - PlayerDataMgr.GetMagicFruit()));
    }

    /// <summary>A recruited card below its top level.</summary>
    public static bool CanRise(Teacher card) => card.isActivation && card.level < (card.teacher_property?.maxLevel ?? 0);

    /// <summary>
    /// Levels the card up with what it holds: its cards and the school's magic fruit pay, the card and the office
    /// record go up a level together. False (nothing spent) when something is missing.
    /// </summary>
    public static bool LevelUp(Teacher card)
    {
        if (!CanRise(card) || LevelRow(card) is not { } row || Missing(card) != (0, 0) || !Rise(card, row)) return false;
        TAEventDataHandle.Event_TeacherPro_cultivate(card.id, card.level, 0);
        return true;
    }

    // One level up, paid by the level row: the cards and fruit, then the office record's level and its skills.
    private static bool Rise(Teacher card, TeacherLevel_PropertyBase row)
    {
        if (!PlayerDataMgr.TrySpendMagicFruit(row.fruit)) return false;
        card.num -= row.UpStarJewel;
        card.level++;
        var max = card.teacher_property?.maxLevel ?? 0;
        PlayerDataMgr.UpgradeTeacherLevel(card.id, -1);
        AfterLevelUp(card.level >= max);
        return true;
    }

    /// <summary>
    /// What every teacher level-up brings besides the level: magic-chess attacks, and when the last office teacher
    /// reaches the top, the chapter's build-completion check.
    /// </summary>
    public static void AfterLevelUp(bool isMaxLV)
    {
        if (isMaxLV && GlobeFunction.CheckOfficeRoom()) GlobeFunction.CheckBuildRote();
        PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.UpSeat);
    }

    /// <summary>
    /// Buys the missing <paramref name="cards"/> and <paramref name="fruit"/> for <paramref name="gems"/> magic stones
    /// and spends them at once on the level-up; the gems go into the card purchases' total. False (nothing spent)
    /// when the stones do not cover it.
    /// </summary>
    public static bool BuyLevelUp(Teacher card, int cards, int fruit, int gems)
    {
        if (!CanRise(card) || LevelRow(card) is not { } row) return false;
        if (!PlayerDataMgr.TrySpendMagicStone(gems)) return false;
        PlayerDataMgr.SetMagicFruit(fruit);
        card.num += cards;
        if (!Rise(card, row)) return false;
        var gacha = GachaPurchase.Record();
        gacha.teacher_allDiamond += gems;
        TAEventDataHandle.Event_TeacherPro_cultivate(card.id, card.level, gacha.teacher_allDiamond);
        return true;
    }

    /// <summary>Buys <paramref name="fruit"/> magic fruit for <paramref name="gems"/> magic stones for another screen's own use.</summary>
    public static bool BuyFruit(int fruit, int gems)
    {
        if (!PlayerDataMgr.TrySpendMagicStone(gems)) return false;
        PlayerDataMgr.SetMagicFruit(fruit);
        return true;
    }

    /// <summary>Exchanges every spare card of a card at its top level for magic stones; the gems it brought.</summary>
    public static int Exchange(Teacher card)
    {
        if (card.level < (card.teacher_property?.maxLevel ?? int.MaxValue) || card.num <= 0) return 0;
        var gems = ExchangePrice(card.teacher_property?.quality ?? 0, card.num);
        card.num = 0;
        PlayerDataMgr.SetMagicStone(gems);
        return gems;
    }
}
