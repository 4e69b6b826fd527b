using System.Numerics;
using Hexhall.Framework;

namespace Hexhall.Agents;

/// <summary>
/// Stand points grouped by the room level that added them: position, facing number and free flag side by
/// side. The library and the shops keep their browsing spots this way; groups keep the order they were added.
/// </summary>
public sealed class StandGroups
{
    public readonly Dictionary<int, List<Vector3>> standPosDic = new();
    public readonly Dictionary<int, List<int>> standDirDic = new();
    public readonly Dictionary<int, List<bool>> emptyStandPosDic = new();
    private readonly List<int> _keys = new();

    public int GroupCount => _keys.Count;
    public IReadOnlyList<int> Keys => _keys;

    public void Add(int key, Vector3 pos, int dir, int capacity)
    {
        if (!standPosDic.TryGetValue(key, out var points))
        {
            standPosDic[key] = points = new List<Vector3>(capacity);
            standDirDic[key] = new List<int>(capacity);
            emptyStandPosDic[key] = new List<bool>(capacity);
            _keys.Add(key);
        }
        points.Add(pos);
        standDirDic[key].Add(dir);
        emptyStandPosDic[key].Add(true);
    }

    public void Clear()
    {
        standPosDic.Clear();
        standDirDic.Clear();
        emptyStandPosDic.Clear();
        _keys.Clear();
    }

    public int KeyAt(int index) => _keys[index];
    public int CountOf(int key) => standPosDic.TryGetValue(key, out var points) ? points.Count : 0;
    public Vector3 Pos(int key, int index) => standPosDic[key][index];
    public int Dir(int key, int index) => standDirDic[key][index];
    public bool IsEmpty(int key, int index) => emptyStandPosDic[key][index];

    public void SetEmpty(int key, int index, bool empty)
    {
        if (index < 0 || !emptyStandPosDic.TryGetValue(key, out var flags) || index >= flags.Count) return;
        flags[index] = empty;
    }

    public int FreeCount()
    {
        var free = 0;
        foreach (var flags in emptyStandPosDic.Values)
            foreach (var f in flags)
                if (f) free++;
        return free;
    }

    /// <summary>A random stand of a group the student has not visited yet; −1 and seat −1 when it has seen them all.</summary>
    public int RandomUnvisited(IReadOnlyCollection<int> visited, GameRandom random, out int seatIndex)
    {
        if (visited.Count >= _keys.Count)
        {
            Hexhall.Engine.Log.Info("已经逛完了所有的展位，BUG");
            seatIndex = -1;
            return -1;
        }
        int key;
        do key = _keys[random.Index(_keys.Count)];
        while (visited.Contains(key));
        seatIndex = random.Index(CountOf(key));
        return key;
    }
}
