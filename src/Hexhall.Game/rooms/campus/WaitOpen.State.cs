using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// The three states of the sign and the tap action each one leaves behind.
public partial class WaitOpen
{
    /// <summary>What building the slot asks for, and how the tip bar names the room.</summary>
    private readonly record struct BuildTerms(int Stars, BigInteger Gold, string RoomName, string IconPath);

    // The row that prices the build, by kind. A missing row means the sign has nothing to offer.
    private BuildTerms? ReadTerms() => m_tagType switch
    {
        TagType.ClassRoom => ClassRoomBasic_DataBase.GetPropertyByID(Math.Min(m_id, 8), -1) is { } r
            ? new BuildTerms(r.RequireLv, r.CostGold, LanguageMgr.GetTranstion(r.ClassNameID), ClassRoomIcon(r.icon)) : null,
        TagType.LiveRoom => LiveRoomBase_DataBase.GetPropertyByID(m_id, -1) is { } r
            ? new BuildTerms(r.Preconditio, r.BuildGold, Tr(2, 4), "") : null,
        TagType.OfficeRoom => Office_DataBase.GetPropertyByIndex(0, -1) is { } r
            ? new BuildTerms(r.BuildNeedStarCount, r.BuildNeedGoldCount, LanguageMgr.GetTranstion(r.OfficeName), "") : null,
        TagType.ShopRoom => Shops_DataBase.GetPropertyByID(m_buildIndex, -1) is { } r
            ? new BuildTerms(r.Preconditio, r.BuildGold, Tr(2, 6), "") : null,
        TagType.CanTingRoom => CanTingBase_DataBase.GetPropertyByID(m_id, -1) is { } r
            ? new BuildTerms(r.Preconditio, r.BuildGold, Tr(2, 3), "") : null,
        TagType.LibrayRoom => LibraryRoomBasic_DataBase.GetPropertyByIndex(0) is { } r
            ? new BuildTerms(r.RequireLv, r.CostGold, Tr(80, 1), "") : null,
        TagType.SpecShopRoom => SpecShops_DataBase.GetPropertyByIndex(0, -1) is { } r
            ? new BuildTerms(r.Preconditio, r.BuildGold, Tr(21, 14), "") : null,
        _ => null,
    };

    // What the last refresh made, kept while it still holds. A school earning gold refreshes every sign on
    // every payment, and each refresh used to build the icon path, the price texts and the tap action anew
    // although only a change of price, stars, language or state changes any of them.
    // A copy of a sign starts with none of it: the kept tap action pays and builds for this sign.
    private sealed class Kept : IFreshOnClone
    {
        public string? IconOf;
        public string IconPath = "";
        public bool TextsShown;
        public BigInteger TextsCost;
        public int TextsStars;
        public string[][]? TextsLanguage;
        public Action<int, int>? TipAction;
        public (string Room, bool CoinShort, string Tip, string Icon) TipTerms;
        public Action<int, int>? BuildAction;
        public (TagType Kind, BigInteger Cost) BuildTerms;
    }

    private readonly Kept _kept = new();

    private string ClassRoomIcon(string icon)
    {
        if (!ReferenceEquals(icon, _kept.IconOf))
        {
            _kept.IconOf = icon;
            _kept.IconPath = "classroomicon/" + icon;
        }
        return _kept.IconPath;
    }

    /// <summary>Recomputes the shown state and what a tap does from the current gold and stars.</summary>
    public void RefreshState()
    {
        RoomUnLockCallBack = null;
        // Every kind stops at a missing row: there is no price to show and nothing to build.
        if (ReadTerms() is not { } terms) return;
        SetBuidText(terms.Gold, terms.Stars);

        if (PlayerDataMgr.GetSchoolStar(-1) < terms.Stars)
        {
            ShorOfSchoolStar();
            OpenTipsPanelAction(terms.RoomName, false, Tr(1, 11), terms.IconPath);
        }
        else if (terms.Gold > PlayerDataMgr.GetGold(-1))
        {
            ShortOfGold();
            OpenTipsPanelAction(terms.RoomName, true, Tr(1, 10), terms.IconPath);
        }
        else
        {
            MeetTheCondition();
            RoomUnLockCallBack = KeptBuildAction(terms.Gold);
        }
    }

    // The tap action of an affordable build, made again only for another kind or price.
    private Action<int, int>? KeptBuildAction(BigInteger cost)
    {
        if (_kept.BuildAction is null || _kept.BuildTerms != (m_tagType, cost))
        {
            _kept.BuildAction = BuildActionFor(cost);
            _kept.BuildTerms = (m_tagType, cost);
        }
        return _kept.BuildAction;
    }

    // What a tap does once the build is affordable: every kind pays through the spending check at the
    // tap, so gold spent since the last refresh builds nothing.
    private Action<int, int>? BuildActionFor(BigInteger cost) => m_tagType switch
    {
        // A shop tap takes its own path (BuildShopEvernt), so no action is kept.
        TagType.ShopRoom => null,
        _ when !OpensItsRoom => (_, _) => RefuseUnopenableKind(),
        TagType.ClassRoom or TagType.OfficeRoom => BuildRoomAction(cost),
        TagType.LiveRoom or TagType.CanTingRoom => (_, _) => { if (PlayerDataMgr.TrySpendGold(cost)) ShowSceneBuild(); },
        TagType.LibrayRoom => (_, _) => { if (PlayerDataMgr.TrySpendGold(cost)) { ReportLibraryBuilt(); ShowSceneBuild(); } },
        TagType.SpecShopRoom => (_, _) => { if (PlayerDataMgr.TrySpendGold(cost)) { ShowSceneBuild(); ReportSpecShopBuilt(); } },
        _ => null,
    };

