using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Rooms;

/// <summary>The display state of an item tile of the canteen and dormitory screens.</summary>
public enum E_PropShowType
{
    E_Init = -1,
    E_Lock = 0,
    E_CanUnLock = 1,
    E_CanotUnlock = 2,
    E_CanUpGrade = 3,
    E_CoinShort = 4,
    E_MaxLevel = 5,
}

/// <summary>The state of a table or bed icon; the names are the icon's child nodes.</summary>
public enum E_SeatType
{
    SeaType_None = 0,
    SeaType_Half = 1,
    SeaType_All = 2,
}

/// <summary>One level of an item as the screens show it (a food of the canteen, a dress item of a dormitory).</summary>
public sealed record RoomItemRow(int Id, int Level, string Icon, int[] Name, int[] Desc, BigInteger Income, BigInteger UpCost, int UnlockNeedStar, int UpgradeNeedStar);

/// <summary>
/// The upgrade screen of a room with ten items, places and a time track: the canteen's and the dormitories'.
/// Items are unlocked one after the other and then levelled; places (tables, beds) are bought one by one;
/// the time track shortens the meal or the sleep. Every purchase pays at once and changes the record through
/// the room's manager; new places and items are filed in the pending upgrade effect that plays at close,
/// when the room re-draws itself. The screen refreshes its buttons when the currencies change and after each purchase.
/// </summary>
public abstract partial class RoomItemPanel : RoomScreen
{
    public const int ItemCount = 10;

    /// <summary>The make-full offers over the place button and the item button.</summary>
    public MakeFullBtn? MakeFullBtn1_UpSit, MakeFullBtn3_UpRoomLev;

    public List<RoomItemTile> PropItemList = new();
    public List<GameObject> SeatItemList = new();
    public int SelectIndex;
    public int PropEffIndex;
    public float timeScale;
    public BigInteger TimeUpgradeCost;
    public Action? RushDescBtnSataue;
    public Action? RushSeatBtnSataue;
    public Action? RushTimeBtnSataue;

    // ---- what each room supplies ----

    /// <summary>The record is there (the screen of a room without one shows nothing to buy).</summary>
    protected abstract bool HasRecord { get; }
    protected abstract int ItemsUnlocked { get; }
    protected abstract IEnumerable<(int Key, int Level)> UnlockedItems { get; }
    protected abstract int PlacesBought { get; }
    protected abstract int MaxPlaces { get; }
    protected abstract int TimeLevel { get; }
    protected abstract RoomItemRow? Row(int key, int level);
    protected abstract int MaxLevel(int key);
    protected abstract BigInteger UnlockCost(int key);
    /// <summary>The price of the next place after <paramref name="bought"/> places.</summary>
    protected abstract BigInteger PlacePrice(int bought);
    protected abstract RoomTimeTrack TimeRows();
    protected abstract BigInteger Income();
    protected abstract string IconBundle { get; }
    protected abstract int EffKey { get; }
    protected abstract Eff_Id EffId { get; }
    protected abstract int RoomId { get; }
    // The purchases, which the room's manager prices, pays and records; false when nothing was bought.
    protected abstract bool TryUnlock(int key);
    protected abstract bool TryUpgrade(int key);
    protected abstract bool TryAddPlace();
    protected abstract bool TryBuyTime();
    protected abstract void ShowPlaceIcons(int bought);
    protected virtual void OnPlaceBought() { }
    /// <summary>The income banner's figure.</summary>
    protected virtual string BannerText() => Num(Income());

    protected static BigInteger Gold => PlayerDataMgr.GetGold(-1);
    protected static int Stars => PlayerDataMgr.GetSchoolStar(-1);
    protected static string Tr(int row, int column) => LanguageMgr.GetTranstion(row, column);
    protected static string Num(BigInteger n) => GlobeFunction.Instance.NumberExtension(n);

