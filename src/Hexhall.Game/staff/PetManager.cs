using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>The kinds of pet bonus.</summary>
public enum PetAddType
{
    All = 1,
    BaseClassroom = 2,
    HighClassroom = 3,
    Restaurant = 4,
    BedRoom = 5,
    MagicStore = 6,
    SlotMachine = 7,
    StudySpeed = 8,
    MagicTree = 9,
    LvUpExp = 10,
    LifeWater = 11,
    OfflineTime = 12,
    Collet = 13,
    KillMonster = 14,
    AdReward = 15,
}

/// <summary>
/// Pets and their bonus rates. The rates of the unlocked pets are kept summed per bonus kind, so the rooms read a
/// multiplier with a lookup or two; the sums are rebuilt from the save when it loads and kept in step by every
/// unlock and level-up.
/// </summary>
public static partial class PetManager
{
    /// <summary>The summed rate of the unlocked pets per bonus kind.</summary>
    public static Dictionary<PetAddType, float> petAddRate = new();

    /// <summary>Every pet id in table order, locked ones too.</summary>
    public static List<int> petId = new();

    static PetManager() => EngineHost.OnReset(() =>
    {
        petAddRate.Clear();
        petId.Clear();
    });

    private static PetData? Pets => PlayerDataMgr.g_playerData?.g_petData;

    /// <summary>
    /// The multiplier of a bonus kind: speed and experience kinds shrink by their rate, the plain
    /// kinds grow by theirs, and the room kinds also take the rate that covers every kind.
    /// </summary>
    public static float GetPetAddRate(PetAddType type)
    {
        var rate = petAddRate.GetValueOrDefault(type);
        return type switch
        {
            PetAddType.StudySpeed or PetAddType.LvUpExp => 1f - rate,
            PetAddType.All or PetAddType.MagicTree or PetAddType.LifeWater or PetAddType.OfflineTime => 1f + rate,
            _ => 1f + petAddRate.GetValueOrDefault(PetAddType.All) + rate,
        };
    }

    /// <summary>
    /// The pets' chance to double a reward of this kind: false without a pet of that bonus, else a draw of 1 to
    /// 99 hits when it is at most the rate in whole percent.
    /// </summary>
    public static bool IsGetDoubleReward(PetAddType type)
    {
        if (!petAddRate.TryGetValue(type, out var rate)) return false;
        return (int)(rate * 100f) >= GameRandom.Shared.Range(1, 100);
    }

    /// <summary>Rebuilds the sums and the pet list from the save; a save without pets has none.</summary>
    public static void InitPetAdddRate()
    {
        petAddRate = new Dictionary<PetAddType, float>();
        petId = new List<int>();
        if (Pets is not { } pets) return;
        pets.AddMissingPets();
        foreach (var row in Pet_Data.DataArray)
        {
            var level = pets.GetLevel(row.PetID);
            if (level > 0) AddRate((PetAddType)row.AddType, GetPetRate(row.PetID, level));
            petId.Add(row.PetID);
        }
    }

    public static void InitPetData() => InitPetAdddRate();

    private static void AddRate(PetAddType type, float rate) => petAddRate[type] = petAddRate.GetValueOrDefault(type) + rate;

    /// <summary>Unlocks a pet for its pieces and adds its level-1 rate; false while the pieces are short.</summary>
    public static bool UnlockPet(int petID)
    {
        if (Pets is not { } pets || PetData.Row(petID) is not { } row || !pets.UnlockPet(petID)) return false;
        AddRate((PetAddType)row.AddType, GetPetRate(petID, 1));
        return true;
    }

    /// <summary>Raises a pet one level (its pieces already taken) and adds what the new level adds to its rate.</summary>
    public static void UpPet(int id)
    {
        if (Pets is not { } pets || PetData.Row(id) is not { } row) return;
        pets.UpPet(id);
        AddRate((PetAddType)row.AddType, GetPetRateOffet(id, pets.GetLevel(id)));
    }

