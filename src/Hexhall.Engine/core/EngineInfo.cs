namespace Hexhall.Engine;

/// <summary>Version tag of the platform layer.</summary>
public static class EngineInfo
{
    public const string Name = "Hexhall.Engine";
}
