namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The rank tower's stamina counter (stand-in: nothing is credited yet).</summary>
public partial class TowerUpTimeDown : CSingletonMono<TowerUpTimeDown>
{
    public override void Sign() { }

    /// <summary>Credits the challenges earned while the game was away.</summary>
    public void CalcuOffLineTime() { }
}
