using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// The screen of one cashier desk: what the desk earns (the sign-up fee, or the rent of each dormitory it
/// serves), how many students a minute it handles, the dormitory guests against the beds, and a tile per
/// line that buys the next service level, with a last tile that opens a new line. A new line waits in the
/// upgrade record until the screen closes; the upgrade sequence then brings it into service.
/// </summary>
public partial class CashCheckPanel : RoomScreen
{
    public int ChapterID = 1;
    public int CashCheckID = 1;
    public string[] languageArr = new string[21];
    public CashCheckUpgrade_PropertyBase? CashCheckData;
    public CashCheckBasic_PropertyBase? CashCheckBasicData;
    public List<CashCheckItemSave>? CashierList;
    public double efficiency;
    public string greenText = "#2A7213";
    public string redText = "#CB3128";
    public CashCheckPanelData? mPanelData;

    /// <summary>The six tiles of this showing: the line tiles 0 to 4 and the unlock tile 5.</summary>
    private readonly List<CashierItem> _tiles = new(6);

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    public override void OnInit()
    {
        CloseBtn_Btn?.onClick.AddListener(OnClose);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as CashCheckPanelData;
        ChapterID = PlayerDataMgr.GetGameChaperId();
        CashCheckID = mPanelData?.CashCheckID ?? 1;
        GetTableData();
        RushUIData();
        RushBottomMoudle();
        UpdateGuestNum();
        var pending = EffectMgr.Instance.upgradeEff;
        if (!pending.Has(0))
            pending.File(0, new UpgradeEff { effid = Eff_Id.CamTo_CashCheck, buildId = ChapterID == 1 ? 1 : CashCheckID });
        var tall = ChapterID is 2 or 3 && CashCheckID == 1;
        var growth = RentBlockGrowth();
        PlaceRentBlock(growth);
        SetHeight(ScrollViewBG, (tall ? 700 : 655) - growth);
        SetHeight(CashCheckScrollView, (tall ? 650 : 590) - growth);
    }

    // As built, the rent block leaves its rows 93 units between their heading and the guests line under them, two
    // rows and a half. A desk that rents more rooms (chapter 1's dormitory desk lists three, chapter 3's five) makes
    // the block taller, keeping its top, and moves the desk's lines down by as much, rather than lay rows over the
    // guests line.
    private const float RentRowsRoom = 93f;
    // The block's size and place and the lines' top as the screen was built, which every showing starts from.
    private (Vector2 Size, Vector2 At, float LinesTop)? _rentBlockAsBuilt;

    private float RentBlockGrowth()
    {
        if (CashCheck2_Obj is not { ActiveSelf: true } || CashCheckContent_Trans is not { ChildCount: > 1 } content) return 0f;
        var rows = content.ChildCount - 1;
        var rowHeight = (content.GetChild(0) as RectTransform)?.SizeDelta.Y ?? 0f;
        var spacing = content.GetComponent<VerticalLayoutGroup>()?.Spacing ?? 0f;
        return MathF.Max(0f, rows * rowHeight + (rows - 1) * spacing - RentRowsRoom);
    }

    private void PlaceRentBlock(float growth)
    {
        if (CashCheck2_Obj?.RectTransform is not { } block || ScrollViewBG is not { } lines) return;
        var built = _rentBlockAsBuilt ??= (block.SizeDelta, block.AnchoredPosition, lines.AnchoredPosition.Y);
        block.SizeDelta = new Vector2(built.Size.X, built.Size.Y + growth);
        block.AnchoredPosition = new Vector2(built.At.X, built.At.Y - growth / 2f);
        lines.AnchoredPosition = new Vector2(lines.AnchoredPosition.X, built.LinesTop - growth);
    }

    private static void SetHeight(RectTransform? rect, float height)
    {
        if (rect is not null) rect.SizeDelta = new Vector2(rect.SizeDelta.X, height);
    }

    public override void OnHide()
    {
        MidBG_Trans.DestroyChildren();
        _tiles.Clear();
        AssetMgr.Instance.UnloadAsset("cashcheck");
        // The rent rows are copies of the first child; the template stays for the next showing.
        CashCheckContent_Trans.DestroyChildren(1);
    }

    public void GetTableData()
    {
        for (var i = 0; i < languageArr.Length; i++) languageArr[i] = T(10, i);
        CashCheckData = CashCheckUpgrade_DataBase.GetPropertyByID(CashCheckID, -1);
        CashCheckBasicData = CashCheckBasic_DataBase.GetPropertyByID(CashCheckID, -1);
    }

    public int GetCashCheckID() => CashCheckID;
    public CashCheckUpgrade_PropertyBase? GetCashCheckData() => CashCheckData;
    public CashCheckBasic_PropertyBase? GetCashCheckBasicData() => CashCheckBasicData;
    public string[]? GetLanaguageData() => languageArr;

