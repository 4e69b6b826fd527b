namespace Hexhall.PlayerData;

/// <summary>The process-wide store over the one <see cref="PlayerData"/>.</summary>
public partial class PlayerDataMgr
{
}
