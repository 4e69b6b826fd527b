namespace Hexhall;

public partial class GlobeFunction
{
}
