/*
 * Fills one tile of the cashier screen and keeps its queue count fresh. OnShow takes a
 * CashierItemData, reads the price tables from the open CashCheckPanel, and settles isUpgradeType
 * before anything that depends on it: the label, then either RushUpgradeData for an existing line
 * or RushUnlockData for the next one. Both price the purchase, pass a gold-based state to
 * UpdateBtnStatue, and afterwards apply the star threshold to the button. A click only invokes the
 * callback held in the data, while Update re-reads the queue about once a second.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>The look of a cashier tile's buttons.</summary>
public enum E_CashItemBtnStatue
{
    /// <summary>
    /// The states weigh gold and level only. Missing stars have no state of their own; the Rush
    /// methods switch the button off after the state is applied.
    /// </summary>
    E_Upgrade = 0,
    E_GoldShort = 1,
    E_LvMax = 2,
    E_Unlock = 3,
    E_UnlockButGoldShort = 4,
}

/// <summary>What a cashier tile shows: a line (or none, for the unlock tile), its desk and index, and what a purchase does next.</summary>
public sealed class CashierItemData(CashCheckItemSave? cashierInfo, int cashCheckID, int cashIndex, Action? onClickCallBack)
{
    /// <summary>
    /// Null when no line exists yet; together with a callback, that makes the tile an unlock tile.
    /// </summary>
    public CashCheckItemSave? CashierInfo = cashierInfo;
    public int CashCheckID = cashCheckID;
    public int CashIndex = cashIndex;
    public Action? onClickCallBack = onClickCallBack;
}

/// <summary>
/// One tile of the cashier screen: a line with its level, service time, queue and the price of its next
/// level, or the tile that opens the next line. The stars are a threshold, not a price.
/// </summary>
public class CashierItem : Behaviour
{
    public bool isUpgradeType = true;
    public CashCheckItemSave? CashierInfo;
    public int CashCheckID;
    public int CashIndex;
    public int LineUpCount;
    public CashCheckQueueLine? queueLine;
    /// <summary>
    /// Stays null if the panel isn't found; RushUpgradeData then returns without touching the tile,
    /// and RushUnlockData asks for zero stars.
    /// </summary>
    public CashCheckUpgrade_PropertyBase? CashCheckData;
    public CashCheckBasic_PropertyBase? CashCheckBasicData;
    /// <summary>The tile icons in the bundle "cashcheck": the sign-up desk's, then the dormitory desks' by chapter.</summary>
    public string[] itemIcon = ["cashier_1", "cashier_2", "cashier_3", "cashier_4"];
    /// <summary>
    /// The price last shown and compared with the player's gold. The purchase callback isn't handed
    /// this value.
    /// </summary>
    public BigInteger cost;
    /// <summary>
    /// Seconds gathered since Update last refreshed the queue.
    /// </summary>
    public float IntervalTime;
    public CashierItemData? mPanelData;

    private Transform T => Transform;
    private Button? UpgradeBtn => T.Part<Button>("UpgradeBtnGroup/Upgrade_Btn");
    // The unlock tile's orange face, drawn under the upgrade button's label and price.
    private Button? HireBtn => T.Part<Button>("UpgradeBtnGroup/Upgrade_Btn/Hire_Img");

    private static string Text(int row, int column) => LanguageMgr.GetTranstion(row, column);

    public void OnShow(CashierItemData data)
    {
        mPanelData = data;
        CashierInfo = data.CashierInfo;
        CashCheckID = data.CashCheckID;
        CashIndex = data.CashIndex;
        var panel = UIMgr.GetUI<CashCheckPanel>();
        CashCheckData = panel?.GetCashCheckData();
        CashCheckBasicData = panel?.GetCashCheckBasicData();
        UpgradeBtn.OnClick(OnPurchase);
        var chapter = PlayerDataMgr.GetGameChaperId();
        // Desk 1 keeps the first icon in every chapter. Other desks go by chapter: chapter 2 gives
        // index 1, "cashier_2", and the clamp holds chapters beyond 4 on "cashier_4".
        var icon = CashCheckID == 1 ? itemIcon[0] : itemIcon[Math.Clamp(chapter - 1, 0, itemIcon.Length - 1)];
        if (T.Part<Image>("IcomImg_Img") is { } image) image.Sprite = AssetMgr.Instance.LoadTexture("cashcheck", icon);
        // A tile without a line counts as an unlock tile only if it has a callback. This must be
        // set before LineLabel, which reads it, and it also decides whether Update runs the queue
        // refresh.
        isUpgradeType = CashierInfo is not null || data.onClickCallBack is null;
        T.SetText("ReceptionIndex_Text", LineLabel(chapter));
        if (isUpgradeType) RushUpgradeData();
        else RushUnlockData();
    }

    private string LineLabel(int chapter)
    {
        var dormDeskOfTwo = chapter == 2 && CashCheckID is 2 or 3;
        if (isUpgradeType && dormDeskOfTwo && CashIndex is 0 or 1) return Text(10, 27 + CashIndex);
        if (!isUpgradeType && CashCheckID != 1)
            return CashIndex switch { 1 => Text(10, 27), 2 => Text(10, 28), _ => "" };
        // Reached by the sign-up desk, and by existing lines that the chapter 2 case above did not
        // take. Indexes 0 to 2 map to columns 6 to 8; 3 and 4 continue at 25 and 26, and any other
        // index gives an empty label.
        return CashIndex switch
        {
            <= 2 and >= 0 => Text(10, 6 + CashIndex),
            3 => Text(10, 25),
            4 => Text(10, 26),
            _ => "",
        };
    }

    public void RushUpgradeData()
    {
        if (CashCheckData is null || CashierInfo is null) return;
        // The line "CashCheck_{desk}/CashCheckLine{index + 1}" as the desk found it in the scene.
        queueLine ??= CashCheckMgr.Instance.GetCashCheck(CashCheckID)?.GetCashCheckQueueLineByIndex(CashIndex);
        var level = CashierInfo.serverTimeLev;
        T.SetText("LvImg/ReceptionLv_Text", "LV" + level.ToString(CultureInfo.InvariantCulture));
        T.SetText("Program_Img/ProgramDesc_Text", Text(1, 24));
        T.SetText("ReceptionDesc_Text", Text(10, 9));
        var time = PlayerDataMgr.GetCashierEffiency(CashCheckID, CashIndex);
        // The inner format wraps the time in a green colour tag, and the outer one places that
        // into the translated sentence.
        T.SetText("ReceptionTime_Text", string.Format(CultureInfo.InvariantCulture, Text(1, 40), string.Format(CultureInfo.InvariantCulture, "<color=#00FF66>{0}</color>", time)));
        T.SetText("UpgradeBtnGroup/Upgrade_Btn/Upgrade_Text", Text(1, 3));
        T.Node("LvImg").Show(true);
        T.Node("LvImg/ReceptionLv_Text").Show(true);
        T.Node("ReceptionTime_Text").Show(true);
        T.Node("Program_Img").Show(true);
        T.Node("ProgramUnlock_Img").Show(false);
        T.Node("IcomImg_Img").Show(true);
        var n = CashIndex + 1;
        cost = CashCheckMgr.LinePrice(CashCheckID, CashIndex, level);
        T.SetText("UpgradeBtnGroup/Upgrade_Btn/Cost_Text", GlobeFunction.Instance.NumberExtension(cost));
        // A price equal to the gold held is still affordable, since only a greater cost counts as
        // short.
        var state = cost > PlayerDataMgr.GetGold(-1) ? E_CashItemBtnStatue.E_GoldShort : E_CashItemBtnStatue.E_Upgrade;
        // Checked after gold so that a finished line shows as complete whatever the player holds.
        // Without the basic table the limit is int.MaxValue, so the line stays upgradable.
        if (level >= (CashCheckBasicData?.MaxLev ?? int.MaxValue)) state = E_CashItemBtnStatue.E_LvMax;
        UpdateBtnStatue(state);
        var need = ServiceLinePrice.StageStars(CashCheckData, n, level);
        var stars = T.Node("UpgradeBtnGroup/StarGroup_Obj");
        // No star requirement at this level: the group is hidden and the button stays as
        // UpdateBtnStatue left it.
        if (need <= 0)
        {
            stars.Show(false);
            UpdateProgram();
            return;
        }
        stars.Show(true);
        var enough = PlayerDataMgr.GetSchoolStar(-1) >= need;
        ShowStars(need, enough, "#FFFFFF");
        // Has to follow UpdateBtnStatue, which enables the button on gold alone. With a price of
        // 500, 800 gold, and 15 stars of 20 needed, the state is E_Upgrade, yet the button ends up
        // disabled here.
        if (!enough) UpgradeBtn.Interactable(false);
        else if (state == E_CashItemBtnStatue.E_Upgrade) UpgradeBtn.Interactable(true);
        UpdateProgram();
    }

    public void RushUnlockData()
    {
        if (T.Part<Image>("LvImg") is { } lvBg) lvBg.Enabled = false;
        T.Node("LvImg/ReceptionLv_Text").Show(false);
        T.Node("ReceptionTime_Text").Show(false);
        T.Node("Program_Img").Show(false);
        // A line not yet opened shows the plus in the desk icon's place, as the changing room's cubicles do.
        T.Node("ProgramUnlock_Img").Show(true);
        T.Node("IcomImg_Img").Show(false);
        T.SetText("ReceptionDesc_Text", Text(10, 10));
        T.SetText("UpgradeBtnGroup/Upgrade_Btn/Upgrade_Text", Text(1, 5));
        var row = CashCheckData;
        cost = CashCheckMgr.NewLinePrice(CashCheckID, CashIndex);
        T.SetText("UpgradeBtnGroup/Upgrade_Btn/Cost_Text", GlobeFunction.Instance.NumberExtension(cost));
        var affordable = cost <= PlayerDataMgr.GetGold(-1);
        UpdateBtnStatue(affordable ? E_CashItemBtnStatue.E_Unlock : E_CashItemBtnStatue.E_UnlockButGoldShort);
        var need = row is not null && CashIndex is >= 0 and <= 4 ? row.UnlockNeedStar(CashIndex + 1) : 0;
        T.Node("UpgradeBtnGroup/StarGroup_Obj").Show(true);
        var enough = PlayerDataMgr.GetSchoolStar(-1) >= need;
        ShowStars(need, enough, "orange");
        // Overrides what UpdateBtnStatue just set, because opening a line needs both gold and
        // stars. The orange face is a button of its own, so it gets the same setting.
        UpgradeBtn.Interactable(enough && affordable);
        HireBtn.Interactable(enough && affordable);
    }

    private void ShowStars(int need, bool enough, string enoughColour)
    {
        // The number takes the caller's colour once the threshold is met and red until then.
        T.SetText("UpgradeBtnGroup/StarGroup_Obj/NeedStar_Text",
            string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", enough ? enoughColour : "#ff0300", need));
        T.Node("UpgradeBtnGroup/StarGroup_Obj/StarShort_Img").Show(!enough);
    }

    public void UpdateBtnStatue(E_CashItemBtnStatue state)
    {
        var upgrade = UpgradeBtn;
        var hire = T.Node("UpgradeBtnGroup/Upgrade_Btn/Hire_Img");
        var complete = T.Node("UpgradeBtnGroup/Complete_Btn");
        var locked = T.Node("UpgradeBtnGroup/Lock_Img");
        switch (state)
        {
            case E_CashItemBtnStatue.E_Upgrade:
                upgrade.Show(true); upgrade.Interactable(true); hire.Show(false); complete.Show(false); locked.Show(false);
                break;
            case E_CashItemBtnStatue.E_GoldShort:
                upgrade.Show(true); upgrade.Interactable(false); hire.Show(false); complete.Show(false); locked.Show(true);
                break;
            case E_CashItemBtnStatue.E_LvMax:
                // Hire_Img sits beneath the upgrade button and disappears with it, so it isn't set
                // here.
                upgrade.Show(false); complete.Show(true);
                break;
            case E_CashItemBtnStatue.E_Unlock:
                upgrade.Show(true); upgrade.Interactable(true); hire.Show(true); complete.Show(false); locked.Show(false);
                break;
            case E_CashItemBtnStatue.E_UnlockButGoldShort:
                upgrade.Show(true); upgrade.Interactable(false); hire.Show(true); complete.Show(false); locked.Show(true);
                break;
        }
    }

    /// <summary>The tile's purchase: its screen asks the desk's rules to buy what the tile shows.</summary>
    private void OnPurchase() => mPanelData?.onClickCallBack?.Invoke();

    protected override void Update()
    {
        // Unlock tiles have no queue to poll.
        if (!isUpgradeType) return;
        IntervalTime += Time.DeltaTime;
        if (IntervalTime < 1f) return;
        UpdateProgram();
        // Restarts from zero, dropping any overshoot: a refresh at 1.02 seconds does not bring the
        // next one forward.
        IntervalTime = 0f;
    }

    /// <summary>The queue on the line's bar: green while fewer than four wait.</summary>
    public void UpdateProgram()
    {
        // A line whose queue was not found counts as empty, showing 0 with the green bar.
        LineUpCount = queueLine?.GetQueueCount() ?? 0;
        T.SetText("Program_Img/UnlockCount_Text", LineUpCount.ToString(CultureInfo.InvariantCulture));
        T.Node("Program_Img/Programgreen_Img").Show(LineUpCount < 4);
        if (CashIndex == 3) Log.Info("排队人数" + LineUpCount.ToString(CultureInfo.InvariantCulture));
    }

    public void ShowGuide(bool show) => T.Node("Guide_Obj").Show(show);

    /// <summary>
    /// Serves unlock tiles too, since they buy through the same button.
    /// </summary>
    public Transform? GetGuideUpgradetnPos() => UpgradeBtn?.Transform;

    public void PlayUnlockEff() { }
    public void PlayUpEff() { }
}
