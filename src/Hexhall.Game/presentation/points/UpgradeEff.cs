using Hexhall.Engine;

namespace Hexhall.Presentation;

/// <summary>What one room's screen changed while it was open: the upgrade sequence lights the points this names.</summary>
public class UpgradeEff
{
    public Eff_Id effid;
    public int buildId;
    public int roomId;
    public int oldLevel;
    public int newLevel;
    public bool isUpChair;
    public int UpChairCount;
    public List<GameObject> parentList = new();
    public List<int> UpgradePropId = new();
    public List<int> UnlockPropId = new();
    public List<int> UpgradeStoreIndex = new();
    public Dictionary<int, int> StoreOldLevel = new();
    public bool magicRelic;
    public bool UnlockVending;
    public int[] lockerOldLevel = new int[3];
}
