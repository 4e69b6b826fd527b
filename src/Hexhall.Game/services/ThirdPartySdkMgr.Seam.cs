namespace Hexhall;

/// <summary>Outside SDKs.</summary>
public partial class ThirdPartySdkMgr : Singleton<ThirdPartySdkMgr>
{
    public void InitSDK() { }
}
