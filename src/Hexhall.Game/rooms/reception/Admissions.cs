using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Rooms;

/// <summary>
/// The reception's purchases, which its Recruit tab asks for: the school-concept grade, bought for gold, and the
/// campaigns that speed arrivals for a while. Every change hands the spawner its new arrival interval at once.
/// </summary>
public static class Admissions
{
    private static GlobeFunction Globe => GlobeFunction.Instance;

    /// <summary>A campaign's gold: the tuition benefit times the campaign's cost.</summary>
    public static BigInteger CampaignPrice(CampaignActivity_PropertyBase? row) => PlayerDataMgr.CalculatingTuitionBenefits() * (row?.Cost ?? 0);

    /// <summary>Campaign 4's own price: in gold (minutes of the school's revenue) or in magic stones, as the constants say.</summary>
    public static (bool InGold, BigInteger Price) Campaign4Price()
    {
        var c = AppConst_Data.DataArray;
        return c.Admission4CostType == 1
            ? (true, GlobeFunction.Multiplication(PlayerDataMgr.GetTotalRevenue(), c.Admission4CostCount))
            : (false, (int)c.Admission4CostCount);
    }

    /// <summary>The next grade for the price of the grade left; the top grade has no next one.</summary>
    public static bool TryRaiseConceptGrade()
    {
        var grade = PlayerDataMgr.GetSchoolConceptGrade(-1);
        var row = InstituteOfPhilosophy_DataBase.GetPropertyByID(grade, -1);
        var n = InstituteOfPhilosophy_DataBase.GetArray(0, -1)?.Length ?? 0;
        if (row is null || grade >= n || !PlayerDataMgr.TrySpendGold(row.NeedGold)) return false;
        PlayerDataMgr.SetUpSchoolConceptGrade(-1);
        SendInterval();
        return true;
    }

    /// <summary>A campaign for its gold: nothing while one runs or when the gold is short.</summary>
    public static bool TryStartCampaign(int id)
    {
        if (Globe.CurrentActivituId != 0 || !PlayerDataMgr.TrySpendGold(CampaignPrice(CampaignActivity_DataBase.GetPropertyByID(id, -1)))) return false;
        StartCampaign(id);
        return true;
    }

    /// <summary>Campaign 4 for its own price in gold or magic stones; nothing while one runs or without them.</summary>
    public static bool TryStartCampaign4()
    {
        if (Globe.CurrentActivituId != 0) return false;
        var (inGold, price) = Campaign4Price();
        if (!(inGold ? PlayerDataMgr.TrySpendGold(price) : PlayerDataMgr.TrySpendMagicStone((long)price))) return false;
        Log.Info("广告宣传活动已开启");
        SDKManager.SendEvent(E_EventAnalysis.ad_publicity_1, "EmptyKey", "EmptyValue");
        StartCampaign(4);
        return true;
    }

    // The campaign's countdown starts at its full duration, and the spawner hears the faster arrivals.
    private static void StartCampaign(int id)
    {
        var row = CampaignActivity_DataBase.GetPropertyByID(id, -1);
        PlayerDataMgr.SetSchoolActivityCountDown(id, (row?.Duration ?? 0) * 60L, -1);
        Globe.CurrentActivituId = id;
        Globe.CheckActivityTimeDowm();
        SendInterval();
    }

    public static void SendInterval() => AIGenerator.Instance?.SetAiGeneraTime((float)Globe.GetStudentConmeInterval());
}
