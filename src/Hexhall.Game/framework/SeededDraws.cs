namespace Hexhall.Framework;

/// <summary>
/// The draws of <see cref="Random"/> made from a seed, number for number, in a table that can be seeded
/// again in place. The student spawner re-seeds before every commoner; a new <see cref="Random"/> each
/// time cost a crowd a few hundred bytes a newcomer. The table is the classic subtractive generator a
/// seeded <see cref="Random"/> keeps for compatibility, so a seed gives the same school it always gave.
/// </summary>
internal sealed class SeededDraws
{
    private const int Big = int.MaxValue;
    private const int SeedBase = 161803398;

    private readonly int[] _table = new int[56];
    private int _next, _nextP;

    public SeededDraws(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        var table = _table;
        var subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        var mj = SeedBase - subtraction;
        table[55] = mj;
        var mk = 1;
        var ii = 0;
        for (var i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55) ii -= 55;
            table[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += Big;
            mj = table[ii];
        }
        for (var k = 1; k < 5; k++)
        {
            for (var i = 1; i < 56; i++)
            {
                var n = i + 30;
                if (n >= 55) n -= 55;
                table[i] -= table[1 + n];
                if (table[i] < 0) table[i] += Big;
            }
        }
        _next = 0;
        _nextP = 21;
    }

    private int Sample()
    {
        var next = _next;
        if (++next >= 56) next = 1;
        var nextP = _nextP;
        if (++nextP >= 56) nextP = 1;
        var value = _table[next] - _table[nextP];
        if (value == Big) value--;
        if (value < 0) value += Big;
        _table[next] = value;
        _next = next;
        _nextP = nextP;
        return value;
    }

    private double Unit() => Sample() * (1.0 / Big);

    private double UnitForLargeRange()
    {
        var result = Sample();
        if (Sample() % 2 == 0) result = -result;
        double d = result;
        d += int.MaxValue - 1;
        d /= 2.0 * int.MaxValue - 1;
        return d;
    }

    /// <summary>As <see cref="Random.Next(int)"/>: 0 up to but not including <paramref name="max"/>.</summary>
    public int Next(int max) => (int)(Unit() * max);

    /// <summary>As <see cref="Random.Next(int, int)"/>: <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Next(int min, int max)
    {
        var range = (long)max - min;
        return range <= int.MaxValue ? (int)(Unit() * range) + min : (int)((long)(UnitForLargeRange() * range) + min);
    }
}
