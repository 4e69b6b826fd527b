using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>Everything the gacha remembers, and the teacher cards won per chapter.</summary>
[SaveName("Gacha")]
public partial class Gacha
{
    /// <summary>Draws since the last daily reset, per box index.</summary>
    public List<int> dayGachaNum;
    /// <summary>When the box-1 ad draw is available again.</summary>
    public DateTime ADTime;
    /// <summary>The last daily reset.</summary>
    public DateTime dayTime;
    /// <summary>Draw tickets per box index.</summary>
    public List<int> GachaNum;
    /// <summary>The daily free draw is available.</summary>
    public bool IsFree;
    /// <summary>Teacher cards by chapter id, in the order each teacher was first added.</summary>
    public OrderedDictionary<int, List<Teacher>> teacher_data;
    public int allDiamond;
    public int teacher_allDiamond;

    public Gacha()
    {
        dayGachaNum = [0, 0, 0, 0];
        GachaNum = [0, 0, 0, 0];
        IsFree = true;
        teacher_data = new OrderedDictionary<int, List<Teacher>>();
        ADTime = TimeHelp.GetNowTime();
        dayTime = TimeHelp.GetNowTime();
    }
}

/// <summary>A teacher card of one chapter.</summary>
[SaveName("Teacher")]
public partial class Teacher
{
    public int id;
    /// <summary>0 until recruited.</summary>
    public int level;
    /// <summary>Cards held and not yet spent.</summary>
    public int num;
    public bool isActivation;
}
