using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Staff;

namespace Hexhall.DevTools;

// The cheat buttons, in the order the panel lists them. Each changes the save through the store's own setters and
// spending checks, as the game does, so the screens hear the change and the store's caps hold.
public partial class DebugTools
{
    public const int TowerLevelCap = 46;
    public const string KeepGemsMessage = "先去掉巫师身上的宝石";

    public readonly record struct Cheat(string Label, Action Action);

    private static Cheat[]? _buttons;

    public static Cheat[] Buttons() => _buttons ??=
    [
        new("Gold x10", () => PlayerDataMgr.SetGold(PlayerDataMgr.GetGold(-1) * 10, -1)),
        new("Stars +500", () => PlayerDataMgr.SetSchoolStar(500, -1)),
        new("Stones +100", () => PlayerDataMgr.SetMagicStone(100)),
        new("Time scale +1", () => Time.TimeScale += 1f),
        new("Time scale 1", () => Time.TimeScale = 1f),
        new("Frame rate (nothing)", ShowFPS),
        new("Magicians +10000 exp", AddMagicianExperience),
        new("Task field", () => Current?.SlideTaskField(TaskFieldIn)),
        new("Holy water +10000", () => PlayerDataMgr.SetHolyWater(10000)),
        new("Tower tries +5", () => PlayerDataMgr.SetTowerUpCount(5, false)),
        new("Fruit +100000", () => PlayerDataMgr.SetMagicFruit(100000)),
        new("(nothing)", () => { }),
        new("Battles 5", FillBattleCounts),
        new("Lottery spins +3", () => PlayerDataMgr.SetLotteryTimes(3, -1)),
        new("Wizard chips +10000", () => PlayerDataMgr.SetWizardChip(10000)),
        new("Random gem", () => PlayerDataMgr.AddGem(GameRandom.Shared.Range(1, 31), GameRandom.Shared.Range(1, 6))),
        new("Refills full", FillRefills),
        new("Remove last magician", RemoveLastMagician),
        new("Max every room", () => RoomMaximiser.unlockAllBuild()),
        new("Classrooms to level 1", ClassroomsToLevelOne),
        new("Random weapon", () => PlayerDataMgr.AddWeapon(GameRandom.Shared.Range(1, 21), GameRandom.Shared.Range(1, 6))),
        new("Tower level +1", RaiseTowerLevels),
        new("Currencies to 1", DrainCurrencies),
        new("Refresh gem market", RefreshGemMarket),
        new("Daily divination", () => UIMgr.ShowPanel<DailyDivinationPanel>(null, 0f, [])),
        new("Offers expire", TestTouchAds),
        new("Test pet pieces", PetManager.AddTestPet),
        new("Chess attacks +500", AddChessAttacks),
    ];

    // Operations without a button, kept for the developers who call them by hand.
    public static void AllUnLock() => Hexhall.Engine.Log.Info("该功能暂未完成，敬请期待！");
    public static void ADEvent() => PlayerDataMgr.SetSoulFragment(1000);
    public static void ShowFPS() { }
    public static void TestEvent() { }
    public static void UpdateOfficeRoom() { }
    public static void UpSpecShopRoom() { }

    private static void AddMagicianExperience()
    {
        foreach (var (id, magician) in PlayerDataMgr.GetHaveWizardGuideDic()?.ToArray() ?? [])
            if (magician.level < magician.maxLevel) PlayerDataMgr.AddMagicianExp(id, 10000);
    }

    private static void FillBattleCounts()
    {
        foreach (var adventure in PlayerDataMgr.g_playerData?.WizardAdventureSaveDic?.Values ?? Enumerable.Empty<AdventureSave>())
            adventure.curCanBattleCount = 5;
    }

    private static void FillRefills()
    {
        if (PlayerDataMgr.g_playerData is { } data) data.makeFullCount = AppConst_Data.DataArray.MakeFullMaxCount;
    }

    /// <summary>
    /// Takes away the magician owned last, unless it wears a gem: a gem's index starts at 0, so only a negative
    /// index means no gem.
    /// </summary>
    private static void RemoveLastMagician()
    {
        if (PlayerDataMgr.GetHaveWizardGuideDic() is not { Count: > 0 } magicians) return;
        var (id, last) = magicians.GetAt(magicians.Count - 1);
        if (last.GemIndex < 0) magicians.Remove(id);
        else Hexhall.Engine.Log.Error(KeepGemsMessage);
    }

    private static void ClassroomsToLevelOne()
    {
        foreach (var room in PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Values ?? Enumerable.Empty<ClassRoomSave>())
            room.classRoomLev = 1;
        GameMgr.Instance.ReloadGame();
    }

    private static void RaiseTowerLevels()
    {
        foreach (var tower in PlayerDataMgr.GetAllMagicianTowerSave().Values)
            tower.battleLevel = Math.Min(tower.battleLevel + 1, TowerLevelCap);
    }

    /// <summary>
    /// Leaves 1 gold and 1 magic stone and no holy water or fruit, to try the screens short of money. The amounts
    /// go through the spending checks, so the top bar and the screens repaint.
    /// </summary>
    private static void DrainCurrencies()
    {
        var gold = PlayerDataMgr.GetGold(-1);
        if (gold > BigInteger.One) PlayerDataMgr.TrySpendGold(gold - BigInteger.One);
        var stone = PlayerDataMgr.GetMagicStone();
        if (stone > 1) PlayerDataMgr.TrySpendMagicStone(stone - 1);
        PlayerDataMgr.TrySpendHolyWater(PlayerDataMgr.GetHolyWater());
        PlayerDataMgr.TrySpendMagicFruit(PlayerDataMgr.GetMagicFruit());
    }

    private static void RefreshGemMarket()
    {
        if (PlayerDataMgr.g_playerData?.chapterDic is { Count: > 1 } && UIMgr.GetUI<JewelMallPanel>() is { } mall) mall.RefreshIllicitGoods();
    }

    /// <summary>Ends every tap-to-claim offer of the chapter, long ago, so the next check starts them again.</summary>
    public static void TestTouchAds()
    {
        foreach (var offer in PlayerDataMgr.GetAllTouchAdSaveList(-1)?.Values ?? Enumerable.Empty<TouchAdSave>())
        {
            offer.touchAdState = TouchAdState.Over;
            offer.OverTime = new DateTime(2020, 1, 1, 10, 5, 2);
        }
    }

    private static void AddChessAttacks()
    {
        if (PlayerDataMgr.g_playerData?.g_magicChessData is { } chess) chess.m_atkCount += 500;
    }
}
