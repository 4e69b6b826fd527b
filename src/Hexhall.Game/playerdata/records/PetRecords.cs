namespace Hexhall.PlayerRecords;

/// <summary>The pets: pieces held and level per pet id (level 0 = locked).</summary>
[SaveName("Ombrel.PetData")]
public partial class PetData
{
    public OrderedDictionary<int, PetPieceData>? petPieceData;
    public OrderedDictionary<int, int>? petUnlockData;
}

[SaveName("Ombrel.PetPieceData")]
public partial class PetPieceData
{
    public int petId;
    public int pieceNum;
}
