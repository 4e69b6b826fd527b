using System.Numerics;

namespace Hexhall.PlayerRecords;

/// <summary>
/// A promotion station. Its prices, fee, experience and time are kept in the record and recomputed
/// by the store's upgrade operations after a level changes, never on their own.
/// </summary>
[SaveName("Ombrel.PromoteSave")]
public partial class PromoteSave
{
    public int promoteLevel;
    /// <summary>Kept for the file format; nothing reads it.</summary>
    public int MaxLevel;
    /// <summary>1-based station id: row id - 1 of the station and fee tables.</summary>
    public int id;
    /// <summary>Head picture index per offer slot.</summary>
    public int[] headIndex;
    public AdvanceLevel Level;
    public int Fee_lv;
    public int Service_lv;
    /// <summary>Capacity level, top 5.</summary>
    public int Recruit_lv;
    public long Fee_Count;
    /// <summary>Fee paid per promotion.</summary>
    public BigInteger Fee_Count_new;
    public int AwardExp;
    /// <summary>Promotion time in seconds.</summary>
    public float Service_Time;
    public int Recruit_Count;
    public long FeeUp_Gold;
    public long ServiceUp_Gold;
    public long RecruitUp_Gold;
    public BigInteger FeeUp_Gold_new;
    public BigInteger ServiceUp_Gold_new;
    public BigInteger RecruitUp_Gold_new;
    /// <summary>Every magician id this station can promote into.</summary>
    public List<int> PromoteAllMagician;
    /// <summary>The magicians offered now, 0 for an empty slot.</summary>
    public int[] PromoteMagician;

    public PromoteSave(int _id)
    {
        Fee_Count_new = BigInteger.Zero;
        FeeUp_Gold_new = BigInteger.Zero;
        ServiceUp_Gold_new = BigInteger.Zero;
        RecruitUp_Gold_new = BigInteger.Zero;
        PromoteAllMagician = new List<int>();
        headIndex = [1, 1, 1];
        id = _id;
        PromoteMagician = [0, 0, 0];
        FillFromStationRow();
        promoteLevel = 1;
        Recruit_lv = 1;
        Fee_lv = 1;
        Service_lv = 1;
        SetFee_Count();
        SetExp_Count(-1);
        SetService_Time();
        SetRecruit_Count();
        SetPromoteMagician();
    }
}
