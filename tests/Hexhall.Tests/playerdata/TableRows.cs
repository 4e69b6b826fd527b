namespace Hexhall.Tests;

using Hexhall.Config;

/// <summary>Gives a table the rows of one test.</summary>
internal static class TableRows
{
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
}
