namespace Hexhall.Config;

/// <summary>The item catalogue: the crediting kind, texts and icons of every reward id.</summary>
[TableFamily(TableChapters.Single)]
public partial class PZB_BoxItem_PropertyBase
{
    /// <summary>Item id in the numbering above.</summary>
    public int ID { get; set; }
    /// <summary>Crediting kind: 2 a box: each unit opens one draw of ZuTools.GetWeight (one content id and a count) and the contents are credited in turn; 3 converted: each unit is credited as exchange magic stones.</summary>
    public int type { get; set; }
    /// <summary>Designer's note; no reader.</summary>
    public string beizhu { get; set; } = "";
    /// <summary>Item name shown with the reward effect and in reward details.</summary>
    public int[] Name { get; set; } = [];
    /// <summary>Item description in reward details (types other than 4 and 5).</summary>
    public int[] Des { get; set; } = [];
    /// <summary>Types 4 and 5: {weapon or gem id, level}; type 2: the ids of the box's possible contents.</summary>
    public int[] GetID { get; set; } = [];
    /// <summary>Type 2: weights parallel to GetID, used when this array has at least as many entries as GetID; otherwise each content's own weight is used.</summary>
    public int[] boxWeights { get; set; } = [];
    /// <summary>Type 2: upper bound (exclusive) of the count of one opening.</summary>
    public int numMax { get; set; }
    /// <summary>Type 2: lower bound (inclusive) of that count.</summary>
    public int numMin { get; set; }
    /// <summary>The item's weight as a content of a box without boxWeights.</summary>
    public int weight { get; set; }
    /// <summary>Magic stones per unit when the item is converted (type 3; the slot-machine crediting of boxes also sums contents × this value).</summary>
    public int exchange { get; set; }
    /// <summary>Small icon, sprite in bundle "zu_icon".</summary>
    public string icon { get; set; } = "";
    /// <summary>Large icon, sprite in bundle "zu_icon" (reward lists of the tarot and the magic chess).</summary>
    public string bicon { get; set; } = "";
}
