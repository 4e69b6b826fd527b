namespace Hexhall.Config;

/// <summary>The pets: pieces to unlock, highest level and the bonus kind each feeds.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet_PropertyBase
{
    /// <summary>Pet id, also its piece item id; level tables exist for ids 1001 to 1009 and 1101 to 1103 (below); every row gets an entry in the save's pet record.</summary>
    public int PetID { get; set; }
    /// <summary>Pieces needed to unlock the pet (unlocking takes them and sets level 1); shown as "{0}/{1}" with the pieces held and as a bar.</summary>
    public int PieceNum { get; set; }
    /// <summary>Highest level; at it the upgrade button hides, the maximum mark shows, and new pieces of the pet are no longer added.</summary>
    public int MaxLv { get; set; }
    /// <summary>Bonus kind, a PetAddType value: 1 All, 2 BaseClassroom, 3 HighClassroom, 4 Restaurant, 5 BedRoom, 6 MagicStore, 7 SlotMachine, 8 StudySpeed, 9 MagicTree, 10 LvUpExp, 11 LifeWater, 12 OfflineTime, 13 Collet, 14 KillMonster, 15 AdReward.</summary>
    public int AddType { get; set; }
    /// <summary>No reader.</summary>
    public int ChangeNum { get; set; }
    /// <summary>Pet name.</summary>
    public int[] Name { get; set; } = [];
    /// <summary>Pet description (pet screen).</summary>
    public int[] Des { get; set; } = [];
    /// <summary>Star rank: selects the star sprite; the star text is drawn purple for 1 and gold otherwise.</summary>
    public int Star { get; set; }
    /// <summary>Star-rank text.</summary>
    public int[] StarDes { get; set; } = [];
    /// <summary>Pet icon, sprite in bundle "peticon" (grey until unlocked).</summary>
    public string IconName { get; set; } = "";
    /// <summary>Piece icon in bundle "peticon" (top bar, pet list, conversion dialog).</summary>
    public string PieceName { get; set; } = "";
    /// <summary>Large piece icon in bundle "peticon" shown by the magic-chess button and its opening notice.</summary>
    public string PieceNameBig { get; set; } = "";
    /// <summary>Bonus text, formatted with {0} = the level's rate × 100.</summary>
    public int[] AtrDes { get; set; } = [];
    /// <summary>Second bonus text on the pet screen.</summary>
    public int[] AtrDes2 { get; set; } = [];
    /// <summary>Skeletal animation (bundle and asset of that name) of the pet on the pet and unlock screens.</summary>
    public string SpineName { get; set; } = "";
}