    public override void OnInit()
    {
        CloseBtn_Btn?.onClick.RemoveAllListeners();
        CloseBtn_Btn?.onClick.AddListener(OnClickClose);
        SeatUpgradeBtn_Btn?.onClick.RemoveAllListeners();
        SeatUpgradeBtn_Btn?.onClick.AddListener(OnClickBuyPlace);
        TimeUpgradeBtn_Btn?.onClick.RemoveAllListeners();
        TimeUpgradeBtn_Btn?.onClick.AddListener(OnClickBuyTime);
        MakeFullBtn3_UpRoomLev ??= MakeFullBtn.PlaceIn(Transform.Find("Window/Detail/MakeFull"));
        MakeFullBtn1_UpSit ??= MakeFullBtn.PlaceIn(Transform.Find("Window/Seats/MakeFull"));
    }

    /// <summary>The common part of a show: tiles, modules, the first item selected, the pending effect record.</summary>
    protected void ShowRoom()
    {
        timeScale = 0f;
        MakeTiles();
        if (!HasRecord) return;
        RushPropList();
        RushSeatStatue(PlacesBought);
        RushTimeMoudle();
        if (PropItemList.Count > 0) PropItemList[0].Click();
        // The room's id is its build index too: these rooms have one slot each, so both fields name it.
        EffectMgr.Instance.upgradeEff.Open(EffKey, () => new UpgradeEff { oldLevel = PlacesBought, newLevel = PlacesBought, roomId = RoomId, buildId = RoomId, effid = EffId });
    }

    private void MakeTiles()
    {
        ClearTiles();
        if (PropItem_Obj is null || PropList_Trans is null) return;
        for (var i = 0; i < ItemCount; i++)
        {
            var go = SceneObject.Instantiate(PropItem_Obj, PropList_Trans);
            go.Name = "PropItem_" + i;
            go.SetActive(true);
            var tile = go.GetComponent<RoomItemTile>() ?? go.AddComponent<RoomItemTile>();
            tile.Bind(this, i);
            tile.SetState(E_PropShowType.E_Lock, null, 0);
            PropItemList.Add(tile);
        }
    }

    private void ClearTiles()
    {
        if (SelectBox_Obj is not null) SelectBox_Obj.Transform.SetParent(Transform, false);
        for (var i = PropItemList.Count - 1; i >= 0; i--)
            if (IsAlive(PropItemList[i])) Destroy(PropItemList[i].GameObject);
        PropItemList.Clear();
    }

    public override void OnHide()
    {
        ClearTiles();
        SelectIndex = 0;
        AssetMgr.Instance.UnloadAsset(IconBundle);
    }

    protected override void RepaintForCurrencies()
    {
        if (timeScale <= -100f || !HasRecord) return;
        RushPropList();
        RushAllBtnStatue();
    }

    public void RushAllBtnStatue()
    {
        RushDescBtnSataue?.Invoke();
        RushSeatBtnSataue?.Invoke();
        RushTimeBtnSataue?.Invoke();
        timeScale = 0f;
    }

    /// <summary>A tile was tapped: the selection frame moves onto it, and what it offers fills the detail area.</summary>
    internal void Select(RoomItemTile tile)
    {
        if (SelectBox_Obj is not null)
        {
            SelectBox_Obj.Transform.SetParent(tile.Transform, false);
            SelectBox_Obj.Transform.LocalPosition = new Vector3(0, 4, 0);
            SelectBox_Obj.SetActive(true);
        }
        SelectIndex = tile.Index;
        tile.OnSelected?.Invoke();
        foreach (var t in PropItemList) t.RushSelectStatus(SelectIndex);
    }

    // ---- the item list ----