    public void RushUIData()
    {
        var category = LanguageMgr.GetTranstion(CashCheckBasicData?.CashCheckCategorynameID);
        Recept_Text.Set(category);
        Recept2_Text.Set(category);
        SetTitleAndIcons();
        Payment1_Text.Set(T(10, 5));
        Payment2_Text.Set(T(10, 5));
        SwitchShop_Text.Set(T(10, 12));
        if (CashCheckID == 1)
        {
            CashCheck1_Obj.Show(true);
            CashCheck2_Obj.Show(false);
            TuitionFee_Text.Set(GlobeFunction.Instance.NumberExtension(FruitSkillMgr.Instance.GetSignUpRevenue()));
            TuitionName_Text.Set(T(10, 3));
            TuitionDesc_Text.Set(T(10, 4));
        }
        else if (!(ChapterID == 3 && CashCheckID == 3))
        {
            CashCheck1_Obj.Show(false);
            CashCheck2_Obj.Show(true);
            CashCheck2Desc_Text.Set(ChapterID == 2 && CashCheckID == 2 ? T(10, 32) : T(10, 16));
            RushRentRows();
        }
        MidBG_Trans.DestroyChildren();
        _tiles.Clear();
        if (CashierItem_Obj is not null && MidBG_Trans is not null)
            for (var i = 0; i < 6; i++)
            {
                var copy = CashierItem_Obj.Copy(MidBG_Trans, false);
                copy.Name = "CashierItem_" + i.ToString(CultureInfo.InvariantCulture);
                if (i == 0) copy.Transform.Node("SpliteImg").Show(false);
                if (i == 5)
                {
                    // Holding the unlock button must never buy a second line.
                    if (copy.Transform.Part<ButtonClick>("UpgradeBtnGroup/Upgrade_Btn") is { } hold) hold.Enabled = false;
                    copy.Transform.Node("ReceptionTime_Text").Show(false);
                }
                _tiles.Add(copy.GetComponent<CashierItem>() ?? copy.AddComponent<CashierItem>());
            }
        RushCashierMoudle();
    }

    private void SetTitleAndIcons()
    {
        (int Title, string? Icon1, string? Icon2) look = (ChapterID, CashCheckID) switch
        {
            (1 or 3 or 4, 1) => (1, "sign_icon1", null),
            (1 or 3, 2) => (17, null, "sign_icon4"),
            (1, 3) => (17, null, "sign_icon8"),
            (2, 1) => (1, "sign_icon1", "sign_icon1"),
            (2, 2) => (30, "sign_icon1", "sign_icon2"),
            (2, 3) => (29, "sign_icon1", "sign_icon2"),
            _ => (-1, null, null),
        };
        if (ChapterID is < 1 or > 4)
        {
            if (ChapterID == 5) GlobeFunction.UnlockChapterDebug();
            else Log.Error("未知章节！！！");
            return;
        }
        if (look.Title < 0) return;
        Title_Text.Set(T(10, look.Title));
        SetIcon(Icon1_Img, look.Icon1);
        SetIcon(Icon2_Img, look.Icon2);
    }

    // A desk that names no picture for a place leaves it empty rather than a blank tile.
    private static void SetIcon(Image? image, string? sprite)
    {
        if (image is null) return;
        image.GameObject.SetActive(sprite is not null);
        if (sprite is not null) image.Sprite = AssetMgr.Instance.LoadTexture("cashcheck", sprite);
    }

    /// <summary>The dormitories this desk takes rent for, with their row names, in the order the desk lists them.</summary>
    private IEnumerable<(int Id, int[]? Name)> RentedRooms()
    {
        var rooms = PlayerDataMgr.GetLiveRoomDataList(-1, 0);
        if (rooms is null) yield break;
        if (ChapterID == 3 && CashCheckID == 2)
        {
            for (var id = 1; id <= 5; id++)
                if (rooms.GetValueOrDefault(id) is { roomState: RoomState.Open }) yield return (id, RentName(id));
            yield break;
        }
        foreach (var (id, record) in rooms)
        {
            if (record.roomState != RoomState.Open) continue;
            var listed = (ChapterID, CashCheckID) switch
            {
                (1, 2) => id <= 3,
                (1, 3) => id >= 4,
                (2, 2) => id == 1,
                (2, 3) => id >= 2,
                _ => false,
            };
            if (listed) yield return (id, RentName(id));
        }
    }

    private int[]? RentName(int id) => (ChapterID, CashCheckID, id) switch
    {
        (2, 2, 1) => [37, 12],
        (_, _, 1) => [10, 13],
        (_, _, 2) => [10, 14],
        (_, _, 3) => [10, 15],
        (_, _, 4) => [10, 18],
        (_, _, 5) => [10, 19],
        (_, _, 6) => [10, 20],
        _ => null,
    };

    private void RushRentRows()
    {
        if (CashCheckContent_Trans is not { ChildCount: > 0 } content) return;
        content.DestroyChildren(1);
        var template = content.GetChild(0);
        foreach (var (id, name) in RentedRooms())
        {
            // A room without a name keeps the name the template last had.
            if (name is not null) template.SetText("ContentItemName_Text", LanguageMgr.GetTranstion(name));
            template.SetText("ContentItemFee_Text", GlobeFunction.Instance.NumberExtension(FruitSkillMgr.Instance.GetLiveRoomRevenue(id)));
            template.GameObject.Copy(content, true);
        }
    }

