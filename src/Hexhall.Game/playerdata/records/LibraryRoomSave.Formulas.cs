using Hexhall.Config;

namespace Hexhall.PlayerRecords;

// The library's income and service time, from its single-table rows.
public partial class LibraryRoomSave
{
    private const int MaxServiceTimeSearch = 10000;

    /// <summary>
    /// Income per reader: the base tuition, one stage increase per level reached, and a stage's
    /// promotion tuition once all its levels are reached.
    /// </summary>
    public void ComputeIncome()
    {
        var basic = LibraryRoomBasic_DataBase.GetPropertyByIndex(0);
        if (basic is null) return;
        var income = basic.BasicTuition;
        var perStage = basic.RequireUpgradeTimes;
        for (var s = 0; s < Stage; s++)
        {
            var stage = LibraryRoomStage_DataBase.GetPropertyByIndex(s);
            if (stage is null) break;
            for (var j = 0; j < perStage; j++)
            {
                if (s * perStage + j >= level)
                {
                    Income_new = income;
                    return;
                }
                income += stage.IncreaseTuition;
            }
            income += stage.PromoteTuition;
        }
        Income_new = income;
    }

    /// <summary>The service time shortens per level down to its floor; the last useful level is kept for the screen.</summary>
    public void ComputeServerTime()
    {
        var row = LibraryRoomStudyTime_DataBase.GetPropertyByIndex(0);
        if (row is null) return;
        // A reduction too small (or not positive) to reach the floor must not hang the game: the
        // search gives up at a level no table comes near.
        var k = 1;
        if (row.ReduceTime > 0)
            while (k < MaxServiceTimeSearch && row.StudyTime - row.ReduceTime * k - row.LimitTime > 0.02f) k++;
        ServiceTimeMaxLev = k;
        nowServerTime = MathF.Round(MathF.Max(row.LimitTime, row.StudyTime - row.ReduceTime * ServiceTimeLevel), 1, MidpointRounding.ToEven);
    }
}
