using System.Reflection;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

public class AheadCompiledTests
{
    // Set by the fixtures' static constructors and methods: readying code must run none of it, or the game's
    // order of start-up work would change with what was readied.
    private static readonly List<string> Ran = [];

    private sealed class Readied
    {
        public static readonly int Seed;
        static Readied() { lock (Ran) Ran.Add("static constructor"); Seed = 1; }
        public Readied() { lock (Ran) Ran.Add("constructor"); }
        public void Step() { lock (Ran) Ran.Add("method"); }
        private static int Helper(int x) => x + Seed;
        public T Generic<T>(T value) => value;

        private sealed class Nested
        {
            static Nested() { lock (Ran) Ran.Add("nested static constructor"); }
            public static void Run() { lock (Ran) Ran.Add("nested method"); }
        }
    }

    private abstract class Shape
    {
        public abstract float Area();
        public float Twice() => 2 * Area();
    }

    private sealed class Box<T>(T value)
    {
        public T Get() => value;
    }

    private static class Overloaded
    {
        public static int Twice(int x) => 2 * x;
        public static float Twice(float x) => 2 * x;
        private static void Hidden() { }
    }

    [Fact]
    public void Readying_runs_no_static_constructor_nor_method_and_passes_over_what_cannot_be_readied()
    {
        var readied = AheadCompiled.Ready(
            [typeof(Readied), typeof(Shape), typeof(Box<>), typeof(Box<int>)],
            () => [typeof(Overloaded).GetMethod(nameof(Overloaded.Twice), [typeof(int)])!, typeof(Readied).GetMethod(nameof(Readied.Generic))!]);
        lock (Ran) Assert.Empty(Ran);
        // Readied: the static constructor, constructor, Step and Helper, the nested type's two, Shape's Twice and
        // its constructor, Box<int>'s Get and constructor, and Overloaded.Twice(int); not the abstract Area, the
        // open generic Box<> nor the generic method.
        Assert.Equal(12, readied);
    }

    [Fact]
    public void A_list_that_cannot_be_made_still_leaves_the_types_readied()
    {
        var readied = AheadCompiled.Ready([typeof(Overloaded)], () => [AheadCompiled.DeclaredMethod(typeof(Overloaded), "Gone")]);
        Assert.Equal(3, readied);
    }

    [Theory]
    [InlineData("Hidden", null)]
    [InlineData("Twice", typeof(AmbiguousMatchException))]
    [InlineData("Gone", typeof(MissingMethodException))]
    public void A_method_is_found_by_its_name_once_or_refused(string name, Type? refusal)
    {
        if (refusal is null) Assert.Equal(name, AheadCompiled.DeclaredMethod(typeof(Overloaded), name).Name);
        else Assert.Throws(refusal, () => AheadCompiled.DeclaredMethod(typeof(Overloaded), name));
    }
}
