using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for looking at the pets in the window: chapter 1 past the first tutorial with three
/// classrooms open (the first at level 40, so a few percent show in its tuition), the pet record made, and pieces won: enough to unlock the classroom pet (1002) and raise it
/// twice, the pieces of the all-income pet (1001) just short of unlocking it, a few of the shop pet's (1006), and
/// the raven (1009) at its top level with spare pieces to exchange. Not a measurement.
/// </summary>
public sealed class PetSaveTool : IBenchMode
{
    public string Name => "petsave";
    public string Description => "DIR: a chapter-1 save with three classrooms and pieces of four pets (for window screenshots of the pet screens)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "petsave");
        var save = NewGame.PastTheOpening(folder);
        for (var b = 2; b <= 3; b++) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        save.chapterDic![1].classRoomSaveDic![1].classRoomLev = 40;
        var pets = save.g_petData ??= new PetData();
        pets.AddPetPiece(1002, 20 + 10 + 15);
        pets.AddPetPiece(1001, 19);
        pets.AddPetPiece(1006, 6);
        pets.petUnlockData![1009] = PetData.Row(1009)!.MaxLv;
        pets.petPieceData![1009].pieceNum = 7;
        PlayerDataMgr.SetGold(5_000, -1);
        NewGame.SaveAndClose(save, folder);
    }
}
