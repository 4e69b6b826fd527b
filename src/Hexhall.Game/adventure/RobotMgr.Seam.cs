namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The rival schools of the rank tower (stand-in: generates none).</summary>
public partial class RobotMgr : CSingleton<RobotMgr>
{
    /// <summary>Stand-in: generates no rival schools until the rank tower lands.</summary>
    public void OnInit() { }
}
