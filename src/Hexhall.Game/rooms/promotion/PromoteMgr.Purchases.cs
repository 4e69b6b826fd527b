using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What a station's screen buys: its reward, service-time and recruit levels, at the prices its record works out.
public partial class PromoteMgr
{
    public bool TryUpgradeFee(PromoteSave station) =>
        TryRaise(station, station.FeeUp_Gold_new, () => PlayerDataMgr.UpAdFeeSave(station.id, station.Fee_lv + 1, -1));

    public bool TryUpgradeTime(PromoteSave station) =>
        TryRaise(station, station.ServiceUp_Gold_new, () => PlayerDataMgr.UpAdTimeSave(station.id, station.Service_lv + 1, -1));

    public bool TryUpgradeRecruits(PromoteSave station) =>
        TryRaise(station, station.RecruitUp_Gold_new, () => PlayerDataMgr.UpAdPeopleNumSave(station.id, station.Recruit_lv + 1, -1));

    // Paid first, then raised; a top level reached may finish the chapter's buildings, once every station has all
    // three at the top.
    private static bool TryRaise(PromoteSave station, BigInteger cost, Action raise)
    {
        if (!PlayerDataMgr.TrySpendGold(cost)) return false;
        raise();
        if (AdcancerUpMsg_DataBase.GetPropertyByIndex(station.id - 1, -1) is { } limits
            && (station.Fee_lv >= limits.MaxFeeLv || station.Service_lv >= limits.MaxTimeLv || station.Recruit_lv >= limits.ClerkMaxLv)
            && GlobeFunction.CheckPromoteRoom())
            GlobeFunction.CheckBuildRote();
        return true;
    }
}
