namespace Hexhall.Tests.Framework.Helpers;

/// <summary>Table rows put in place for one test and put back afterwards.</summary>
internal sealed class TableRows : IDisposable
{
    private readonly List<Action> _restore = new();

    public TableRows Set<TRow>(params TRow[] rows) where TRow : class, new()
    {
        _restore.Add(Hexhall.Tests.TableRows.Replace(rows));
        return this;
    }

    public void Dispose()
    {
        for (var i = _restore.Count - 1; i >= 0; i--) _restore[i]();
    }
}
