using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>The station id of a promotion station's model; a tap on the model opens that station's screen.</summary>
public class PromoteBandID : Behaviour
{
    public int PromoteID;
    public ParticleEffect? office_2;
    /// <summary>Plays "idle" while the station works and "stop" when it rests.</summary>
    public ClipAnimation? Eff_2_animation;
}
