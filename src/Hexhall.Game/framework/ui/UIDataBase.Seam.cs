namespace Hexhall;

/// <summary>The argument of a screen.</summary>
public partial interface UIDataBase
{
}
