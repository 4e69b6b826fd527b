namespace Hexhall.Config;

/// <summary>Read access to one chapter's store, typed by its column set, for the per-chapter fronts.</summary>
internal interface ITableView<out TBase> where TBase : class
{
    TBase? ById(int id);
    TBase? ByIndex(int index);
    int Length { get; }
    TBase[] Rows { get; }
}

internal sealed class TableView<TRow> : ITableView<TRow> where TRow : class, ITableKey, new()
{
    public static readonly TableView<TRow> Instance = new();
    public TRow? ById(int id) => KeyedTableStore<TRow>.GetDataByID(id);
    public TRow? ByIndex(int index) => TableStore<TRow>.GetDataByIndex(index);
    public int Length => TableStore<TRow>.ArrayLenth;
    public TRow[] Rows => TableStore<TRow>.DataArray;
}

/// <summary>
/// The chapter dispatch shared by the per-chapter fronts: -1 is the current chapter, read at every
/// call; a chapter the family has no rows for logs "找不到数据" and answers none (0 for the count).
/// </summary>
internal static class ChapterDispatch
{
    public const string NoChapterMessage = "找不到数据";

    public static ITableView<TBase>? Find<TBase>(ITableView<TBase>?[] byChapter, int chapterID) where TBase : class
    {
        var chapter = TableChapter.Resolve(chapterID);
        var view = chapter >= 0 && chapter < byChapter.Length ? byChapter[chapter] : null;
        if (view is null)
            TableLog.Error(NoChapterMessage);
        return view;
    }
}

/// <summary>Front of a family with rows for chapters 1, 2 and 3.</summary>
public abstract class ChapterTableFront<TBase, T1, T2, T3>
    where TBase : class
    where T1 : class, TBase, ITableKey, new()
    where T2 : class, TBase, ITableKey, new()
    where T3 : class, TBase, ITableKey, new()
{
    private static readonly ITableView<TBase>?[] ByChapter =
        [null, TableView<T1>.Instance, TableView<T2>.Instance, TableView<T3>.Instance];

    public static TBase? GetPropertyByID(int id, int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.ById(id);
    public static TBase? GetPropertyByIndex(int index, int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.ByIndex(index);
    public static int GetArrayLenth(int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.Length ?? 0;
    public static TBase[]? GetArray(int index = 0, int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.Rows;
}

/// <summary>Front of a family with rows for chapters 1 to 4.</summary>
public abstract class FourChapterTableFront<TBase, T1, T2, T3, T4>
    where TBase : class
    where T1 : class, TBase, ITableKey, new()
    where T2 : class, TBase, ITableKey, new()
    where T3 : class, TBase, ITableKey, new()
    where T4 : class, TBase, ITableKey, new()
{
    private static readonly ITableView<TBase>?[] ByChapter =
        [null, TableView<T1>.Instance, TableView<T2>.Instance, TableView<T3>.Instance, TableView<T4>.Instance];

    public static TBase? GetPropertyByID(int id, int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.ById(id);
    public static TBase? GetPropertyByIndex(int index, int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.ByIndex(index);
    public static int GetArrayLenth(int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.Length ?? 0;
    public static TBase[]? GetArray(int index = 0, int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.Rows;
}

/// <summary>Front of a family with rows for chapters 2 and 3 only; chapter 1 has none.</summary>
public abstract class LateChapterTableFront<TBase, T2, T3>
    where TBase : class
    where T2 : class, TBase, ITableKey, new()
    where T3 : class, TBase, ITableKey, new()
{
    private static readonly ITableView<TBase>?[] ByChapter =
        [null, null, TableView<T2>.Instance, TableView<T3>.Instance];

    public static TBase? GetPropertyByID(int id, int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.ById(id);
    public static TBase? GetPropertyByIndex(int index, int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.ByIndex(index);
    public static int GetArrayLenth(int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.Length ?? 0;
    public static TBase[]? GetArray(int index = 0, int chapterID = -1) => ChapterDispatch.Find(ByChapter, chapterID)?.Rows;
}

/// <summary>Front of a single table read by index only; the chapter and index arguments of the count and array are ignored.</summary>
public abstract class SingleTableFront<TBase, TRow>
    where TBase : class
    where TRow : class, TBase, new()
{
    public static TRow? GetPropertyByIndex(int index) => TableStore<TRow>.GetDataByIndex(index);
    public static int GetArrayLenth(int chapterID = -1) => TableStore<TRow>.ArrayLenth;
    public static TBase[] GetArray(int index = 0) => TableStore<TRow>.DataArray;
}

/// <summary>Front of a single table whose first column is its key.</summary>
public abstract class KeyedSingleTableFront<TBase, TRow> : SingleTableFront<TBase, TRow>
    where TBase : class
    where TRow : class, TBase, ITableKey, new()
{
    public static TRow? GetPropertyByID(int id) => KeyedTableStore<TRow>.GetDataByID(id);
}
