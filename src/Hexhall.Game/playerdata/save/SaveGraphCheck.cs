using System.Reflection;

namespace Hexhall.PlayerRecords;

/// <summary>Why a save cannot be played as it is; <see cref="Repairable"/> when only values out of their ranges are wrong.</summary>
public sealed record SaveProblem(string Text, bool Repairable)
{
    public override string ToString() => Text;
}

/// <summary>
/// What a loaded player save must hold to be played: a chapter the game has as its current one, every record
/// a new game holds (<see cref="RequiredRecords"/>), no empty entry among its records and every value in its
/// range (<see cref="SaveValueRanges"/>). A file can decode and still miss them (a damaged stream that happens
/// to end well, a hand edit); such a save is not taken, or it would be written over the main file and the good
/// backup alike within minutes.
/// </summary>
public static class SaveGraphCheck
{
    /// <summary>The chapters of the game: each has its scene, "Capter_1" to "Capter_4".</summary>
    public const int FirstChapterId = 1;
    public const int LastChapterId = 4;

    /// <summary>Why the save cannot be played, or null when it can; measured against a new game made now.</summary>
    public static SaveProblem? Problem(PlayerData data) => Problem(data, RequiredRecords.FromNewGame());

    /// <summary>Why the save cannot be played, or null when it can.</summary>
    public static SaveProblem? Problem(PlayerData data, RequiredRecords required)
    {
        if (data.chapterDic is not { } chapters) return Missing("it holds no chapters (chapterDic is missing)");
        if (data.curChapterID is < FirstChapterId or > LastChapterId) return Missing($"its current chapter {data.curChapterID} is not a chapter of the game");
        if (!chapters.TryGetValue(data.curChapterID, out var current) || current is null)
            return Missing($"it holds no record of its current chapter {data.curChapterID}");
        foreach (var (id, chapter) in chapters)
        {
            if (id is < FirstChapterId or > LastChapterId) return Missing($"it holds a chapter {id} the game does not have");
            if (chapter is null) return Missing($"the record of chapter {id} is missing");
        }
        var walk = new CheckWalk(required);
        walk.Walk(data);
        return walk.Missing ?? walk.OutOfRange;
    }

    private static SaveProblem Missing(string text) => new(text, Repairable: false);

    private sealed class CheckWalk(RequiredRecords required) : SaveGraphWalk
    {
        private readonly Dictionary<Type, HashSet<FieldInfo>> _required = new();

        /// <summary>The first record found missing: the walk stops there.</summary>
        public SaveProblem? Missing;
        /// <summary>The first value found out of its range; the walk goes on, as a missing record may follow.</summary>
        public SaveProblem? OutOfRange;

        protected override object? Visit(object? value, Type declared, Type? owner, FieldInfo? field)
        {
            if (value is null)
            {
                if (owner is not null && field is not null ? RequiredIn(owner).Contains(field) : IsRecordOrCollection(declared))
                {
                    Missing = SaveGraphCheck.Missing(field is not null ? $"its record {Where} is missing" : $"{Where} is an empty entry");
                    Stopped = true;
                }
                return value;
            }
            if (OutOfRange is null && SaveValueRanges.Problem(value, owner, field) is { } outside)
                OutOfRange = new SaveProblem($"{Where} {outside}", Repairable: true);
            return value;
        }

        private HashSet<FieldInfo> RequiredIn(Type owner)
        {
            if (!_required.TryGetValue(owner, out var fields)) _required[owner] = fields = required.Of(owner).ToHashSet();
            return fields;
        }

        // An entry of a list, array or dictionary the game fills with records or collections is never empty.
        private static bool IsRecordOrCollection(Type declared) =>
            !declared.IsValueType && declared != typeof(string) && declared != typeof(object);
    }
}
