namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The automatic battles.</summary>
public partial class CombatMgr : Singleton<CombatMgr>
{
    /// <summary>Stops the running battle and empties the battle screens.</summary>
    public void ChangeLanguage() { }
}
