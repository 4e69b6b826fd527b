using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Support;

/// <summary>
/// What every player-data test needs: a booted headless engine, table rows given per test, the
/// constants and the save put back when the test ends, and the log heard throughout.
/// </summary>
public abstract class SaveStoreFixture : EngineTestBase
{
    private readonly List<Action> _restore = new();
    private readonly AppConst_Property _oldConsts = AppConst_Data.DataArray;
    protected readonly LogCapture Logs = Log.Capture();

    protected static PlayerData Data => PlayerDataMgr.g_playerData;

    protected static PlayerData.Chapter Chapter(int id) => Data.chapterDic![id];

    protected static BigInteger Big(long value) => value;

    /// <summary>Replaces a table's rows for this test.</summary>
    protected void Rows<TRow>(params TRow[] rows) where TRow : class, new() => _restore.Add(TableRows.Replace(rows));

    public override void Dispose()
    {
        Logs.Dispose();
        for (var i = _restore.Count - 1; i >= 0; i--) _restore[i]();
        AppConst_Data.DataArray = _oldConsts;
        PlayerDataMgr.g_playerData = null!;
        base.Dispose();
        GC.SuppressFinalize(this);
    }
}
