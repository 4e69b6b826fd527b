namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The rank tower's stamina counter (stand-in: nothing is credited yet).</summary>
public partial class TowerUpTimeDown : CSingletonMono<TowerUpTimeDown>
{
    /// <summary>Stand-in: nothing to set up while the counter credits nothing.</summary>
    public override void Sign() { }

    /// <summary>Stand-in: credits nothing yet; it will credit the challenges earned while the game was away.</summary>
    public void CalcuOffLineTime() { }
}