    public void RushPropList()
    {
        foreach (var (key, level) in UnlockedItems)
        {
            if (key < 1 || key > PropItemList.Count || Row(key, level) is not { } data) continue;
            var next = Row(key, level + 1);
            var atMax = MaxLevel(key) == level;
            var state = atMax ? E_PropShowType.E_MaxLevel
                : data.UpCost <= Gold && Stars >= data.UpgradeNeedStar ? E_PropShowType.E_CanUpGrade : E_PropShowType.E_CoinShort;
            var tile = PropItemList[key - 1];
            tile.SetState(state, data, level);
            tile.OnSelected = () =>
            {
                PropEffIndex = key - 1;
                RushPropItemDesc(data, atMax, -1, next);
            };
        }
        if (BannerCost_Text is not null) BannerCost_Text.text = BannerText();
        var nextKey = ItemsUnlocked + 1;
        if (ItemsUnlocked <= 9 && nextKey <= PropItemList.Count && Row(nextKey, 1) is { } first)
        {
            var cost = UnlockCost(nextKey);
            var tile = PropItemList[nextKey - 1];
            tile.SetState(E_PropShowType.E_CanUnLock, first, 0);
            tile.OnSelected = () =>
            {
                PropEffIndex = nextKey - 1;
                RushPropItemDesc(first, false, cost, null);
            };
            tile.RushSelectStatus(SelectIndex);
        }
    }

    /// <summary>The detail of the selected item: unlock mode with a price, upgrade mode without (-1).</summary>
    public void RushPropItemDesc(RoomItemRow itemInfo, bool isMaxLV, BigInteger nextItemGold, RoomItemRow? nextData)
    {
        var unlock = nextItemGold != -1;
        // The detail is refilled every refresh: the picture is looked up only when it is another one.
        if (PropIcon_Image is not null && PropIcon_Image.Sprite?.Name != itemInfo.Icon) PropIcon_Image.Sprite = AssetMgr.Instance.LoadTexture(IconBundle, itemInfo.Icon);
        if (PropName_Text is not null) PropName_Text.text = LanguageMgr.GetTranstion(itemInfo.Name);
        if (PropDesc_Text is not null) PropDesc_Text.text = LanguageMgr.GetTranstion(itemInfo.Desc);
        if (PropPrice_Text is not null)
            PropPrice_Text.text = !unlock && nextData is not null && !isMaxLV
                ? Num(itemInfo.Income) + " <color=#14C133>+" + Num(nextData.Income - itemInfo.Income) + "</color>"
                : "+" + Num(itemInfo.Income);
        var price = unlock ? nextItemGold : itemInfo.UpCost;
        var needStars = unlock ? itemInfo.UnlockNeedStar : itemInfo.UpgradeNeedStar;
        if (UnLockBtnTxt_Text is not null) UnLockBtnTxt_Text.text = unlock ? Tr(1, 9) : Tr(1, 3);
        PropIcon_Image?.GameObject.SetActive(!unlock);
        PropIconLock_Image?.GameObject.SetActive(unlock);
        RushDescBtnSataue = () => RushItemButton(price, needStars, !unlock && isMaxLV);
        RushDescBtnSataue();
        UnLockBtn_Btn?.onClick.RemoveAllListeners();
        UnLockBtn_Btn?.onClick.AddListener(() => OnClickItem(itemInfo, unlock, price));
    }

    private void RushItemButton(BigInteger price, int needStars, bool atMax)
    {
        if (UnLockBtenPrice_Text is not null) UnLockBtenPrice_Text.text = Num(price);
        if (atMax) MakeFullBtn.Withdraw(MakeFullBtn3_UpRoomLev);
        else MakeFullBtn.Refresh(MakeFullBtn3_UpRoomLev, UnLockBtn_Btn, UnLockBtnTxt_Text?.text ?? "", price);
        var affordable = price <= Gold;
        if (UnLockBtn_Btn is not null)
        {
            UnLockBtn_Btn.GameObject.SetActive(!atMax);
            UnLockBtn_Btn.Interactable = affordable;
        }
        LockBtn_Img?.SetActive(!atMax && !affordable);
        PropMaxLv_Img?.SetActive(atMax);
        var starRow = NeedStar_Text?.Transform.Parent?.GameObject;
        if (atMax || needStars < 1)
        {
            starRow?.SetActive(false);
            return;
        }
        starRow?.SetActive(true);
        var short_ = Stars < needStars;
        if (NeedStar_Text is not null)
            NeedStar_Text.text = string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", short_ ? "#ff0300" : "#FFFFFF", needStars);
        StarShort_Img?.SetActive(short_);
        if (!short_) return;
        MakeFullBtn.Withdraw(MakeFullBtn3_UpRoomLev);
        if (UnLockBtn_Btn is not null) UnLockBtn_Btn.Interactable = false;
    }