    public void SetBuidText(BigInteger cost, int stars)
    {
        // The same price and stars in the same language read the same: the labels already say it.
        var language = LanguageMgr.languageData.LanguageArray;
        if (_kept.TextsShown && cost == _kept.TextsCost && stars == _kept.TextsStars && ReferenceEquals(language, _kept.TextsLanguage)) return;
        _kept.TextsShown = true;
        _kept.TextsCost = cost;
        _kept.TextsStars = stars;
        _kept.TextsLanguage = language;
        var costText = cost.IsZero ? Tr(1, 27) : GlobeFunction.Instance.NumberExtension(cost);
        if (UnlockTxt_CanOpen is not null) UnlockTxt_CanOpen.Text = costText;
        if (Unlock_CoinShort is not null) Unlock_CoinShort.Text = costText;
        if (Unlock_LVShort is not null) Unlock_LVShort.Text = GlobeFunction.Instance.NumberExtension(stars);
    }

    public void MeetTheCondition() => ShowOnly(CanUnLock);

    public void ShortOfGold() => ShowOnly(CoinShort);

    public void ShorOfSchoolStar() => ShowOnly(RequireLVShort);

    private void ShowOnly(GameObject? state)
    {
        // The words of the state shown read in the price's place; the others are not drawn.
        if (UnlockTxt_CanOpen is { } price) price.Color = state == CanUnLock ? _priceInk ?? price.Color : Color.Clear;
        if (Unlock_CoinShort is { } coin && coin != UnlockTxt_CanOpen) coin.Color = state == CoinShort ? ShortRed : Color.Clear;
        if (Unlock_LVShort is { } star) star.Color = state == RequireLVShort ? ShortRed : Color.Clear;
        Show(CanUnLock, state);
        Show(CoinShort, state);
        Show(RequireLVShort, state);
        Show(ShopState, state);
        Show(UnlockRoom8, state);
    }

    private static void Show(GameObject? display, GameObject? state) => display?.SetActive(display == state);

    /// <summary>The tap action becomes the short tip bar that says what is missing.</summary>
    public void OpenTipsPanelAction(string roomName, bool isCoinShort, string tipText, string iconPath)
    {
        // Made again only when the tip would read otherwise.
        var terms = (roomName, isCoinShort, tipText, iconPath);
        if (_kept.TipAction is null || _kept.TipTerms != terms)
        {
            _kept.TipAction = TipBarAction(roomName, isCoinShort, tipText, iconPath);
            _kept.TipTerms = terms;
        }
        RoomUnLockCallBack = _kept.TipAction;
    }

    // Apart, so that only a new tip makes the holder of its words.
    private static Action<int, int> TipBarAction(string roomName, bool isCoinShort, string tipText, string iconPath) =>
        (_, _) => ShowTipBar(roomName, isCoinShort, tipText, iconPath);

    private static void ShowTipBar(string roomName, bool isCoinShort, string tipText, string iconPath) =>
        UIMgr.ShowPanel<ClassRoomBuildTipBar>(new ClassRoomBuildTipBarData
        {
            IconPath = iconPath,
            ClassName = roomName,
            TipText = tipText,
            IsCoinShort = isCoinShort,
        }, 0f, []);

    /// <summary>The tap action becomes: pay and build, if the gold is still there at the tap.</summary>
    public Action<int, int> BuildRoomAction(BigInteger cost) => (_, _) =>
    {
        // A classroom slot that is already open is not paid for again.
        if (m_tagType == TagType.ClassRoom && RefuseOpenClassRoom()) return;
        if (PlayerDataMgr.TrySpendGold(cost)) ShowSceneBuild();
    };

    // The template's parts by name. The sign model carries the name and price labels; the state
    // displays are empty markers made here when the model has none, so each state stays visible
    // to the scene (and to whoever dresses them later).
    private void BindTemplate()
    {
        build_Text1 ??= Transform.Find("Sign/NameText")?.GameObject.GetComponent<WorldLabel>();
        UnlockTxt_CanOpen ??= Transform.Find("Sign/PriceText")?.GameObject.GetComponent<WorldLabel>();
        CanUnLock ??= Marker(nameof(CanUnLock));
        CoinShort ??= Marker(nameof(CoinShort));
        RequireLVShort ??= Marker(nameof(RequireLVShort));
        // Each state has its own words in the price's place, in red while something is short: the price with its
        // coin while the gold is short, the stars needed with a star while the stars are.
        Unlock_CoinShort ??= ShortLabel("CoinShortText", coin: true);
        Unlock_LVShort ??= ShortLabel("StarText", coin: false);
        _priceInk ??= UnlockTxt_CanOpen?.Color;
    }

    private static readonly Color ShortRed = new(200, 40, 40, 255);
    private Color? _priceInk;

    // The labels stay in the scene and only take their colour or none: a sign changes state with every payment,
    // and labels coming and going would have the drawing's lists grow again and again.
    private WorldLabel ShortLabel(string name, bool coin)
    {
        var node = new GameObject(name);
        node.Transform.SetParent(Transform, false);
        var label = node.AddComponent<WorldLabel>();
        if (UnlockTxt_CanOpen is { } price)
        {
            node.Transform.Position = price.Transform.Position;
            label.FontSize = price.FontSize;
            label.Outline = price.Outline;
            label.MinPixelSize = price.MinPixelSize;
        }
        else label.FontSize = 14;
        label.Color = ShortRed;
        label.Coin = coin;
        label.Star = !coin;
        return label;
    }

    private GameObject Marker(string name)
    {
        if (Transform.Find(name) is { } found) return found.GameObject;
        var marker = new GameObject(name);
        marker.Transform.SetParent(Transform, false);
        return marker;
    }
}
