using Hexhall.Desktop;

namespace Hexhall.Tests.Desktop;

public class RasterThreadsTests
{
    // The command line wins; without it a count the user put in the environment stands (nothing is
    // set); with neither, the game's default is set.
    [Theory]
    [InlineData(null, null, RasterThreads.Default)]
    [InlineData(null, "", RasterThreads.Default)]
    [InlineData(null, "6", null)]
    [InlineData(3, null, 3)]
    [InlineData(3, "6", 3)]
    public void The_count_comes_from_the_command_line_then_the_users_environment_then_the_default(int? commandLine, string? environment, int? expected) =>
        Assert.Equal(expected, RasterThreads.Choose(commandLine, environment));

    // Mesa reads the count with getenv(); on Linux .NET's own environment does not reach it.
    [Fact]
    public void The_count_reaches_native_code_and_a_users_own_count_is_kept()
    {
        if (!OperatingSystem.IsLinux()) return;
        var before = Environment.GetEnvironmentVariable(RasterThreads.Variable);
        try
        {
            Unset();
            Assert.Equal(RasterThreads.Default.ToString(), RasterThreads.Apply(null));
            Assert.Equal(RasterThreads.Default.ToString(), NativeValue());

            Assert.Equal("5", RasterThreads.Apply(5));
            Assert.Equal("5", NativeValue());
            // Set by the user (here: by the last call), the environment's count stands without an option.
            Assert.Equal("5", RasterThreads.Apply(null));
            Assert.Equal("5", NativeValue());
        }
        finally
        {
            Unset();
            if (before is not null) RasterThreads.Apply(int.Parse(before));
        }
    }

    private static string? NativeValue() => System.Runtime.InteropServices.Marshal.PtrToStringUTF8(GetEnv(RasterThreads.Variable));

    private static void Unset()
    {
        UnsetEnv(RasterThreads.Variable);
        Environment.SetEnvironmentVariable(RasterThreads.Variable, null);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "getenv")]
    private static extern IntPtr GetEnv([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string name);

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnv([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string name);
}
