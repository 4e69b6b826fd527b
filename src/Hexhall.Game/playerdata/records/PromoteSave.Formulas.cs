using System.Numerics;
using Hexhall.Config;

namespace Hexhall.PlayerRecords;

// The station's prices, fee, experience, time and offers, from its station row ("Advancer") and
// fee row ("AdcancerUpMsg"), both at row id - 1.
public partial class PromoteSave
{
    /// <summary>Capacity levels stop here; there is no cost for a sixth.</summary>
    public const int TopRecruitLevel = 5;

    private Advancer_PropertyBase? StationRow() => Advancer_DataBase.GetPropertyByIndex(id - 1, PlayerDataMgr.CurrentChapter);

    private AdcancerUpMsg_PropertyBase? FeeRow(int chapterID) => AdcancerUpMsg_DataBase.GetPropertyByIndex(id - 1, chapterID);

    /// <summary>Every magician the station can promote into, and its kind.</summary>
    private void FillFromStationRow()
    {
        var row = StationRow();
        if (row is null) return;
        PromoteAllMagician.AddRange(row.CanAdvancerMagcian);
        foreach (var magician in row.SpecificMagcian)
            if (magician > 1000) PromoteAllMagician.Add(magician);
        Level = (AdvanceLevel)row.level;
    }

    public void SetFee_Count()
    {
        var row = FeeRow(PlayerDataMgr.CurrentChapter);
        if (row is null) return;
        Fee_Count_new = row.BaseFee + row.FeeUp * (Fee_lv - 1);
        FeeUp_Gold_new = FeeUpCost(row);
    }

    /// <summary>Experience per promotion, raised by the fruit bonus, from the given chapter's fee row.</summary>
    public void SetExp_Count(int chapterID)
    {
        var row = FeeRow(chapterID);
        if (row is null) return;
        var bonus = PlayerDataMgr.g_playerData?.skillBonusCount?.MagicianExpProb ?? 0f;
        AwardExp = (int)((1f + bonus / 100f) * (row.BaseExp + (Fee_lv - 1) * row.ExpUpRote));
        FeeUp_Gold_new = FeeUpCost(row);
    }

    private BigInteger FeeUpCost(AdcancerUpMsg_PropertyBase row) =>
        GlobeFunction.Multiplication(row.FeeUpCoudGold + (Fee_lv - 1) * row.FeeUpAddGold, row.FeeUpAddFactor * (Fee_lv - 1) + 1f);

    public void SetService_Time()
    {
        var row = FeeRow(PlayerDataMgr.CurrentChapter);
        if (row is null) return;
        Service_Time = row.BaseTime - row.TimeReduse * (Service_lv - 1);
        ServiceUp_Gold_new = GlobeFunction.Multiplication(row.TimeUpBaseCoudGold + (Service_lv - 1) * row.TimeUpAddGold,
            row.TimeUpAddFactor * (Service_lv - 1) + 1f);
    }

    public void SetRecruit_Count()
    {
        Recruit_Count = Recruit_lv;
        if (Recruit_lv == TopRecruitLevel) return;
        var costs = StationRow()?.UpClerkCountCoudGold;
        if (costs is not null && Recruit_lv >= 1 && Recruit_lv <= costs.Count)
            RecruitUp_Gold_new = costs[Recruit_lv - 1];
    }

    /// <summary>
    /// Picks the magicians offered. A primary station offers its likeliest magician (the later one on
    /// a tie); an intermediate station offers its specific magicians first, then the likeliest others.
    /// </summary>
    public void SetPromoteMagician()
    {
        switch (Level)
        {
            case AdvanceLevel.AL_Primary:
                var best = 0f;
                foreach (var magician in PromoteAllMagician)
                {
                    var chance = PlayerDataMgr.GetMagicianAdvanProb(magician);
                    if (chance >= best)
                    {
                        PromoteMagician[0] = magician;
                        best = chance;
                    }
                }
                break;
            case AdvanceLevel.AL_Intermediate:
                OfferIntermediate();
                break;
        }
    }

    private void OfferIntermediate()
    {
        Array.Clear(PromoteMagician);
        if (Advancer_DataBase.GetPropertyByID(id, PlayerDataMgr.CurrentChapter) is { } row)
            foreach (var magician in row.SpecificMagcian)
                if (magician != 0) PlaceInFirstFreeSlot(magician);

        // A stable bubble sort, likeliest first: equal chances keep their order.
        for (var pass = 0; pass < PromoteAllMagician.Count - 1; pass++)
            for (var i = 0; i < PromoteAllMagician.Count - 1 - pass; i++)
                if (PlayerDataMgr.GetMagicianAdvanProb(PromoteAllMagician[i]) < PlayerDataMgr.GetMagicianAdvanProb(PromoteAllMagician[i + 1]))
                    (PromoteAllMagician[i], PromoteAllMagician[i + 1]) = (PromoteAllMagician[i + 1], PromoteAllMagician[i]);

        foreach (var magician in PromoteAllMagician)
        {
            if (PromoteMagician[2] != 0) break;
            if (Array.IndexOf(PromoteMagician, magician) < 0) PlaceInFirstFreeSlot(magician);
        }
    }

    private void PlaceInFirstFreeSlot(int magician)
    {
        var free = Array.IndexOf(PromoteMagician, 0);
        if (free >= 0) PromoteMagician[free] = magician;
    }
}
