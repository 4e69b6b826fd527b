using Hexhall.PlayerRecords;
using Hexhall.Framework;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>
/// Every payment of a running school refreshes every build sign: with hundreds of students paying, a
/// refresh that made its texts and tap action anew each time was most of what a crowd's frame left behind.
/// </summary>
public class WaitOpenAllocationTests : WaitOpenFixture
{
    [Fact]
    public void A_sign_following_gold_changes_across_its_states_makes_nothing_once_its_texts_and_taps_exist()
    {
        Balances(StarsNeeded, Cost - 2);
        Sign.InitWaitOpen(TagType.ClassRoom, 2, 2);
        // Each state and its tap action once, as a school that has run a while has.
        PlayerDataMgr.SetGold(2, -1);
        PlayerDataMgr.SetGold(-2, -1);
        var tipTap = Sign.RoomUnLockCallBack;

        // The payments' own bookkeeping (tutorial hooks, notices) is not the sign's: the gold moves and the
        // change is told, as a payment tells it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            GoldBecomes(Cost - 1);
            GoldBecomes(Cost);
            GoldBecomes(Cost - 2);
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.Equal(["CoinShort"], StatesShown);
        Assert.Same(tipTap, Sign.RoomUnLockCallBack);
    }

    private static void GoldBecomes(long gold)
    {
        Chapter(1).new_gold = gold;
        GlobeFunction.GameGoldChangeEvent.Invoke("", Chapter(1).new_gold);
    }

    [Fact]
    public void A_new_price_or_language_still_reaches_the_labels_and_the_tap()
    {
        Balances(StarsNeeded, 350);
        Sign.InitWaitOpen(TagType.ClassRoom, 2, 2);
        Assert.Equal(("300", "CanUnLock"), (Label("PriceText"), StatesShown.Single()));

        // A reloaded row prices the build anew.
        Hexhall.Config.ClassRoomBasic_DataBase.GetPropertyByID(2, -1)!.CostGold = 400;
        PlayerDataMgr.SetGold(1, -1);
        Assert.Equal(("400", "CoinShort"), (Label("PriceText"), StatesShown.Single()));

        var texts = LanguageMgr.languageData.LanguageArray.Select(r => (string[])r.Clone()).ToArray();
        texts[0][10] = "Short of gold";
        texts[0][27] = "Gratis";
        LanguageMgr.languageData.LanguageArray = texts;
        Hexhall.Config.ClassRoomBasic_DataBase.GetPropertyByID(2, -1)!.CostGold = 0;
        PlayerDataMgr.SetGold(-351, -1);
        Assert.Equal("Gratis", Label("PriceText"));
        Hexhall.Config.ClassRoomBasic_DataBase.GetPropertyByID(2, -1)!.CostGold = 400;
        PlayerDataMgr.SetGold(1, -1);
        TapSign();
        Assert.Equal("Short of gold", TipBar?.TipText);
    }
}
