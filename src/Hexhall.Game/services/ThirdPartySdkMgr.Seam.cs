namespace Hexhall.Services;

using Hexhall.Framework;

/// <summary>Outside SDKs.</summary>
public partial class ThirdPartySdkMgr : Singleton<ThirdPartySdkMgr>
{
    public void InitSDK() { }
}
