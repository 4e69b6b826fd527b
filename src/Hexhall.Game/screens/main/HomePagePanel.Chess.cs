using System.Globalization;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

// The magic-chess button: the home screen creates the chess and pet records once classroom 6 of chapter 1 is
// open, and counts the week's time down once a second while it is shown. When the week is over the notice says
// so; confirming it starts the next week.
public partial class HomePagePanel
{
    /// <summary>The chess and tarot buttons belong to the first five chapters.</summary>
    public const int MiniGameLastChapter = MagicChessData.LastChapter;

    public GameObject? ChessObj;
    public Button? ChessBtn;
    public Image? ChessBtnIcon;
    public GameObject? ChessTip;
    public Text? ChessAtkText;
    public Text? ChessTimeText;

    private static MagicChessData? Chess => PlayerDataMgr.g_playerData?.g_magicChessData;

    public void InitMagicChess()
    {
        if (PlayerDataMgr.g_playerData is null) return;
        if (Chess is { } chess)
        {
            chess.InitChessData();
            if (chess.m_cdTime > 0)
            {
                UpdateChessTip();
                InitChessBtn();
            }
            else
            {
                ShowChessNotice(false);
                ChessTimeText.Set("00:00");
            }
            return;
        }
        if (PlayerDataMgr.IsClassRoomOpened(6, 1, -1)) UnlockMagicChess();
        else ChessObj?.SetActive(false);
    }

    /// <summary>
    /// Classroom 6 of chapter 1 has opened: the chess record with its first week and the pet record come into being,
    /// and 2 s later the home screen announces the event and shows its button. Pieces already held are kept.
    /// </summary>
    public static void UnlockMagicChess()
    {
        if (PlayerDataMgr.g_playerData is not { g_magicChessData: null } save) return;
        save.g_magicChessData = new MagicChessData();
        save.g_petData ??= new PetData();
        PetManager.InitPetAdddRate();
        if (UIMgr.GetUI<HomePagePanel>() is { } home) home.Invoke(home.ShowMagicChessOpenPanel, 2f);
    }

    public void ShowMagicChessOpenPanel()
    {
        ShowChessNotice(true);
        ChessObj?.SetActive(true);
        InitChessBtn();
    }

    /// <summary>The week's showcase pet, the attacks held, and the countdown of the week.</summary>
    public void InitChessBtn()
    {
        if (Chess is not { } chess) return;
        if (ChessBtnIcon is not null && PetRow(chess.m_specialReward) is { } pet
            && AssetMgr.Instance.LoadTexture("PetIcon", pet.PieceNameBig) is { } sprite)
            ChessBtnIcon.Sprite = sprite;
        ChessAtkText.Set(chess.m_atkCount.ToString(CultureInfo.InvariantCulture));
        if (!IsInvoking(UpdateChessTime)) InvokeRepeating(UpdateChessTime, 0f, 1f);
        ChessObj?.SetActive(PlayerDataMgr.GetGameChaperId() <= MiniGameLastChapter);
    }

    public void UpdateChessTip()
    {
        if (Chess is { } chess) ChessTip?.SetActive(chess.NeedShowChessTip());
    }

    /// <summary>One second of the chess week; at its end the week-over notice opens and the countdown stops.</summary>
    public void UpdateChessTime()
    {
        if (Chess is not { } chess)
        {
            CancelInvoke(UpdateChessTime);
            return;
        }
        chess.m_cdTime--;
        ChessTimeText.Set(TimeHelp.GetTimeText2(chess.m_cdTime));
        if (chess.m_cdTime > 0) return;
        ShowChessNotice(false);
        CancelInvoke(UpdateChessTime);
    }

    /// <summary>The player confirmed that the week is over: the next week starts, and its notice follows a frame later.</summary>
    public void LoopMagicChess()
    {
        if (Chess is not { } chess) return;
        chess.LoopActivity();
        InitChessBtn();
        Invoke(ShowOpenNew, 1f / 30f);
    }

    public void ShowOpenNew() => ShowChessNotice(true);

    public void UpdateChessAtkText()
    {
        if (Chess is not { } chess) return;
        ChessAtkText.Set(chess.m_atkCount.ToString(CultureInfo.InvariantCulture));
        UpdateChessTip();
    }

    private void ClickChessBtn()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        UIMgr.ShowPanel<MagicChessPanel>(null, 0f, []);
    }

    private static void ShowChessNotice(bool isOpen) => UIMgr.ShowPanel<MagicChessOpenPanel>(new MagicChessOpenPanelData(isOpen), 0f, []);

    private static Pet_PropertyBase? PetRow(int petId)
    {
        foreach (var row in Pet_Data.DataArray)
            if (row.PetID == petId) return row;
        return null;
    }
}
