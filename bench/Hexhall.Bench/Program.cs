namespace Hexhall.Bench;

/// <summary>A benchmark run by hand: `dotnet run -c Release --project bench/Hexhall.Bench -- NAME`.</summary>
public interface IBenchMode
{
    string Name { get; }
    string Description { get; }
    void Run(string[] args);
}

public static class Program
{
    /// <summary>When Main began (a <see cref="System.Diagnostics.Stopwatch"/> timestamp) and the JIT's work by then, for the start-up bench.</summary>
    public static long MainEntered { get; private set; }
    public static double MainEnteredJitMs { get; private set; }
    public static long MainEnteredMethods { get; private set; }

    public static int Main(string[] args)
    {
        MainEntered = System.Diagnostics.Stopwatch.GetTimestamp();
        MainEnteredJitMs = System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds;
        MainEnteredMethods = System.Runtime.JitInfo.GetCompiledMethodCount();
        // The benches of a cold start run before the other modes are looked up and made, so that their
        // figures hold the game's start and not the bench's own.
        IBenchMode? cold = args is [var first, ..] ? first switch { "startup" => new StartupBench(), "tables" => new TableLoadBench(), _ => null } : null;
        if (cold is not null)
        {
            cold.Run(args[1..]);
            return 0;
        }
        var modes = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(IBenchMode).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface)
            .Select(t => (IBenchMode)Activator.CreateInstance(t)!)
            .OrderBy(m => m.Name, StringComparer.Ordinal)
            .ToList();
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.WriteLine("usage: Hexhall.Bench MODE [args]   (or 'all')");
            foreach (var m in modes) Console.WriteLine($"  {m.Name,-16} {m.Description}");
            return args.Length == 0 ? 2 : 0;
        }
        var chosen = args[0] == "all" ? modes : modes.Where(m => m.Name == args[0]).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"unknown mode '{args[0]}'");
            return 2;
        }
        foreach (var m in chosen)
        {
            Console.WriteLine($"== {m.Name}");
            m.Run(args.Skip(1).ToArray());
        }
        return 0;
    }
}