    /// <summary>
    /// The level-up the pet screen buys: the next level's pieces taken through the spending check, then the level;
    /// false, and nothing taken, while the pet is locked, at its top level or short of pieces.
    /// </summary>
    public static bool TryUpPet(int id)
    {
        if (Pets is not { } pets || !pets.HasPet(id) || !PetUpEnable(id)) return false;
        if (!pets.TrySpendPetPiece(id, GetPetUpPieceNum(id, pets.GetLevel(id)))) return false;
        UpPet(id);
        return true;
    }

    /// <summary>
    /// The spare pieces of a pet become magic stones, <c>PetPieceChangeRate</c> a piece; returns the stones given.
    /// </summary>
    public static long ExchangePieces(int id)
    {
        if (Pets is not { } pets) return 0;
        var pieces = pets.GetPieceNum(id);
        if (pieces <= 0 || !pets.TrySpendPetPiece(id, pieces)) return 0;
        var stones = (long)pieces * AppConst_Data.DataArray.PetPieceChangeRate;
        PlayerDataMgr.SetMagicStone(stones);
        return stones;
    }

    /// <summary>The rows of a pet's levels: Pet1001 … Pet1009 for pets 1001 … 1009, Pet1010 … Pet1012 for 1101 … 1103.</summary>
    private static PetLevel_Columns? LevelRow(int id, int lv)
    {
        var family = id switch
        {
            >= 1001 and <= 1009 => id - 1001,
            >= 1101 and <= 1103 => id - 1101 + 9,
            _ => -1,
        };
        if (family < 0) return null;
        var rows = PetLevel_Columns.FamilyRows(family);
        if (lv - 1 >= 0 && lv - 1 < rows.Length) return rows[lv - 1];
        Log.Warning("DataArray下标越界：" + (lv - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return rows.Length > 0 ? rows[0] : null;
    }

    /// <summary>The pet's rate at a level; 0 for a pet without a level table.</summary>
    public static float GetPetRate(int id, int lv) => LevelRow(id, lv)?.AddRate ?? 0f;

    /// <summary>The pieces that take the pet from this level to the next; 0 for a pet without a level table.</summary>
    public static int GetPetUpPieceNum(int id, int lv) => LevelRow(id, lv)?.UpNum ?? 0;

    public static float GetPetRateOffet(int id, int lv) => GetPetRate(id, lv) - GetPetRate(id, lv - 1);

    /// <summary>The pet holds the pieces of its next level and is below its top one.</summary>
    public static bool PetUpEnable(int id)
    {
        if (Pets is not { } pets || PetData.Row(id) is not { } row) return false;
        var level = pets.GetLevel(id);
        return pets.GetPieceNum(id) >= GetPetUpPieceNum(id, level) && level < row.MaxLv;
    }

    public static int GetPetPieceNum(int id) => Pets?.GetPieceNum(id) ?? 0;

    public static int GetPetUnlockNeedPieceNum(int id) => (PetData.Row(id)?.PieceNum ?? 0) - GetPetPieceNum(id);

    /// <summary>The roster's order: pets that can be unlocked, then the unlocked ones, then the rest, each in table order.</summary>
    public static List<int> GetSortList()
    {
        var ready = new List<int>();
        var owned = new List<int>();
        var locked = new List<int>();
        foreach (var id in petId)
        {
            if (Pets?.HasPet(id) == true) owned.Add(id);
            else if (GetPetUnlockNeedPieceNum(id) <= 0) ready.Add(id);
            else locked.Add(id);
        }
        return [.. ready, .. owned, .. locked];
    }

    public static bool AddPetPiece(int id, int num) => Pets?.AddPetPiece(id, num) ?? false;

    /// <summary>Some pet can be unlocked or raised: the magicians' button and the roster's pet tab show their dot.</summary>
    public static bool NeedShowPetTip() => Pets is { } pets && (pets.HasPetCanUnlock() || pets.HasPetCanUp());

    /// <summary>Developer tool: 100 pieces for the first locked pet.</summary>
    public static void AddTestPet()
    {
        if (Pets?.GetUnlockPetId() is { } id and not 0) AddPetPiece(id, 100);
    }
}
