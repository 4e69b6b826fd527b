using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>The exam room's model: its parts under "RoomPart", all shown whatever the room's levels.</summary>
public class TraningRoomPrefabBind : Behaviour
{
    public GameObject[] roomPartArray = [];

    public void InitRoomLevUpPart() => roomPartArray = RoomModelParts.Of(Transform);

    public void ShowRoomPaty()
    {
        foreach (var part in roomPartArray) part.SetActive(true);
    }

    public void Init(TrainingSave trainingSave)
    {
        InitRoomLevUpPart();
        ShowRoomPaty();
    }
}
