using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The build sign of a room slot that can be built next. One component serves every room kind the
/// managers place a sign for; the kind decides which table row prices the build. It follows every
/// gold and star change, so the state it shows and what a tap does always match the balances.
/// </summary>
public partial class WaitOpen : Behaviour
{
    public TagType m_tagType;
    public int m_buildIndex;
    public int m_id;

    // The three state displays; exactly one is active after a refresh.
    public GameObject? CanUnLock;
    public GameObject? CoinShort;
    public GameObject? RequireLVShort;
    // Further displays of the template that every refresh hides.
    public GameObject? ShopState;
    public GameObject? UnlockRoom8;

    public WorldLabel? UnlockTxt_CanOpen;
    public WorldLabel? Unlock_CoinShort;
    public WorldLabel? Unlock_LVShort;
    public WorldLabel? build_Text1;
    public WorldLabel? build_Text2;
    public GameObject? ShopHintImg;

    /// <summary>What a tap does, called with (build index, id); every refresh sets it anew.</summary>
    public Action<int, int>? RoomUnLockCallBack;
    public Action<int, int>? MakeFullRoomUnLockCallBack;

    public Vector3 waitPoint = new(0, 1, 0);
    public int[] buildArr = new int[2];
    public List<int[]> buillist = new();

    private bool _listening;

    protected override void Awake() => BindTemplate();

    /// <summary>Places the sign in its slot, writes its label and starts following gold and stars.</summary>
    public void InitWaitOpen(TagType tagType, int buildIndex, int id)
    {
        BindTemplate();
        m_tagType = tagType;
        m_buildIndex = buildIndex;
        m_id = id;
        Transform.LocalPosition = ChapterId == 4 && buildIndex == 6 ? new Vector3(0, 1, -1.68f) : waitPoint;

        SetLabelShown(build_Text1, false);
        SetLabelShown(build_Text2, false);
        if (LabelNameText(tagType, buildIndex) is { } name && build_Text1 is not null)
        {
            build_Text1.Text = LanguageMgr.GetTranstion(2, 1, name);
            SetLabelShown(build_Text1, true);
        }

        Listen(true);
        RefreshState();
    }

    // The room name that the "build …" label is formatted with.
    private string? LabelNameText(TagType kind, int buildIndex) => kind switch
    {
        TagType.ClassRoom => Tr(2, 2),
        TagType.LiveRoom => ChapterId == 3 ? Tr(2, 9) : ChapterId == 2 && buildIndex is 1 or 2 ? Tr(2, 7) : Tr(2, 4),
        TagType.OfficeRoom => Tr(2, 5),
        TagType.ShopRoom => Tr(2, 6),
        TagType.CanTingRoom => ChapterId == 3 ? Tr(38, 6) : Tr(2, 3),
        TagType.LibrayRoom => Tr(80, 1),
        TagType.SpecShopRoom => Tr(21, 14),
        _ => null,
    };

    protected override void OnEnable()
    {
        // A sign shown again after being hidden picks up the balances it missed.
        if (m_tagType == TagType.StartTag) return;
        Listen(true);
        RefreshState();
    }

    protected override void OnDisable() => Listen(false);

    protected override void OnDestroy() => Listen(false);

    private void Listen(bool on)
    {
        if (on == _listening) return;
        _listening = on;
        if (on)
        {
            GlobeFunction.GameGoldChangeEvent.AddListener(HandleGoldChange_WaiteOpen);
            GlobeFunction.GameStarChangeEvent.AddListener(RefreshState);
        }
        else
        {
            GlobeFunction.GameGoldChangeEvent.RemoveListener(HandleGoldChange_WaiteOpen);
            GlobeFunction.GameStarChangeEvent.RemoveListener(RefreshState);
        }
    }

    public void HandleGoldChange_WaiteOpen(string message, BigInteger gold) => RefreshState();

    /// <summary>The tap on the sign, routed here by the scene's tap router.</summary>
    public void OnClickWaitOpen()
    {
        switch (m_tagType)
        {
            case TagType.ClassRoom or TagType.LiveRoom or TagType.OfficeRoom or TagType.CanTingRoom
                or TagType.LibrayRoom or TagType.SpecShopRoom:
                RoomUnLockCallBack?.Invoke(m_buildIndex, m_id);
                break;
            case TagType.ShopRoom:
                BuildShopEvernt();
                break;
        }
    }

    private static int ChapterId => PlayerDataMgr.g_playerData?.curChapterID ?? 0;

    private static string Tr(int row, int column) => LanguageMgr.GetTranstion(row, column);

    private static void SetLabelShown(WorldLabel? label, bool shown)
    {
        if (label is not null) label.GameObject.SetActive(shown);
    }
}
