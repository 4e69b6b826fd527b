using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>The fountain.</summary>
[SaveName("Ombrel.FountainSave")]
public partial class FountainSave
{
    public RoomState roomState;
    public int level;
    /// <summary>The last collection of holy water.</summary>
    public DateTime LastFountainTime;

    public FountainSave()
    {
        roomState = RoomState.WaitOpen;
        level = 1;
        LastFountainTime = TimeHelp.GetNowTime();
    }
}

/// <summary>The magic tree; its harvest time keeps the fountain's field name.</summary>
[SaveName("Ombrel.MagicTreeSave")]
public partial class MagicTreeSave
{
    public int level;
    public DateTime LastFountainTime;

    public MagicTreeSave()
    {
        level = 1;
        LastFountainTime = TimeHelp.GetNowTime();
    }
}

/// <summary>One skill effect: the function (or tab) it applies to, -1 for all, and its value.</summary>
[SaveName("Ombrel.FruitSikllEffect")]
public partial class FruitSikllEffect
{
    public float functionID;
    public float skillProb;

    public FruitSikllEffect()
    {
    }

    public FruitSikllEffect(int id, float prob)
    {
        functionID = id;
        skillProb = prob;
    }
}

/// <summary>A fruit on the tech tree, stored under its place <see cref="truitId"/>.</summary>
[SaveName("Ombrel.TechTreeSave")]
public partial class TechTreeSave
{
    public int truitId;
    public int TruitLevl;
    public int[] skillId_Arr;
    public int CloseTreeID;
    /// <summary>Per skill slot, its effects.</summary>
    public List<FruitSikllEffect>[] skillProb_arr;

    public TechTreeSave(int _fruitId)
    {
        skillId_Arr = new int[3];
        skillProb_arr = [new List<FruitSikllEffect>(), new List<FruitSikllEffect>(), new List<FruitSikllEffect>()];
        truitId = _fruitId;
        TruitLevl = 1;
        CompcutSkill();
    }
}
