namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The automatic battles.</summary>
public partial class CombatMgr : Singleton<CombatMgr>
{
    /// <summary>Stand-in: no battle runs yet; it will stop the running battle and empty the battle screens.</summary>
    public void ChangeLanguage() { }
}