    /// <summary>The tiles follow the desk's lines; the unlock tile shows while the desk can still grow here.</summary>
    public void RushCashierMoudle()
    {
        CashierList = PlayerDataMgr.GetCashCheckDataList(CashCheckID, -1);
        var lines = CashierList?.Count ?? 0;
        if (_tiles.Count == 6)
        {
            for (var i = 0; i < lines && i < 5; i++)
            {
                var index = i;
                _tiles[i].GameObject.SetActive(true);
                _tiles[i].Transform.Node("ReceptionDesc_Text").Show(false);
                _tiles[i].OnShow(new CashierItemData(CashierList![i], CashCheckID, i, () => UpgradeLine(index)));
            }
            var unlockIndex = ChapterID == 2 && CashCheckID == 3 ? lines + 1 : lines;
            _tiles[5].OnShow(new CashierItemData(null, CashCheckID, unlockIndex, () => UnlockLine(unlockIndex)));
            var limit = (ChapterID, CashCheckID) switch
            {
                (1, 1) => 3,
                (2, 1) => 4,
                (2, 3) => 2,
                (3 or 4, 1) => 5,
                _ => 0,
            };
            _tiles[5].GameObject.SetActive(lines < limit);
        }
        efficiency = 0;
        // Lines 0 to 2 count; a line the desk lacks counts 0.
        for (var i = 0; i < 3 && i < lines; i++) efficiency += PlayerDataMgr.GetCashierEffiency(CashCheckID, i);
        string rate;
        if (lines != 0 && Math.Abs(efficiency) > 1e-6)
            rate = ServiceLinePrice.StudentsPerMinute(efficiency, lines).ToString(CultureInfo.InvariantCulture) + "/min";
        else
        {
            rate = "0/min";
            Log.Error("除数为0-13");
        }
        PaymentValue1_Text.Set(rate);
        PaymentValue2_Text.Set(rate);
    }

    private void UpgradeLine(int index)
    {
        if (!CashCheckMgr.Instance.TryUpgradeLine(CashCheckID, index)) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        RushCashierMoudle();
    }

    private void UnlockLine(int index)
    {
        if (!CashCheckMgr.Instance.TryAddLine(CashCheckID, index)) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        var count = PlayerDataMgr.GetCashCheckDataList(CashCheckID, -1)?.Count ?? 0;
        if (EffectMgr.Instance.upgradeEff.Of(0) is { } eff)
        {
            eff.UnlockPropId.Add(count - 1);
            eff.roomId = CashCheckID;
        }
        RushCashierMoudle();
    }

    /// <summary>The guests of the dormitories this desk serves against their beds.</summary>
    public void UpdateGuestNum()
    {
        var (beds, guests) = LiveRoomMgr.Instance.GetCashCheckLiveRoomGuestNum(CashCheckID);
        var colour = beds < guests ? greenText : redText;
        BedNum_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}<color={1}>{2}</color>/{3}", T(10, 22), colour, guests, beds));
        BedEnough_Text.Set(T(10, 21));
        BedEnough_Obj.Show(guests >= beds);
    }

    /// <summary>Only the sign-up desk leads on to the changing room; the left arrow leads nowhere.</summary>
    public void RushBottomMoudle()
    {
        LeftArrow_Btn.Interactable(false);
        if (CashCheckID != 1)
        {
            RightArrow_Btn.Interactable(false);
            return;
        }
        RightArrow_Btn.Interactable(true);
        RightArrow_Btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            UIMgr.HideUI<CashCheckPanel>();
            UIMgr.ShowPanel<LockerRoom>(null, 0f, []);
        });
    }

    protected override void RepaintForCurrencies() => RushCashierMoudle();

    /// <summary>A new line plays its effect (and enters service) as the screen closes; upgrades alone play none.</summary>
    private void OnClose()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        if (EffectMgr.Instance.upgradeEff.Any(e => e.UnlockPropId.Count > 0 || e.isUpChair))
        {
            Log.Info("播特效");
            EffectMgr.Instance.ClassRoomUpgradeEff();
            UIMgr.HideUI<CashCheckPanel>();
            return;
        }
        EffectMgr.Instance.ClearUpgradeEffDic();
        UIMgr.HideUI<CashCheckPanel>();
    }

    /// <summary>The tutorial's hand: 1 points at line 0's upgrade button, 2 at the close button.</summary>
    public Transform? GetGuideHandPos(int index) => index switch
    {
        1 => _tiles.Count > 0 ? _tiles[0].GetGuideUpgradetnPos() : null,
        2 => CloseBtn_Btn?.Transform,
        _ => null,
    };

    /// <summary>The tutorial's free upgrade of a line.</summary>
    public void GuideUpGrade(int index)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        CashCheckMgr.Instance.UpgradeServerTime(CashCheckID, index);
        RushCashierMoudle();
    }

    public void HandleTaskAction() { }
    public void WhenTaskFinish(int taskId) { }
}
