using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The tappable gold marker over the vending machine. It shows while it holds gold. Its count is a copy of
/// the vending record's stored gold: reloaded at start, written back by every sale.
/// </summary>
public partial class ShopRoomGoldClickUI : Behaviour
{
    public Transform? gold_Trans;
    public ShopType shopType;
    public BigInteger CurGoldCount;
    public ShopIndexKey build;

    public void OnStart_shop(ShopIndexKey key, ShopType type)
    {
        shopType = type;
        build = key;
        CurGoldCount = PlayerDataMgr.GetVendingMachineData(-1)?.ShopSavedIncome_new ?? BigInteger.Zero;
        if (CurGoldCount <= 0) GameObject.SetActive(false);
    }

    /// <summary>
    /// Adds one sale. The cap is this sale's amount times the machine's hold time, so a smaller sale than the
    /// ones before lowers the cap and cuts what is stored down to it.
    /// </summary>
    public void AddGold(BigInteger count, ShopType type)
    {
        CurGoldCount += count;
        if (CurGoldCount > 0 && !GameObject.ActiveSelf) GameObject.SetActive(true);
        var cap = GlobeFunction.Multiplication(count, AppConst_Data.DataArray.VendingMachineMaxTime);
        var machine = PlayerDataMgr.GetVendingMachineData(-1);
        if (CurGoldCount >= cap) CurGoldCount = cap;
        if (machine is not null) machine.ShopSavedIncome_new = CurGoldCount;
    }

    /// <summary>The tap: the stored gold goes to the chapter with its fly-in, and the marker hides (also when empty).</summary>
    public void ReceiveGold()
    {
        if (CurGoldCount > 0)
        {
            PlayerDataMgr.SetGold(CurGoldCount, -1);
            EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, GlobeFunction.Instance.NumberExtension(CurGoldCount));
            CurGoldCount = BigInteger.Zero;
        }
        if (PlayerDataMgr.GetVendingMachineData(-1) is { } machine) machine.ShopSavedIncome_new = BigInteger.Zero;
        GameObject.SetActive(false);
    }
}
