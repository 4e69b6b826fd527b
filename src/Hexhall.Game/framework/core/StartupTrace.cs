namespace Hexhall.Framework;

/// <summary>
/// Names each step of start-up and chapter preparation as it runs, so the order can be checked
/// (tests listen; with --log the steps show in the developer log).
/// </summary>
public static class StartupTrace
{
    public static event Action<string>? StepRun;

    static StartupTrace() => Hexhall.Engine.EngineHost.OnReset(() => StepRun = null);

    /// <summary>Names the step, then runs it.</summary>
    internal static void Run(string step, Action call)
    {
        Note(step);
        call();
    }

    internal static void Note(string step)
    {
        StepRun?.Invoke(step);
        if (Hexhall.Engine.Log.Enabled) Hexhall.Engine.Log.Info("start-up: " + step);
    }
}
