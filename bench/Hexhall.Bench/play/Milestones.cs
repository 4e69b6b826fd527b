using Hexhall.PlayerRecords;

namespace Hexhall.Bench.Play;

/// <summary>
/// Watches the save for what a player counts as progress: the first purchase, each room as it is
/// built, each task claimed, each chapter finished. Reading the save is looking at the campus; nothing here changes it.
/// </summary>
public sealed class Milestones
{
    private readonly HashSet<string> _reached = new();
    private int _chapter = -1;

    /// <summary>Reached milestones in order, with the simulated second of each.</summary>
    public List<(string Name, double Seconds)> Reached { get; } = new();

    public Action<string, double>? OnReached;

    public bool Has(string name) => _reached.Contains(name);

    /// <summary>Marks the first purchase (told by the player, who sees gold go).</summary>
    public void Purchase(double seconds) => Mark("first-purchase", seconds);

    /// <summary>Marks a side system's first use (told by the player).</summary>
    public void FirstUse(string system, double seconds) => Mark("first-" + system, seconds);

    public void Look(double seconds)
    {
        var save = PlayerDataMgr.g_playerData;
        if (save?.chapterDic is null) return;
        // The tutorial's opening hands the school over above its fifth step.
        if (save.NoviceGuide is { } guide && (int)guide.GuideProgres > 5 && guide.GuideProgres != GuideStep.Guide_Null)
            Mark("opening-done", seconds);
        var id = save.curChapterID;
        if (_chapter > 0 && id > _chapter)
            for (var finished = _chapter; finished < id; finished++) Mark($"chapter-{finished}", seconds);
        _chapter = id;
        // The next chapter's card asks for stars and combat power; which came last tells what held the chapter's end.
        if (Hexhall.Config.ChapterMap_Data.DataArray.FirstOrDefault(r => r.ID == id + 1) is { } next)
        {
            var stars = PlayerDataMgr.GetAllChaperSchoolStar() >= next.CoudStar;
            var power = PlayerDataMgr.GetAllMagicianConbatPower() >= next.Combat;
            if (stars) Mark($"chapter-{id + 1}-stars-needs-met", seconds);
            if (power) Mark($"chapter-{id + 1}-combat-needs-met", seconds);
            // A chapter is done for the player when the next one can be opened on the map (both needs met);
            // travelling there is the map's own step.
            if (stars && power)
            {
                Mark($"chapter-{id}-done", seconds);
                // Said plainly: the next chapter's card asks for nothing more. The map may still keep it shut ("Coming
                // soon" for the chapters past the third), so this is not the next chapter entered.
                Mark($"chapter-{id + 1}-needs-met", seconds);
            }
        }
        if (!save.chapterDic.TryGetValue(id, out var c)) return;
        Tasks(c.InprogressTaskId, id, seconds);
        // Rooms that the chapter opens with (the first classroom) count as built from the start,
        // so the milestones name what the player built.
        Rooms(c.classRoomSaveDic, "classroom", r => r.roomState == RoomState.Open, id, seconds);
        Rooms(c.liveRoomSaveDic, "dormitory", r => r.roomState == RoomState.Open, id, seconds);
        Rooms(c.cantingRoomSaveDic, "canteen", r => r.roomState == RoomState.Open, id, seconds);
        Rooms(c.shopRoomSaveDic, "shop", r => r.roomState == RoomState.Open, id, seconds);
        Rooms(c.promoteSaveDic, "station", _ => true, id, seconds);
        Rooms(c.officeRoomSaveDic, "office", r => r.roomState == RoomState.Open, id, seconds);
        Rooms(c.libraryRoomSaveDic, "library", r => r.roomState == RoomState.Open, id, seconds);
        Rooms(c.specShopRoomSaveDic, "special-shop", r => r.roomState == RoomState.Open, id, seconds);
        Rooms(c.trainRoomSaveDic, "exam-room", r => r.roomState == RoomState.Open, id, seconds);
    }

    /// <summary>Every task before the current one is claimed; all of them once the list is done.</summary>
    private void Tasks(int current, int chapter, double seconds)
    {
        var rows = chapter is >= 1 and <= 3 ? Hexhall.Config.TaskSystem_DataBase.GetArrayLenth(chapter) : 0;
        var claimed = current == Hexhall.Progression.TaskManager.AllClaimed ? rows : Math.Min(rows, current - 1);
        for (var n = 1; n <= claimed; n++) Mark($"task-{n}" + (chapter > 1 ? $"@{chapter}" : ""), seconds);
    }

    private void Rooms<T>(OrderedDictionary<int, T>? rooms, string kind, Func<T, bool> built, int chapter, double seconds)
    {
        if (rooms is null) return;
        // The canteen is one room a chapter; the others are numbered.
        foreach (var (key, room) in rooms)
        {
            if (!built(room)) continue;
            var name = (rooms.Count == 1 && kind == "canteen" ? kind : $"{kind}-{key}") + (chapter > 1 ? $"@{chapter}" : "");
            Mark(name, seconds);
        }
    }

    private void Mark(string name, double seconds)
    {
        if (!_reached.Add(name)) return;
        Reached.Add((name, seconds));
        OnReached?.Invoke(name, seconds);
    }
}
