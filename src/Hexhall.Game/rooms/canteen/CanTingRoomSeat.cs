using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>A canteen table's plates: each place of "CanPang" has its free look (child 0) and its eating look (child 1).</summary>
public class CanTingRoomSeat : Behaviour
{
    public Dictionary<int, List<GameObject>> canPanDic = new();

    public void Init()
    {
        canPanDic.Clear();
        if (Transform.FindDeep("CanPang") is not { } plates) return;
        for (var i = 0; i < plates.ChildCount; i++)
        {
            var place = plates.GetChild(i);
            var looks = new List<GameObject>(place.ChildCount);
            for (var j = 0; j < place.ChildCount; j++) looks.Add(place.GetChild(j).GameObject);
            canPanDic[i] = looks;
        }
    }

    public void ShowCanPan(int index, bool show)
    {
        if (!canPanDic.TryGetValue(index, out var looks)) return;
        if (looks.Count > 0) looks[0].SetActive(!show);
        if (looks.Count > 1) looks[1].SetActive(show);
    }
}
