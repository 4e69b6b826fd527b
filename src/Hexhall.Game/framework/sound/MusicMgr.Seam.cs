namespace Hexhall;

/// <summary>Music and sound effects.</summary>
public partial class MusicMgr : Singleton<MusicMgr>
{
    public void Init() { }

    public void RestartMusic() { }
}
