namespace Hexhall.Services;

using Hexhall.Framework;

/// <summary>Outside SDKs.</summary>
public partial class ThirdPartySdkMgr : Singleton<ThirdPartySdkMgr>
{
    /// <summary>Stand-in: starts no outside SDK.</summary>
    public void InitSDK() { }
}
