namespace Hexhall.PlayerRecords;

/// <summary>A stored promotion chance, in percent, for one magician.</summary>
[SaveName("Ombrel.MagicianPromoteProbSave")]
public partial class MagicianPromoteProbSave
{
    public int id;
    public float prob;

    public MagicianPromoteProbSave(int _id)
    {
        id = _id;
        prob = 0;
    }
}
