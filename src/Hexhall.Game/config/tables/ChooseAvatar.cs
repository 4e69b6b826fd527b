namespace Hexhall.Config;

/// <summary>The player's school avatars and their unlock conditions; id = row + 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class ChooseAvatar_PropertyBase
{
    /// <summary>Avatar id, from 1, equal to the row index + 1.</summary>
    public int ID { get; set; }
    /// <summary>The avatar's name.</summary>
    public int[] Name { get; set; } = [];
    /// <summary>The unlock condition's text; its column number (element 1) also tells the kind of condition: 1 no condition (plain text), 2 own the magician WizardId (his name is the argument), 3 unlock the teacher Teacher (the name of the classroom with that id is the argument), 4 defeat a scene monster (Monster; the monster's name and the count are the arguments), 5 reach floor TowerLayer of the rank tower (the floor is the argument).</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>Not 0: the avatar is unlocked from the start.</summary>
    public int AcquiescentIcon { get; set; }
    /// <summary>Magician whose arrival unlocks the avatar; 0 = none.</summary>
    public int WizardId { get; set; }
    /// <summary>{chapter id, teacher id}: the avatar unlocks with that teacher; element 0 = 0 means none.</summary>
    public int[] Teacher { get; set; } = [];
    /// <summary>{chapter id, scene monster id, count}: the avatar unlocks when the player's count for that scene monster of that chapter reaches count; element 0 = 0 means none.</summary>
    public int[] Monster { get; set; } = [];
    /// <summary>Rank-tower floor that unlocks the avatar; 0 = none.</summary>
    public int TowerLayer { get; set; }
    /// <summary>Sprite name of the avatar in the asset bundle "RizudaraDivazorHead"; the rank tower also shows it for anonymous schools.</summary>
    public string IconName { get; set; } = "";
    /// <summary>Skin of the challenge-result animation when the player loses.</summary>
    public string loseName { get; set; } = "";
    /// <summary>Skin of the challenge-result animation when the player wins.</summary>
    public string winName { get; set; } = "";
    /// <summary>Lowest floor on which the avatar is drawn for the anonymous schools shown on a floor.</summary>
    public int Minfloor { get; set; }
}
