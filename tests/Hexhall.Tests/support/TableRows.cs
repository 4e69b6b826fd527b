using Hexhall.Config;

namespace Hexhall.Tests.Support;

/// <summary>
/// Gives a table the rows of one test. Either replace one table and keep what puts it back
/// (<see cref="Replace{TRow}"/>), or gather several in a scope that puts them all back on dispose.
/// </summary>
internal sealed class TableRows : IDisposable
{
    private readonly List<Action> _restore = new();

    /// <summary>Replaces the table's rows and returns what puts the old ones back.</summary>
    public static Action Replace<TRow>(TRow[] rows) where TRow : class, new()
    {
        var old = TableStore<TRow>.DataArray;
        TableStore<TRow>.DataArray = rows;
        TableStore<TRow>.ArrayLenth = rows.Length;
        return () =>
        {
            TableStore<TRow>.DataArray = old;
            TableStore<TRow>.ArrayLenth = old.Length;
        };
    }

    /// <summary>Replaces the table's rows until this scope is disposed.</summary>
    public TableRows Set<TRow>(params TRow[] rows) where TRow : class, new()
    {
        _restore.Add(Replace(rows));
        return this;
    }

    /// <summary>Puts the tables back, the last replaced first.</summary>
    public void Dispose()
    {
        for (var i = _restore.Count - 1; i >= 0; i--) _restore[i]();
        _restore.Clear();
    }
}
