using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per promotion station of the chapter.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Advancer_PropertyBase
{
    /// <summary>Station id, 1-based. The task list's go-to action for a magician takes the first row whose CanAdvancerMagcian contains that magician and points at the station with this id.</summary>
    public int ID { get; set; }
    /// <summary>Station grade, stored in the station's record when it is created: 1 = primary station, promoting to one magician; 2 = intermediate station, offering three magicians.</summary>
    public int level { get; set; }
    /// <summary>Magician ids (rows of the wizard-guide table) the station promotes to. A primary station offers the candidate with the highest promotion chance, a later candidate winning a tie.</summary>
    public int[] CanAdvancerMagcian { get; set; } = [];
    /// <summary>Magicians an intermediate station always offers: its three offer positions are filled first with the non-zero entries in order, then with the other candidates by falling promotion chance.</summary>
    public int[] SpecificMagcian { get; set; } = [];
    /// <summary>Gold to raise the station's recruit level (how many students it serves at once) from level L to L + 1, at index L − 1; at recruit level 5 no entry is read.</summary>
    public List<BigInteger> UpClerkCountCoudGold { get; set; } = [];
    /// <summary>Read from the first row: school stars awarded each time the exam room's time level reaches a multiple of 10 (which also opens one more seat: seats = time level / 10 + 1).</summary>
    public int UpTenLevelAddStar { get; set; }
}
