namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The rival schools of the rank tower (stand-in: generates none).</summary>
public partial class RobotMgr : CSingleton<RobotMgr>
{
    public void OnInit() { }
}
