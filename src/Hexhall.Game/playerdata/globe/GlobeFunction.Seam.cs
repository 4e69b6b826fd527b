namespace Hexhall.PlayerData;

public partial class GlobeFunction
{
}
