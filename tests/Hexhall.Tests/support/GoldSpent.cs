using System.Numerics;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Support;

/// <summary>
/// The payments out of the current chapter's gold while it listens, each as the drop it made, so that a test can
/// check what a purchase cost while the school goes on earning around it.
/// </summary>
public sealed class GoldSpent : IDisposable
{
    private BigInteger _last = PlayerDataMgr.GetGold(PlayerDataMgr.CurrentChapter);

    public List<BigInteger> Payments { get; } = new();

    public GoldSpent() => GlobeFunction.GameGoldChangeEvent.AddListener(OnGold);

    private void OnGold(string _, BigInteger total)
    {
        if (total < _last) Payments.Add(_last - total);
        _last = total;
    }

    public void Dispose() => GlobeFunction.GameGoldChangeEvent.RemoveListener(OnGold);
}
