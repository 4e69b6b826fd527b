using System.Numerics;

namespace Hexhall.Bench.Play;

/// <summary>
/// The rooms' gold a second, as the player sees it between two looks, averaged over the last minutes. Students pay
/// as their lessons end, so one two-second gap between looks often holds no payment at all; a rate taken from the
/// last gap alone then counted every coin the rooms paid during a long visit that followed (three battles of the
/// adventure) as the visited system's own.
/// </summary>
public sealed class RoomsIncomeRate
{
    public const double WindowSeconds = 120;

    public double PerSecond { get; private set; }

    /// <summary>What came in over a gap between looks, with nothing done meanwhile.</summary>
    public void Saw(BigInteger gain, double seconds)
    {
        if (seconds <= 0) return;
        var rate = gain > 0 ? (double)gain / seconds : 0;
        PerSecond += (rate - PerSecond) * (1 - Math.Exp(-seconds / WindowSeconds));
    }

    /// <summary>Another chapter keeps gold of another scale: its rate is learnt anew.</summary>
    public void Reset() => PerSecond = 0;

    /// <summary>The part of an action's gain that the rooms paid over its seconds; the rest is the action's own.</summary>
    public BigInteger RoomsPart(BigInteger gain, double seconds) =>
        gain <= 0 ? BigInteger.Zero : BigInteger.Min(gain, new BigInteger(Math.Max(0, PerSecond * seconds)));
}
