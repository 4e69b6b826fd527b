/*
 * Shows the changing room's cubicles for sale and upgrade, and records what was bought so that the
 * room can show it later. OnShow reads the tables, builds four rows, fills them from the save and
 * files an UpgradeEff with the levels before any purchase. A click buys through ChangeClothMgr,
 * notes the purchase in that record by the row's CallBack and repaints the rows. OnClose then
 * either starts the upgrade effects or drops the records. The rows live only between OnShow and
 * OnHide, and Update refreshes their queue counts.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>The changing-room screen takes no data; a tap on the room opens it with none.</summary>
public partial class LockerRoomData : UIDataBase
{
}

/// <summary>One row of the changing-room screen: an unlocked cubicle (type 0) or the next one to unlock (type 1).</summary>
public sealed class LockerItemInfo
{
    public int type;
    public int level;
    /// <summary>
    /// Counted from 1, while the save's list, the screen's rows and the room's queue lines count
    /// from 0.
    /// </summary>
    public int line;
    public string title = "";
    public string desc = "";
    public double receptionTime;
    public BigInteger cost;
    /// <summary>
    /// Runs after a purchase has gone through and notes it in the upgrade record.
    /// </summary>
    public Action? CallBack;
}

/// <summary>
/// The changing room's screen: each cubicle with its level, changing time, live queue and upgrade price, the
/// next cubicle for unlocking, and the students a minute the room can change. What was bought is handed to
/// the upgrade sequence under key 1 and shows in the room when the screen closes.
/// </summary>
public partial class LockerRoom : RoomScreen
{
    /// <summary>The upgrade record of this screen; the changing room files under key 1.</summary>
    public const int EffectKey = 1;

    public int LockerID = 1;
    /// <summary>
    /// Row 8 of the language table. Entries 6 to 8 title the cubicles, 9 describes a bought one and
    /// 10 the one for sale.
    /// </summary>
    public string[] languageArr = new string[13];
    public ChangeClothUpgrade_PropertyBase? LockerData;
    public ChangeClothBasic_PropertyBase? ChangeClothBasic_Proper;
    public List<ChangeClothItemSave>? LockerList;
    /// <summary>
    /// Sum of the three changing times rather than a rate; StudentsPerMinute turns it into one.
    /// </summary>
    public double efficiency;
    public UpgradeEff upgradeEff = new();
    /// <summary>The header pictures in the bundle "cashcheck", one per chapter.</summary>
    public string[] headIconSpriteList = ["locker_head_1", "locker_head_2", "locker_head_3", "locker_head_4"];
    public LockerRoomData? mPanelData;

    /// <summary>
    /// Rows 0 to 2 are the cubicles and row 3 the one for sale; the list is empty while the screen
    /// is hidden or when a template is missing.
    /// </summary>
    private readonly List<Transform> _rows = new(4);
    private float _countTimer;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    public override void OnInit()
    {
        upgradeEff = new UpgradeEff();
        CloseBtn_Btn?.onClick.AddListener(OnClose);
    }

    /// <summary>
    /// The order counts: the tables are read first because the texts and rows are filled from them,
    /// and the old levels are noted before the player can buy anything.
    /// </summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as LockerRoomData;
        GetTableData();
        RushUIData();
        RushBottonMoudle();
        var pending = EffectMgr.Instance.upgradeEff;
        // A record still waiting from an earlier visit is kept. Its old levels were taken before
        // that visit's purchases, and newer ones would hide those upgrades from the room.
        if (!pending.Has(EffectKey))
        {
            upgradeEff = new UpgradeEff { effid = Eff_Id.CamTo_Locker };
            var cubicles = Cubicles();
            // A cubicle not yet bought gets no level here; NoteUnlock later knows it by the 0.
            for (var i = 0; i < cubicles.Count && i < upgradeEff.lockerOldLevel.Length; i++) upgradeEff.lockerOldLevel[i] = cubicles[i].serverTimeLev;
            pending.File(EffectKey, upgradeEff);
        }
        var chapter = PlayerDataMgr.GetGameChaperId();
        // Chapter 1 takes picture 0; a chapter without a picture leaves the icon as it is.
        if (HeadIcon is not null && chapter >= 1 && chapter <= headIconSpriteList.Length)
            HeadIcon.Sprite = AssetMgr.Instance.LoadTexture("cashcheck", headIconSpriteList[chapter - 1]);
        MusicMgr.Instance.PlayMusicEff("click");
    }

    public override void OnHide()
    {
        Log.Info("LockerRoom  Hide!!!");
        MidBG_Trans.DestroyChildren();
        // Emptied along with the nodes, so that Update and RushLockerMoudle do not touch destroyed
        // rows.
        _rows.Clear();
    }

    public override void OnPreLoad() => Log.Info("LockerRoom OnPreload!!!");

    /// <summary>
    /// Has to run before RushUIData, which reads both the texts and the table rows fetched here.
    /// </summary>
    public void GetTableData()
    {
        for (var i = 0; i < languageArr.Length; i++) languageArr[i] = T(8, i);
        LockerData = ChangeClothUpgrade_DataBase.GetPropertyByIndex(0, -1);
        ChangeClothBasic_Proper = ChangeClothBasic_DataBase.GetPropertyByID(1, -1);
    }

    private static List<ChangeClothItemSave> Cubicles() => ChangeClothMgr.Cubicles();

    public void RushUIData()
    {
        Title_Text.Set(languageArr[1]);
        TuitionName_Text.Set(languageArr[3]);
        Payment_Text.Set(languageArr[5]);
        SwitchShop_Text.Set(languageArr[12]);
        TuitionDesc_Text.Set(LanguageMgr.GetTranstion(ChangeClothBasic_Proper?.DescID));
        Recept_Text.Set(LanguageMgr.GetTranstion(ChangeClothBasic_Proper?.ChangeClothNameID));
        // The old rows go first, so filling the screen again does not double them.
        MidBG_Trans.DestroyChildren();
        _rows.Clear();
        // With a node missing, _rows stays empty; the texts and the students a minute are still
        // shown.
        if (MidBG_Trans is not null && Item1_Obj is not null && Item2_Obj is not null)
        {
            for (var i = 0; i < 3; i++) _rows.Add(Item1_Obj.Copy(MidBG_Trans, false).Transform);
            _rows.Add(Item2_Obj.Copy(MidBG_Trans, false).Transform);
            for (var i = 0; i < _rows.Count; i++) _rows[i].GameObject.Name = "LockerItem_" + i.ToString(CultureInfo.InvariantCulture);
        }
        RushLockerMoudle();
    }

    /// <summary>The right arrow leads nowhere; the left one goes back to the sign-up desk.</summary>
    public void RushBottonMoudle()
    {
        RightArrow_Obj.Interactable(false);
        LeftArrow_Obj.OnClick(() =>
        {
            // This exit does not pass through OnClose, so it starts no upgrade effect and leaves
            // the record filed for a later close.
            MusicMgr.Instance.PlayMusicEff("click");
            UIMgr.HideUI<LockerRoom>();
            UIMgr.ShowPanel<CashCheckPanel>(new CashCheckPanelData { CashCheckID = 1 }, 0f, []);
        });
    }

    /// <summary>
    /// Repaints the rows and the rate from the save. It runs on show, after each purchase and
    /// through RepaintForCurrencies.
    /// </summary>
    public void RushLockerMoudle()
    {
        LockerList = Cubicles();
        var count = LockerList.Count;
        if (_rows.Count == 4)
        {
            for (var i = 0; i < count && i < 3; i++)
            {
                // The click handler needs its own copy: a for loop has one shared i, which would
                // have moved on by the time of the click.
                var index = i;
                RushLockerItem(_rows[i], new LockerItemInfo
                {
                    type = 0, level = LockerList[i].serverTimeLev, title = languageArr[6 + i], desc = languageArr[9], line = i + 1,
                    receptionTime = PlayerDataMgr.GetLockerEffiency(i), cost = CalculateItemCost(i + 1, true), CallBack = () => NoteUpgrade(index),
                });
                _rows[i].GameObject.SetActive(true);
            }
            _rows[3].GameObject.SetActive(count < 3);
            // Filled even when three cubicles are bought and the row is hidden. The title is then
            // left empty, because entry 9 is a description, and the price comes out as zero.
            RushLockerItem(_rows[3], new LockerItemInfo
            {
                type = 1, title = count < 3 ? languageArr[6 + count] : "", desc = languageArr[10], line = count + 1,
                cost = CalculateItemCost(count + 1, false), CallBack = NoteUnlock,
            });
        }
        efficiency = PlayerDataMgr.GetLockerEffiency(0) + PlayerDataMgr.GetLockerEffiency(1) + PlayerDataMgr.GetLockerEffiency(2);
        // The sum serves as a divisor in the rate, so a sum of about zero shows "0/min" and ends
        // here.
        if (Math.Abs(efficiency) < 1e-6)
        {
            Log.Error("除数为0-12");
            PaymentValue_Text.Set("0/min");
            return;
        }
        PaymentValue_Text.Set(count == 0 ? "0/min" : ServiceLinePrice.StudentsPerMinute(efficiency, count).ToString(CultureInfo.InvariantCulture) + "/min");
    }

    /// <summary>The upgrade price of cubicle <paramref name="lockIndex"/> (from 1), or the price of unlocking it.</summary>
    public BigInteger CalculateItemCost(int lockIndex, bool isGradleItem)
    {
        if (!isGradleItem) return ChangeClothMgr.NewCubiclePrice(lockIndex);
        var cubicles = Cubicles();
        var lev = lockIndex >= 1 && lockIndex <= cubicles.Count ? cubicles[lockIndex - 1].serverTimeLev : 0;
        return ChangeClothMgr.CubiclePrice(lockIndex, lev);
    }

    /// <summary>
    /// Sets every button state anew, because rows are reused on each repaint: gold decides first,
    /// then the level cap, then the stars.
    /// </summary>
    public void RushLockerItem(Transform row, LockerItemInfo item)
    {
        // The row for sale comes from another template with other node names, so it is filled by
        // its own method.
        if (item.type == 1)
        {
            RushNextCubicle(row, item);
            return;
        }
        row.SetText("LvImg/ReceptionLv1_Text", "LV" + item.level.ToString(CultureInfo.InvariantCulture));
        row.SetText("LvImg/ReceptionIndex1_Text", item.title);
        row.SetText("ReceptionDesc_Text", item.desc);
        row.SetText("UpgradeBtnGroup/Upgrade1_Btn/Upgrade1_Text", T(1, 3));
        row.SetText("UpgradeBtnGroup/LockBtn/UpgradeText", T(1, 3));
        // The inner format colours the time, and the outer one puts it into the translated
        // sentence.
        row.SetText("ReceptionTime1_Text", string.Format(CultureInfo.InvariantCulture, T(1, 40), string.Format(CultureInfo.InvariantCulture, "<color=#00FF66>{0}</color>", item.receptionTime)));
        var price = GlobeFunction.Instance.NumberExtension(item.cost);
        row.SetText("UpgradeBtnGroup/Upgrade1_Btn/Cost_Text", price);
        row.SetText("UpgradeBtnGroup/LockBtn/CostText", price);
        row.SetText("ProgramImg/ProgramDesc1_Text", T(1, 24));
        ShowQueue(row, item.line);
        var upgrade = row.Part<Button>("UpgradeBtnGroup/Upgrade1_Btn");
        var lockBtn = row.Node("UpgradeBtnGroup/LockBtn");
        var affordable = item.cost <= PlayerDataMgr.GetGold(-1);
        upgrade.Show(true);
        upgrade.Interactable(affordable);
        // Without the gold the upgrade button stays but cannot be pressed, and the lock node
        // appears with the same price.
        lockBtn.Show(!affordable);
        row.Node("UpgradeBtnGroup/CompleteBtn").Show(false);
        var cubicle = item.line - 1;
        upgrade.OnClick(() => OnUpgradeClick(cubicle, item));
        // At the cap both purchase nodes give way to the complete one, however much gold there is.
        if (item.level >= MaxLev)
        {
            upgrade.Show(false);
            lockBtn.Show(false);
            row.Node("UpgradeBtnGroup/CompleteBtn").Show(true);
        }
        var need = LockerData is null ? 0 : ServiceLinePrice.StageStars(LockerData, item.line, item.level);
        var group = row.Node("UpgradeBtnGroup/StarGroup");
        group.Show(need > 0);
        // Without a star need, or without the price table, the setting made from the gold stands.
        if (need <= 0) return;
        var enough = PlayerDataMgr.GetSchoolStar(-1) >= need;
        row.SetText("UpgradeBtnGroup/StarGroup/NeedStar_Text", enough
            ? need.ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", "#ff0300", need));
        row.Node("UpgradeBtnGroup/StarGroup/StarShort_Img").Show(!enough);
        // Replaces the setting made from the gold alone: stars and gold must both suffice.
        upgrade.Interactable(enough && affordable);
    }

    private void RushNextCubicle(Transform row, LockerItemInfo item)
    {
        row.SetText("LvImg/ReceptionIndex1Text", item.title);
        row.SetText("ReceptionDescText", item.desc);
        row.SetText("UpgradeBtnGroup/HireBtn/UpgradeText", T(1, 5));
        row.SetText("UpgradeBtnGroup/LockBtn/UpgradeText", T(1, 5));
        var price = GlobeFunction.Instance.NumberExtension(item.cost);
        row.SetText("UpgradeBtnGroup/HireBtn/CostText", price);
        row.SetText("UpgradeBtnGroup/LockBtn/CostText", price);
        var hire = row.Part<Button>("UpgradeBtnGroup/HireBtn");
        var affordable = item.cost <= PlayerDataMgr.GetGold(-1);
        row.Node("UpgradeBtnGroup/LockBtn").Show(!affordable);
        hire.Interactable(affordable);
        // Bound only when the price can be paid; a later repaint binds it once the gold is there.
        if (affordable) hire.OnClick(() => OnUnlockClick(item));
        var need = LockerData is not null && item.line is >= 1 and <= 3 ? LockerData.UnlockNeedStar(item.line) : 0;
        var group = row.Node("UpgradeBtnGroup/StarGroup");
        group.Show(need >= 1);
        if (need < 1) return;
        var enough = PlayerDataMgr.GetSchoolStar(-1) >= need;
        row.SetText("UpgradeBtnGroup/StarGroup/NeedStar_Text",
            string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", enough ? "#FFFFFF" : "#ff0300", need));
        row.Node("UpgradeBtnGroup/StarGroup/StarShort_Img").Show(!enough);
        hire.Interactable(enough && affordable);
    }

    /// <summary>
    /// Has the same source and fallback as ChangeClothMgr.MaxLevel, which the purchase checks; if
    /// they differ, the button and the sale disagree.
    /// </summary>
    private int MaxLev => ChangeClothBasic_Proper?.MaxLev ?? CashCheckMgr.MaxServerLevel;

    // The live queue of a cubicle: the first count at once, then once a second while the screen is shown.
    private void ShowQueue(Transform row, int line)
    {
        // Counts the students in the room's own line, not anything saved; a missing room or line
        // counts as empty.
        var queue = ChangeClothMgr.Instance.GetChangeCloth(1)?.GetChangeClothQueueLine(line - 1)?.GetQueueCount() ?? 0;
        row.SetText("ProgramImg/UnlockCount1_Text", queue.ToString(CultureInfo.InvariantCulture));
        // Program_gree shows for 0 to 3 students and goes out at 4.
        row.Node("ProgramImg/Program_gree").Show(queue < 4);
    }

    protected override void Update()
    {
        _countTimer += Time.DeltaTime;
        if (_countTimer < 1f) return;
        _countTimer = 0f;
        var count = Math.Min(Cubicles().Count, 3);
        // Both bounds are needed: count keeps the row for sale out, and _rows is empty once the
        // screen is hidden.
        for (var i = 0; i < count && i < _rows.Count; i++) ShowQueue(_rows[i], i + 1);
    }

    /// <summary>A cubicle's next level, as the room's rules sell it (nothing at the cap nor without the gold).</summary>
    private void OnUpgradeClick(int cubicle, LockerItemInfo item)
    {
        // The purchase takes the gold and raises the level together; when it is refused, nothing
        // is noted, played or repainted.
        if (!ChangeClothMgr.Instance.TryUpgradeCubicle(cubicle)) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        item.CallBack?.Invoke();
        RushLockerMoudle();
    }

    private void NoteUpgrade(int cubicle)
    {
        // Only marks that something was upgraded. Which doors change is found later, by comparing
        // the old levels with the save.
        if (EffectMgr.Instance.upgradeEff.Of(EffectKey) is { } eff) eff.isUpChair = true;
    }

    /// <summary>The next cubicle, as the room's rules sell it (nothing once all three are there, nor without the gold).</summary>
    private void OnUnlockClick(LockerItemInfo item)
    {
        if (!ChangeClothMgr.Instance.TryAddCubicle(LockerID)) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        // Must follow the purchase, because NoteUnlock looks for the new cubicle in the save's
        // list.
        item.CallBack?.Invoke();
        RushLockerMoudle();
    }

    private void NoteUnlock()
    {
        if (EffectMgr.Instance.upgradeEff.Of(EffectKey) is not { } eff) return;
        var cubicles = Cubicles();
        for (var i = 0; i < cubicles.Count && i < eff.lockerOldLevel.Length; i++)
        {
            // A 0 marks a cubicle not yet noted. With old levels 12, 3, 0 and saved levels 12, 3,
            // 1, index 2 is listed as unlocked and its old level becomes 1, so it is not listed
            // twice and its later upgrades are measured from 1.
            if (eff.lockerOldLevel[i] != 0) continue;
            eff.lockerOldLevel[i] = cubicles[i].serverTimeLev;
            eff.UnlockPropId.Add(i);
        }
    }

    /// <summary>
    /// Whether a button can be pressed is worked out only while the rows are filled, so a change of
    /// gold or stars needs a repaint.
    /// </summary>
    protected override void RepaintForCurrencies() => RushLockerMoudle();

    /// <summary>What was bought plays in the room as the screen closes; a visit without a purchase plays nothing.</summary>
    private void OnClose()
    {
        // Looks through all waiting records, not just the one under EffectKey, so a purchase noted
        // under another key starts the effects too.
        if (EffectMgr.Instance.upgradeEff.Any(e => e.UnlockPropId.Count > 0 || e.isUpChair))
        {
            Log.Info("播特效");
            EffectMgr.Instance.ClassRoomUpgradeEff();
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<LockerRoom>();
            return;
        }
        MusicMgr.Instance.PlayMusicEff("return");
        // With nothing bought the records are dropped, so the next visit files the levels as they
        // are then.
        EffectMgr.Instance.ClearUpgradeEffDic();
        UIMgr.HideUI<LockerRoom>();
    }

    public void HandleTaskAction() { }
    public void WhenTaskFinish(int taskId) { }
}
