namespace Hexhall.Config;

/// <summary>The player's school avatars and their unlock conditions; id = row + 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class ChooseAvatar_PropertyBase
{
    /// <summary>avatar id, from 1, equal to the row index + 1</summary>
    public int ID { get; set; }
    /// <summary>the avatar's name</summary>
    public int[] Name { get; set; } = [];
    /// <summary>the unlock condition's text; its column number (element 1) also tells the kind of condition: 1 no condition (plain text), 2 own the magician WizardId (his name is the argument), …</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>not 0: the avatar is unlocked from the start</summary>
    public int AcquiescentIcon { get; set; }
    /// <summary>magician whose arrival unlocks the avatar; 0 = none</summary>
    public int WizardId { get; set; }
    /// <summary>{chapter id, teacher id}: the avatar unlocks with that teacher; element 0 = 0 means none</summary>
    public int[] Teacher { get; set; } = [];
    /// <summary>{chapter id, scene monster id, count}: the avatar unlocks when the player's count for that scene monster of that chapter reaches count; element 0 = 0 means none</summary>
    public int[] Monster { get; set; } = [];
    /// <summary>rank-tower floor that unlocks the avatar; 0 = none</summary>
    public int TowerLayer { get; set; }
    /// <summary>sprite name of the avatar in the asset bundle "RizudaraDivazorHead"; the rank tower also shows it for anonymous schools</summary>
    public string IconName { get; set; } = "";
    /// <summary>skin of the challenge-result animation when the player loses</summary>
    public string loseName { get; set; } = "";
    /// <summary>skin of the challenge-result animation when the player wins</summary>
    public string winName { get; set; } = "";
    /// <summary>lowest floor on which the avatar is drawn for the anonymous schools shown on a floor</summary>
    public int Minfloor { get; set; }
}
