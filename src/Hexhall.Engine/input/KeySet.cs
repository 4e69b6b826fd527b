using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hexhall.Engine;

/// <summary>
/// The keys held down in one poll, one bit a key (every <see cref="KeyCode"/> fits in 64).
/// <para>
/// The frame asks it for keys every frame (the tools' shortcuts, the text fields): a set of keys in a
/// general hash set was that set's own code, compiled for this key type alone, hashing each key through
/// its comparer, and five compiles in the JIT's queue behind which a new chapter's first frames waited.
/// A test or the platform adds and removes keys as they would in a set.
/// </para>
/// </summary>
public sealed class KeySet
{
    private ulong _bits;

    /// <summary>How many keys are held.</summary>
    public int Count => BitOperations.PopCount(_bits);

    /// <summary>Holds <paramref name="key"/>; false when it was already held.</summary>
    public bool Add(KeyCode key)
    {
        var bit = Bit(key);
        if ((_bits & bit) != 0) return false;
        _bits |= bit;
        return true;
    }

    /// <summary>Lets go of <paramref name="key"/>; false when it was not held.</summary>
    public bool Remove(KeyCode key)
    {
        var bit = Bit(key);
        if ((_bits & bit) == 0) return false;
        _bits &= ~bit;
        return true;
    }

    public void Clear() => _bits = 0;

    [MethodImpl(AheadCompiled.InCaller)]
    public bool Contains(KeyCode key) => (uint)key < 64 && (_bits & (1UL << (int)key)) != 0;

    /// <summary>The same keys as <paramref name="other"/>.</summary>
    public void CopyFrom(KeySet other) => _bits = other._bits;

    private static ulong Bit(KeyCode key) =>
        (uint)key < 64 ? 1UL << (int)key : throw new ArgumentOutOfRangeException(nameof(key), key, "not a key the game knows");
}
