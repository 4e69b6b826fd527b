namespace Hexhall.PlayerData;

using Hexhall.Framework;

/// <summary>Timed saves.</summary>
public partial class SaveMgr : Singleton<SaveMgr>
{
}
