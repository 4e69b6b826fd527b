namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The rival schools of the rank tower (stand-in: generates none).</summary>
public partial class RobotMgr : CSingleton<RobotMgr>
{
    /// <summary>Stand-in: generates no rival schools until the rank tower lands.</summary>
    public void OnInit() { }

    /// <summary>Stand-in: the rivals' daily climb comes with the rank tower; until then the rival list stays as it is.</summary>
    public void RenovateRankingLing() { }
}
