/*
 * Stores the exam room's levels and the fees, times, rates and experience computed from them. The
 * constructor sets the starting levels and then has Init fill in the results.
 */
using System.Numerics;

namespace Hexhall.PlayerRecords;

/// <summary>The chapter-2 training exam room.</summary>
[SaveName("Ombrel.TrainingSave")]
public partial class TrainingSave
{
    public int level;
    public int unlockSitCount;
    public RoomState roomState;
    public int IncomeLevel;
    public long IncomeCount;
    /// <summary>Income per exam.</summary>
    public BigInteger IncomeCount_new;
    /// <summary>Experience per exam.</summary>
    public int ExpAward;
    public string? IncomeCount_newStr;
    public int TimeLevel;
    public float CurseExamRate;
    public float CurseExamTime;
    public float FlighitExamRate;
    public float FlighitExamTime;
    public List<int> AdmissionMagicianList;
    public float AdmissionRateTime;

    public TrainingSave()
    {
        level = 0;
        unlockSitCount = 1;
        roomState = RoomState.Open;
        IncomeLevel = 1;
        TimeLevel = 1;
        AdmissionMagicianList = new List<int>();
        // Has to come last: Init adds to AdmissionMagicianList and computes from IncomeLevel and
        // TimeLevel. IncomeLevel 1 gives the base fee with no increase.
        Init();
    }
}
