using Hexhall.Framework;

namespace Hexhall.Tests.Support;

/// <summary>Answers integer draws from a script (each clamped into the asked range) and records the ranges asked.</summary>
internal sealed class ScriptedRandom(params int[] answers) : GameRandom(0)
{
    private readonly Queue<int> _answers = new(answers);
    public List<(int Min, int Max)> Asked { get; } = new();

    public override int Range(int min, int max)
    {
        Asked.Add((min, max));
        if (max <= min) return min;
        var a = _answers.Count > 0 ? _answers.Dequeue() : min;
        return Math.Clamp(a, min, max - 1);
    }
}
