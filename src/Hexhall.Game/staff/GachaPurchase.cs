using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Staff;

/// <summary>How one press of a gacha box was (or could not be) paid.</summary>
public enum GachaPay
{
    /// <summary>Box 1's daily free draw.</summary>
    Free,
    /// <summary>One of the box's tickets.</summary>
    Ticket,
    /// <summary>The box's gem price.</summary>
    Gems,
    /// <summary>Box 1 asks for a rewarded ad; nothing is taken until the ad has been watched.</summary>
    Ad,
    /// <summary>Too few magic stones: nothing was taken or counted.</summary>
    NotEnoughGems,
    /// <summary>Box 1's ad draws of the day are used up.</summary>
    AdsUsedUp,
    /// <summary>Box 1's ad draw is still cooling down: the press does nothing.</summary>
    CoolingDown,
}

/// <summary>
/// The pay order of a gacha box, one press at a time: box 1's free draw of the day, then a ticket of the box, then
/// the gem price (boxes 2 to 4) or a rewarded ad (box 1, a few a day with a rest between them). Every ticket, gem
/// and ad draw is counted for the day; box 1's ad limit counts its ticket draws too.
/// </summary>
public static class GachaPurchase
{
    /// <summary>The box row of box <paramref name="gachaID"/> (1 to 4).</summary>
    public static PZB_GachaBox_PropertyBase? Box(int gachaID) => PZB_GachaBox_DataBase.GetPropertyByID(gachaID);

    /// <summary>The gacha record, made for a save that has none.</summary>
    public static Gacha Record()
    {
        var data = PlayerDataMgr.g_playerData!;
        return data.GachaData ??= new Gacha();
    }

    /// <summary>
    /// Takes the payment of one press of box <paramref name="gachaID"/> in the pay order and says how it was paid.
    /// <see cref="GachaPay.Ad"/> takes nothing yet: once the ad has been watched, <see cref="TakeAdDraw"/> counts it.
    /// </summary>
    public static GachaPay Pay(int gachaID)
    {
        var gacha = Record();
        var index = gachaID - 1;
        var box = Box(gachaID);
        if (gachaID == 1 && gacha.IsFree)
        {
            gacha.IsFree = false;
            TAEventDataHandle.Event_Teacher(EveTeacherType.free, EveTeacherType.A, 0);
            return GachaPay.Free;
        }
        if (Tickets(gacha, index) >= 1)
        {
            gacha.GachaNum[index]--;
            Count(gacha, index);
            TAEventDataHandle.Event_Teacher(EveTeacherType.item, Gear(gachaID), 0);
            return GachaPay.Ticket;
        }
        if (gachaID != 1)
        {
            var price = box?.diamond ?? 0;
            if (!PlayerDataMgr.TrySpendMagicStone(price)) return GachaPay.NotEnoughGems;
            Count(gacha, index);
            gacha.allDiamond += price;
            TAEventDataHandle.Event_Teacher(EveTeacherType.diamond, Gear(gachaID), gacha.allDiamond);
            return GachaPay.Gems;
        }
        if (!gacha.IsFreeCD()) return GachaPay.CoolingDown;
        if (gacha.AdDrawsLeft(box?.show3 ?? 0) <= 0)
        {
            Log.Info("今日抽取次数已用完");
            return GachaPay.AdsUsedUp;
        }
        return GachaPay.Ad;
    }

    /// <summary>Box 1's ad was watched: its rest starts and the draw is counted.</summary>
    public static void TakeAdDraw()
    {
        var gacha = Record();
        gacha.SetCD();
        Count(gacha, 0);
        TAEventDataHandle.Event_Teacher(EveTeacherType.ads, EveTeacherType.A, 0);
    }

    /// <summary>Tickets held for box index <paramref name="index"/>.</summary>
    public static int Tickets(Gacha gacha, int index) => index >= 0 && index < gacha.GachaNum.Count ? gacha.GachaNum[index] : 0;

    private static void Count(Gacha gacha, int index)
    {
        while (gacha.dayGachaNum.Count < 4) gacha.dayGachaNum.Add(0);
        gacha.dayGachaNum[index]++;
    }

    private static EveTeacherType Gear(int gachaID) => (EveTeacherType)(100 + gachaID);
}
