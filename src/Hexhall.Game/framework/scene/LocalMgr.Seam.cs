namespace Hexhall;

/// <summary>The chapter scene's anchor nodes.</summary>
public partial class LocalMgr : Singleton<LocalMgr>
{
    public void Init() { }
}
