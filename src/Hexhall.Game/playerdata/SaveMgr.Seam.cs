namespace Hexhall;

/// <summary>Timed saves.</summary>
public partial class SaveMgr : Singleton<SaveMgr>
{
}
