using Hexhall.Config;
using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

/// <summary>
/// The pets of the save: pieces held and level per pet (0 while locked). Pieces are the pets' own currency: every
/// spending goes through <see cref="TrySpendPetPiece"/>, and every change of pieces saves the game.
/// </summary>
public partial class PetData
{
    /// <summary>Every pet of the table, locked and without pieces.</summary>
    public PetData()
    {
        petPieceData = new OrderedDictionary<int, PetPieceData>();
        petUnlockData = new OrderedDictionary<int, int>();
        AddMissingPets();
    }

    /// <summary>
    /// Gives every pet of the table its entries, so a pet added to the table after the record was made starts
    /// locked and without pieces; pets already held are left as they are.
    /// </summary>
    public void AddMissingPets()
    {
        petPieceData ??= new OrderedDictionary<int, PetPieceData>();
        petUnlockData ??= new OrderedDictionary<int, int>();
        foreach (var pet in Pet_Data.DataArray)
        {
            if (!petPieceData.ContainsKey(pet.PetID)) petPieceData[pet.PetID] = new PetPieceData(pet.PetID, 0);
            if (!petUnlockData.ContainsKey(pet.PetID)) petUnlockData[pet.PetID] = 0;
        }
    }

    public static Pet_PropertyBase? Row(int petId) => Array.Find(Pet_Data.DataArray, p => p.PetID == petId);

    public int GetPieceNum(int id) => petPieceData?.GetValueOrDefault(id)?.pieceNum ?? 0;

    public int GetLevel(int id) => petUnlockData?.GetValueOrDefault(id) ?? 0;

    public bool HasPet(int petId) => GetLevel(petId) > 0;

    /// <summary>Takes pieces of a pet and saves; a pet without an entry keeps nothing to take.</summary>
    public void UsePetPiece(int id, int num)
    {
        if (petPieceData?.GetValueOrDefault(id) is not { } piece) return;
        piece.UsePetPiece(num);
        SaveMgr.Instance.SaveGameData();
    }

    /// <summary>The pieces' spending check: taken (and saved) when the pet holds at least <paramref name="num"/>.</summary>
    public bool TrySpendPetPiece(int id, int num)
    {
        if (num < 0 || GetPieceNum(id) < num) return false;
        UsePetPiece(id, num);
        return true;
    }

    /// <summary>Unlocks a pet at level 1 for its unlock pieces; false, and nothing taken, while they are short.</summary>
    public bool UnlockPet(int id)
    {
        if (HasPet(id) || Row(id) is not { } row || !TrySpendPetPiece(id, row.PieceNum)) return false;
        petUnlockData![id] = 1;
        return true;
    }

    /// <summary>One level up; the pieces are the caller's to take.</summary>
    public void UpPet(int id)
    {
        if (petUnlockData is null) return;
        petUnlockData[id] = GetLevel(id) + 1;
    }

    /// <summary>
    /// Pieces won for a pet, saved at once. A pet at its top level takes no more: the answer is then true and
    /// nothing is added.
    /// </summary>
    public bool AddPetPiece(int id, int num)
    {
        if (Row(id) is { } row && GetLevel(id) == row.MaxLv) return true;
        petPieceData ??= new OrderedDictionary<int, PetPieceData>();
        if (petPieceData.GetValueOrDefault(id) is { } piece) piece.AddPetPiece(num);
        else petPieceData[id] = new PetPieceData(id, num);
        SaveMgr.Instance.SaveGameData();
        return false;
    }

    /// <summary>Some locked pet holds the pieces to unlock it.</summary>
    public bool HasPetCanUnlock()
    {
        foreach (var (id, level) in petUnlockData ?? [])
            if (level == 0 && Row(id) is { } row && GetPieceNum(id) >= row.PieceNum) return true;
        return false;
    }

    /// <summary>Some unlocked pet holds the pieces for its next level.</summary>
    public bool HasPetCanUp()
    {
        foreach (var (id, level) in petUnlockData ?? [])
            if (level >= 1 && PetManager.PetUpEnable(id)) return true;
        return false;
    }

    /// <summary>The first locked pet of the record, 0 when every pet is unlocked.</summary>
    public int GetUnlockPetId()
    {
        foreach (var (id, level) in petUnlockData ?? [])
            if (level == 0) return id;
        return 0;
    }
}

public partial class PetPieceData
{
    public PetPieceData()
    {
    }

    public PetPieceData(int id, int num)
    {
        petId = id;
        pieceNum = num;
    }

    public void AddPetPiece(int num) => pieceNum += num;

    public void UsePetPiece(int num) => pieceNum -= num;
}
