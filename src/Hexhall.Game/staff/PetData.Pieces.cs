namespace Hexhall.PlayerData;

public partial class PetData
{
    /// <summary>Adds pieces of a pet; a pet the record does not list yet gets its entry.</summary>
    public void AddPetPiece(int id, int num)
    {
        petPieceData ??= new OrderedDictionary<int, PetPieceData>();
        if (!petPieceData.TryGetValue(id, out var piece)) petPieceData[id] = piece = new PetPieceData { petId = id };
        piece.pieceNum += num;
    }
}