    private void OnClickItem(RoomItemRow itemInfo, bool unlock, BigInteger price)
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        var key = itemInfo.Id % 1000;
        var effect = EffectMgr.Instance.upgradeEff.Of(EffKey);
        if (!(unlock ? TryUnlock(key) : TryUpgrade(key))) return;
        if (unlock) effect?.UnlockPropId.Add(key);
        else effect?.UpgradePropId.Add(key);
        RushPropList();
        if (key - 1 < PropItemList.Count)
        {
            PropItemList[key - 1].Click();
            UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_CanTing, unlock ? Eff_type.Ef_unlock : Eff_type.Ef_Up, PropItemList[key - 1].PropItemIcon_Image?.Transform);
        }
        RushAllBtnStatue();
    }

    // ---- places (tables or beds) ----

    public void RushSeatStatue(int bought)
    {
        if (SeatNum_Text is not null) SeatNum_Text.text = PlaceCountText(bought);
        RushSeatBtnSataue = () =>
        {
            var atMax = bought >= MaxPlaces;
            SeatUpgradeBtn_Btn?.GameObject.SetActive(!atMax);
            SeatMaxLv_Img?.SetActive(atMax);
            if (atMax)
            {
                SeatLockBtn_Btn?.SetActive(false);
                MakeFullBtn.Withdraw(MakeFullBtn1_UpSit);
                return;
            }
            var price = PlacePrice(bought);
            if (SeatUpgradePrice_Text is not null) SeatUpgradePrice_Text.text = Num(price);
            MakeFullBtn.Refresh(MakeFullBtn1_UpSit, SeatUpgradeBtn_Btn, SeatUpgradeTxt_Text?.text ?? "", price);
            var affordable = price <= Gold;
            SeatLockBtn_Btn?.SetActive(!affordable);
            if (SeatUpgradeBtn_Btn is not null) SeatUpgradeBtn_Btn.Interactable = affordable;
        };
        RushSeatBtnSataue();
        ShowPlaceIcons(bought);
    }

    protected virtual string PlaceCountText(int bought) => bought.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows the icon children by the state names; an icon has "SeaType_None", "SeaType_Half" and "SeaType_All".</summary>
    protected static void SetIcon(GameObject icon, E_SeatType state)
    {
        foreach (var s in new[] { E_SeatType.SeaType_None, E_SeatType.SeaType_Half, E_SeatType.SeaType_All })
            icon.Transform.Find(s.ToString())?.GameObject.SetActive(s == state);
    }

    /// <summary>The place icons under SeatContent_Trans, made from the icon template up to <paramref name="count"/>.</summary>
    protected void EnsureIcons(int count) => EnsureIcons(SeatItemList, SeatItem_Obj, count, "SeatItem_");

    /// <summary>
    /// The icons of one kind: made from <paramref name="template"/> under SeatContent_Trans up to
    /// <paramref name="count"/>, the first <paramref name="count"/> shown and empty, any further ones hidden.
    /// </summary>
    protected void EnsureIcons(List<GameObject> icons, GameObject? template, int count, string prefix)
    {
        if (template is null || SeatContent_Trans is null) return;
        while (icons.Count < count)
        {
            var icon = SceneObject.Instantiate(template, SeatContent_Trans);
            icon.Name = prefix + icons.Count;
            icons.Add(icon);
        }
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].SetActive(i < count);
            SetIcon(icons[i], E_SeatType.SeaType_None);
        }
    }

    protected static void HideIcons(List<GameObject> icons)
    {
        foreach (var icon in icons) icon.SetActive(false);
    }

    private void OnClickBuyPlace()
    {
        if (!HasRecord) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!TryAddPlace()) return;
        if (EffectMgr.Instance.upgradeEff.Of(EffKey) is { } effect) effect.newLevel = PlacesBought;
        RushSeatStatue(PlacesBought);
        RushAllBtnStatue();
        OnPlaceBought();
    }

    // ---- the time track ----

    /// <summary>Levels of the time track: the level at which the time reaches its floor within 0.2 s.</summary>
    public int TimeTrackLevels() => TimeRows().Levels;

    // A time level was just bought: the next time redraw splashes the ring.
    private bool _timeBought;

    public void RushTimeMoudle()
    {
        var t = TimeRows();
        var lv = TimeLevel;
        var now = t.Time(lv);
        var maxLv = t.Levels;
        var share = (float)lv / maxLv;
        var fill = share - 0.2f * (share - 0.5f);
        if (UpgradeImg_Img is not null) UpgradeImg_Img.FillAmount = fill;
        for (var k = 0; k < TimeIconDi.Count && k < 4; k++)
            TimeIconDi[k].SetActive(lv >= maxLv || maxLv * 0.25f * (k + 1) < lv);
        if (_timeBought)
        {
            _timeBought = false;
            // The splash turns to the end of the filled track.
            if (StudyTimeSplash is not null)
                StudyTimeSplash.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, SplashAngle(share, fill) * MathF.PI / 180f);
            StudyTimeSplash?.OnShow();
            UIParticlEffMgr.Instance.PlayBorrowed(UIParticlEffMgr.Instance.SliderEff, StudyTimeSplash?.Transform, new Vector3(0f, -95f, 0f));
        }
        TimeUpgradeCost = t.Price(lv);
        if (TimeUpgradePrice_Text is not null) TimeUpgradePrice_Text.text = Num(TimeUpgradeCost);
        RushTimeBtnSataue = () =>
        {
            var atMax = now <= t.Limit;
            TimeUpgradeBtn_Btn?.GameObject.SetActive(!atMax);
            TimeMaxLv_Img?.SetActive(atMax);
            var affordable = TimeUpgradeCost <= Gold;
            TimeUpgradeLock_Img?.SetActive(!atMax && !affordable);
            if (TimeUpgradeBtn_Btn is not null) TimeUpgradeBtn_Btn.Interactable = affordable;
        };
        RushTimeBtnSataue();
        if (DormUpgradeSeconds_Text is not null)
            DormUpgradeSeconds_Text.text = now.ToString(CultureInfo.InvariantCulture) + Tr(1, 20);
    }

    /// <summary>The splash's turn about the screen's axis, in degrees, for the track's share and fill.</summary>
    public static float SplashAngle(float share, float fill) => 28f * (share - 0.5f) - 360f * fill;

    private void OnClickBuyTime()
    {
        if (!HasRecord) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!TryBuyTime()) return;
        _timeBought = true;
        RushTimeMoudle();
        RushAllBtnStatue();
    }

    // ---- closing ----

    /// <summary>The close: what was bought plays in the scene (the room re-draws), or the pending records go.</summary>
    public void OnClickClose()
    {
        timeScale = -100f;
        MusicMgr.Instance.PlayMusicEff("return");
        var changed = EffectMgr.Instance.upgradeEff.Any(e => e.oldLevel != e.newLevel || e.UnlockPropId.Count > 0 || e.UpgradePropId.Count > 0);
        if (changed) EffectMgr.Instance.ClassRoomUpgradeEff();
        else EffectMgr.Instance.ClearUpgradeEffDic();
        HideSelf();
    }

    protected abstract void HideSelf();
}
