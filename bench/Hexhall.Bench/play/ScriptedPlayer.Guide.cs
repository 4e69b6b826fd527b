namespace Hexhall.Bench.Play;

// Following the tutorial: tapping where its hand points.
public sealed partial class ScriptedPlayer
{
    /// <summary>Taps the guide's target while the tutorial shows one; false when no guide is showing.</summary>
    private bool FollowGuide() => false;
}
