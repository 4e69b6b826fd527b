namespace Hexhall.DataGen;

/// <summary>Placeholder until the pace simulation is written.</summary>
internal static class Pace
{
    public static string Report() => "";
}
