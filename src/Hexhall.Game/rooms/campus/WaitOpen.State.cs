using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;

// The three states of the sign and the tap action each one leaves behind.
public partial class WaitOpen
{
    /// <summary>What building the slot asks for, and how the tip bar names the room.</summary>
    private sealed record BuildTerms(int Stars, BigInteger Gold, string RoomName, string IconPath);

    // The row that prices the build, by kind. A missing row means the sign has nothing to offer.
    private BuildTerms? ReadTerms() => m_tagType switch
    {
        TagType.ClassRoom => ClassRoomBasic_DataBase.GetPropertyByID(Math.Min(m_id, 8), -1) is { } r
            ? new BuildTerms(r.RequireLv, r.CostGold, LanguageMgr.GetTranstion(r.ClassNameID), "classroomicon/" + r.icon) : null,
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
            RoomUnLockCallBack = BuildActionFor(terms.Gold);
        }
    }

    // What a tap does once the build is affordable. The classroom and the office look at the gold
    // again at the tap; the other kinds pay at once and rely on the refresh that any change triggers.
    private Action<int, int>? BuildActionFor(BigInteger cost) => m_tagType switch
    {
        // A shop tap takes its own path (BuildShopEvernt), so no action is kept.
        TagType.ShopRoom => null,
        _ when !OpensItsRoom => (_, _) => RefuseUnopenableKind(),
        TagType.ClassRoom or TagType.OfficeRoom => BuildRoomAction(cost),
        TagType.LiveRoom or TagType.CanTingRoom => (_, _) => { PlayerDataMgr.SetGold(-cost, -1); ShowSceneBuild(); },
        TagType.LibrayRoom => (_, _) => { PlayerDataMgr.SetGold(-cost, -1); ReportLibraryBuilt(); ShowSceneBuild(); },
        TagType.SpecShopRoom => (_, _) => { PlayerDataMgr.SetGold(-cost, -1); ShowSceneBuild(); ReportSpecShopBuilt(); },
        _ => null,
    };

    public void SetBuidText(BigInteger cost, int stars)
    {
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
        foreach (var display in new[] { CanUnLock, CoinShort, RequireLVShort, ShopState, UnlockRoom8 })
            display?.SetActive(display == state);
    }

    /// <summary>The tap action becomes the short tip bar that says what is missing.</summary>
    public void OpenTipsPanelAction(string roomName, bool isCoinShort, string tipText, string iconPath) =>
        RoomUnLockCallBack = (_, _) => ShowTipBar(roomName, isCoinShort, tipText, iconPath);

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
        if (cost > PlayerDataMgr.GetGold(-1)) return;
        // A classroom slot that is already open is not paid for again.
        if (m_tagType == TagType.ClassRoom && RefuseOpenClassRoom()) return;
        PlayerDataMgr.SetGold(-cost, -1);
        ShowSceneBuild();
    };

    // The template's parts by name. The sign model carries the name and price labels; the state
    // displays are empty markers made here when the model has none, so each state stays visible
    // to the scene (and to whoever dresses them later).
    private void BindTemplate()
    {
        build_Text1 ??= Transform.Find("Sign/NameText")?.GameObject.GetComponent<WorldLabel>();
        UnlockTxt_CanOpen ??= Transform.Find("Sign/PriceText")?.GameObject.GetComponent<WorldLabel>();
        Unlock_CoinShort ??= UnlockTxt_CanOpen;
        CanUnLock ??= Marker(nameof(CanUnLock));
        CoinShort ??= Marker(nameof(CoinShort));
        RequireLVShort ??= Marker(nameof(RequireLVShort));
        if (Unlock_LVShort is null)
        {
            // The stars needed read under the price, only while they are what is short.
            var stars = new GameObject("StarText");
            stars.Transform.SetParent(RequireLVShort.Transform, false);
            if (UnlockTxt_CanOpen is { } price) stars.Transform.Position = price.Transform.Position - new Vector3(0, 0.22f, 0);
            Unlock_LVShort = stars.AddComponent<WorldLabel>();
            Unlock_LVShort.FontSize = UnlockTxt_CanOpen?.FontSize ?? 14;
            Unlock_LVShort.Color = new Color(200, 40, 40, 255);
        }
    }

    private GameObject Marker(string name)
    {
        if (Transform.Find(name) is { } found) return found.GameObject;
        var marker = new GameObject(name);
        marker.Transform.SetParent(Transform, false);
        return marker;
    }
}
