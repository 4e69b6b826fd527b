using Hexhall.Config;

namespace Hexhall.Rooms;

/// <summary>What a good's detail asks of the shop screen it sits on once a good was unlocked or upgraded.</summary>
public interface IPropScreen
{
    void UnlockItem(int itemID, int PropIndex);
    void UpgradeItem(int itemID, int itemLv, int PropIndex);
    void RenderPropMsg(ShopPropData_Columns? row, int propIndex, bool DontSwitchover);
    void PlayUpEff(int itemID);
    void PlayUnlockEff(int itemID);
    void RefreshItem();
    void RefreshBtton();
}
