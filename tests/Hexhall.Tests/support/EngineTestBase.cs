using Hexhall.Engine;

namespace Hexhall.Tests.Support;

/// <summary>
/// Boots a fresh headless engine for each test (60 frames per simulated second), with the game's wiring as start-up
/// makes it: the tap table, and the scene's listeners to the store's notices.
/// </summary>
public abstract class EngineTestBase : IDisposable
{
    protected readonly HeadlessPlatform Platform = EngineHost.BootHeadless(frameTime: 1f / 60f);

    protected EngineTestBase() => Hexhall.App.GameLauncher.Connect();

    public virtual void Dispose() => EngineHost.Reset();
}
