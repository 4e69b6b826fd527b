namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The events that can unlock an avatar.</summary>
public enum AvatarType
{
    AP_Wizard = 0,
    AP_Teacher = 1,
    AP_Monster = 2,
    AP_TowerLayer = 3,
}

// Stand-in for the avatar unlocks until the rankings subsystem lands: nothing is unlocked.
public partial class AvatarMgr : CSingleton<AvatarMgr>
{
    /// <summary>Stand-in: unlocks nothing until the rankings land; it will unlock an avatar of that kind and id.</summary>
    public void UnlockAvatar(AvatarType type, int id, int count) { }
}
