using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Progression;

/// <summary>The guide's pointing hand: taps towards its point again and again, so the eye finds it.</summary>
public class GuideHand : Behaviour
{
    /// <summary>Seconds of one tap of the hand.</summary>
    public const float Period = 0.8f;
    /// <summary>How far the hand lifts off its point, in UI pixels.</summary>
    public const float Lift = 18f;

    public Transform? Hand;
    private Vector3 _rest;
    private bool _hasRest;

    protected override void Update()
    {
        if (Hand is null) return;
        if (!_hasRest)
        {
            _rest = Hand.LocalPosition;
            _hasRest = true;
        }
        var phase = Time.UnscaledTime % Period / Period;
        var lift = Lift * (0.5f + 0.5f * MathF.Cos(phase * 2f * MathF.PI));
        Hand.LocalPosition = _rest + new Vector3(lift * 0.4f, -lift, 0f);
    }
}
