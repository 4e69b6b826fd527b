namespace Hexhall.Engine;

/// <summary>The steps of a frame after the updates, as a <see cref="IFrameProbe"/> hears of them.</summary>
public enum FrameStep { Invokes, Routines, Tweens, Render }

/// <summary>
/// Hears where a frame goes: around each behaviour's Update and LateUpdate, and around the later steps.
/// For the benches' profilers; the engine asks nothing of it while none is set.
/// </summary>
public interface IFrameProbe
{
    void Enter(Behaviour behaviour);
    void Leave(Behaviour behaviour);
    void Enter(FrameStep step);
    void Leave(FrameStep step);
}
