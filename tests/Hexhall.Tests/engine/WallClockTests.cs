/*
 * Checks where the engine's wall-clock time comes from: a manual clock driven by frames in a
 * headless run, the machine's clock when no engine is booted. Each test boots the engine as it
 * needs, and Dispose resets it afterwards because EngineHost is static. The last test reads the
 * compiled methods to keep other code from going round EngineHost.Clock.
 */
using System.Reflection;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Engine;

public class WallClockTests : IDisposable
{
    public void Dispose() => EngineHost.Reset();

    [Fact]
    public void A_headless_clock_starts_where_told_and_follows_the_frames_whatever_the_time_scale()
    {
        var start = new DateTime(2025, 12, 31, 23, 59, 0, DateTimeKind.Local);
        EngineHost.BootHeadless(frameTime: 0.5f, now: start);
        Time.TimeScale = 0.01f;
        EngineHost.Step(4);
        // Four frames of 0.5 s make 2 s; had the time scale counted, only 0.02 s would have
        // passed.
        Assert.Equal(start.AddSeconds(2), TimeHelp.GetNowTime());

        EngineHost.ManualClock.Advance(TimeSpan.FromMinutes(1));
        // 23:59:02 plus a minute crosses into the new year. DateTime equality compares ticks and
        // ignores the Kind, so leaving it out here does no harm.
        Assert.Equal(new DateTime(2026, 1, 1, 0, 0, 2), TimeHelp.GetNowTime());
        EngineHost.ManualClock.Set(start);
        Assert.Equal(start, EngineHost.Clock.Now);
    }

    [Fact]
    public void Every_headless_run_starts_at_the_same_moment_and_no_engine_means_the_machine_clock()
    {
        EngineHost.BootHeadless();
        Assert.Equal(ManualClock.DefaultStart, TimeHelp.GetNowTime());
        EngineHost.Reset();
        Assert.Same(SystemClock.Instance, EngineHost.Clock);
        Assert.Throws<InvalidOperationException>(() => EngineHost.ManualClock);
        Assert.True(Math.Abs((TimeHelp.GetNowTime() - DateTime.Now).TotalMinutes) < 1);
    }

    [Fact]
    public void Nothing_but_the_machine_clock_reads_the_machine_time()
    {
        var machineTime = new[]
        {
            typeof(DateTime).GetProperty(nameof(DateTime.Now))!.GetMethod!,
            typeof(DateTime).GetProperty(nameof(DateTime.UtcNow))!.GetMethod!,
            typeof(DateTime).GetProperty(nameof(DateTime.Today))!.GetMethod!,
            typeof(DateTimeOffset).GetProperty(nameof(DateTimeOffset.Now))!.GetMethod!,
            typeof(DateTimeOffset).GetProperty(nameof(DateTimeOffset.UtcNow))!.GetMethod!,
        };
        const BindingFlags all = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Constructors are searched too, static ones included, so field initializers count.
        // Methods without a body, such as abstract ones, have no instructions to read and are
        // passed over.
        var readers = new[] { typeof(EngineHost).Assembly, typeof(TimeHelp).Assembly }
            .SelectMany(a => a.GetTypes())
            .Where(t => t != typeof(SystemClock))
            .SelectMany(t => t.GetMethods(all).Cast<MethodBase>().Concat(t.GetConstructors(all)))
            .Where(m => m.GetMethodBody() is not null && IlReader.Instructions(m).Any(i => i.Member is MethodBase called && machineTime.Contains(called)))
            .Select(m => m.DeclaringType!.FullName + "." + m.Name)
            .ToList();
        Assert.True(readers.Count == 0, "read the machine's time instead of EngineHost.Clock:\n" + string.Join("\n", readers));
    }
}
