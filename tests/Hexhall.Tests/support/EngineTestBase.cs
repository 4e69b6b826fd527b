using Hexhall.Engine;

namespace Hexhall.Tests.Support;

/// <summary>Boots a fresh headless engine for each test (60 frames per simulated second).</summary>
public abstract class EngineTestBase : IDisposable
{
    protected readonly HeadlessPlatform Platform = EngineHost.BootHeadless(frameTime: 1f / 60f);

    public virtual void Dispose() => EngineHost.Reset();
}
