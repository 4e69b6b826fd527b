using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>The exam room's model: its parts under "RoomPart", all shown whatever the room's levels.</summary>
public class TraningRoomPrefabBind : Behaviour
{
    public GameObject[] roomPartArray = [];

    public void InitRoomLevUpPart()
    {
        if (Transform.Find("RoomPart") is not { } parts)
        {
            roomPartArray = [];
            return;
        }
        roomPartArray = new GameObject[parts.ChildCount];
        for (var i = 0; i < roomPartArray.Length; i++) roomPartArray[i] = parts.GetChild(i).GameObject;
    }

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
