using Hexhall.Engine;

namespace Hexhall;

/// <summary>Base of every screen.</summary>
public partial class UIBase : Behaviour
{
}
