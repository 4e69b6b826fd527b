/*
 * Seeds a new pet record from the pet table, keying both dictionaries by PetID in table order.
 */
namespace Hexhall.PlayerData;

using Hexhall.Config;

public partial class PetData
{
    /// <summary>Every pet of the table, locked and without pieces.</summary>
    public PetData()
    {
        petPieceData = new OrderedDictionary<int, PetPieceData>();
        petUnlockData = new OrderedDictionary<int, int>();
        foreach (var pet in Pet_Data.DataArray)
        {
            // Assigning by key lets a repeated PetID overwrite its entry instead of throwing, as
            // Add would.
            petPieceData[pet.PetID] = new PetPieceData { petId = pet.PetID, pieceNum = 0 };
            petUnlockData[pet.PetID] = 0;
        }
    }
}
