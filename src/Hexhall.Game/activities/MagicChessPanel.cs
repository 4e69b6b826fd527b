using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Activities;

/// <summary>The empty argument of the chess board.</summary>
public partial class MagicChessPanelData : UIDataBase
{
}

/// <summary>
/// The week's chess board: the hero stands before the piece under attack, the attack button spends points on it
/// (held, it attacks five times a second and the damage grows fivefold every second), the bar shows the piece's hit
/// points, and the seven reward pairs lie beneath. A fallen piece opens its pair; the seventh clears the board.
/// Each showing rebuilds the board from the week's record; the record changes with every hit.
/// </summary>
public partial class MagicChessPanel : UIBase
{
    public const int Pieces = MagicChessData.BoardPieces;
    /// <summary>Seconds an attack keeps the burst going.</summary>
    public const float BurstTime = 0.5f;
    public const float BurstCheck = 0.2f;
    /// <summary>Steps of the held multiplier, one a second, each five times the last.</summary>
    public const int MultiplierSteps = 10;
    public const int MultiplierGrowth = 5;
    /// <summary>How far above its piece the hit-point bar stands.</summary>
    public const float BarHeight = 165f;

    public List<MagicChessRewardItem> m_items = new();
    public int m_maxHp;
    public float m_attackTime;
    public bool m_attackOver = true;
    public int m_atk = 1;
    public int m_atkTime;
    public bool m_isShowRewardTip;

    public Transform[] chess = new Transform[Pieces];
    public SkeletonGraphic[] chessSpine = new SkeletonGraphic[Pieces];
    public Transform[] pos = new Transform[Pieces];
    public SkeletonGraphic? heroSpine;
    public SpineHelp_UIAnim? m_spineHelp;
    public GameObject? hp_obj;
    public Text? hp_text;
    public Image? hp_bar;
    public Button? atk_btn;
    public Image? btn_image;
    public Text? atk_text;
    public Text? time_text;
    public Text? title_text;
    public Text? btn_text;
    public GameObject? tip_obj;
    public Text? tip_title;
    public Text[] tip_texts = [];
    public Text? ok_btn_text;
    public Button? close_tip_btn;
    public Button? close_tip_btn2;
    public Button? info_btn;
    public GameObject? reward_desObj;
    public Text? reward_name;
    public Text? reward_des;
    public Text? reward_des2;
    public Button? closeTip_btn;
    public GameObject? overObj;
    public Text? over_title_text;
    public Text? over_des_text;
    public Text? over_btn_text;
    public Button? over_close_btn;
    public Button? over_ok_btn;
    public GameObject? effectObj;
    public ParticleEffect? effect;
    public Button? close_btn;

    private static MagicChessData? Chess => PlayerDataMgr.g_playerData?.g_magicChessData;

    public override void OnInit()
    {
        foreach (var item in m_items) item.board = this;
        atk_btn?.onClick.AddListener(Attack);
        if (atk_btn?.GetComponent<ButtonClick>() is { } hold) hold.onBtnUp = ButtonUp;
        foreach (var close in new[] { close_tip_btn, close_tip_btn2 })
            close?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); tip_obj.Show(false); });
        info_btn?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); tip_obj.Show(true); });
        closeTip_btn?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); HideRewardInfo(); });
        close_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<MagicChessPanel>();
            UIMgr.GetUI<HomePagePanel>()?.UpdateChessAtkText();
        });
        foreach (var close in new[] { over_close_btn, over_ok_btn })
            close?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); overObj.Show(false); });
        title_text.Set(LanguageMgr.GetTranstion(119, 1));
        btn_text.Set(LanguageMgr.GetTranstion(28, 11));
        ok_btn_text.Set(LanguageMgr.GetTranstion(119, 9));
        tip_title.Set(LanguageMgr.GetTranstion(119, 10));
        for (var i = 0; i < tip_texts.Length; i++) tip_texts[i].Set(LanguageMgr.GetTranstion(119, 11 + i));
        over_title_text.Set(LanguageMgr.GetTranstion(119, 21));
        over_des_text.Set(LanguageMgr.GetTranstion(119, 22));
        over_btn_text.Set(LanguageMgr.GetTranstion(119, 9));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (Chess is not { } chess) return;
        for (var i = 0; i < m_items.Count; i++)
        {
            m_items[i].InitItem();
            if (i >= chess.m_chessIndex)
            {
                ShowPiece(i, true);
                chessSpine[i]?.AnimationState?.SetAnimation(0, "idle", true);
            }
            else ShowPiece(i, false);
        }
        UpdateAtkNum();
        if (chess.m_chessIndex > Pieces - 1)
        {
            SetAttackButton(false);
            hp_obj.Show(false);
            PlaceHero(Pieces - 1);
        }
        else
        {
            SetAttackButton(chess.m_atkCount > 0);
            PlaceHero(chess.m_chessIndex);
            PlaceBar(chess.m_chessIndex);
            m_maxHp = PieceHp(chess.m_chessIndex);
            UpdateHp();
        }
        m_spineHelp?.LoadSkeletonDataAssetInEditor("chess_man", "chess_man");
        SetIdleAnimation();
        time_text.Set(TimeHelp.GetTimeText2(chess.m_cdTime));
        if (chess.m_cdTime > 0 && !IsInvoking(UpdateTimeText)) InvokeRepeating(UpdateTimeText, 0f, 1f);
    }

    public override void OnHide()
    {
        CancelInvoke(UpdateTimeText);
        UIMgr.GetUI<HomePagePanel>()?.UpdateChessTip();
    }

    /// <summary>The week's time left, as the home screen counts it.</summary>
    public void UpdateTimeText()
    {
        if (Chess is not { } chess || chess.m_cdTime <= 0)
        {
            CancelInvoke(UpdateTimeText);
            return;
        }
        time_text.Set(TimeHelp.GetTimeText2(chess.m_cdTime));
    }

    public void UpdateHp()
    {
        if (Chess is not { } chess) return;
        hp_text.Set(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", chess.m_chessHp, m_maxHp));
        if (hp_bar is not null) hp_bar.FillAmount = m_maxHp > 0 ? chess.m_chessHp / (float)m_maxHp : 0f;
    }

    /// <summary>After a gain: the count, and the button back when there is something to spend.</summary>
    public void UpdateAtkNum()
    {
        if (Chess is not { } chess) return;
        atk_text.Set(string.Format(CultureInfo.InvariantCulture, "{0}/1", chess.m_atkCount));
        if (chess.m_atkCount > 0 && chess.m_chessIndex <= Pieces - 1) SetAttackButton(true);
    }

    // ---- the attack ----

    /// <summary>
    /// One attack: it deals the multiplier's damage, never more than the points held or the piece's hit points
    /// left. A piece brought to 0 falls, opens its reward and the hero leaps to the next; the seventh clears the board.
    /// </summary>
    public void Attack()
    {
        if (atk_btn is { Interactable: false }) return;
        HideRewardInfo();
        if (Chess is not { } chess || chess.m_atkCount <= 0 || chess.m_chessIndex > Pieces - 1) return;
        m_attackTime = BurstTime;
        m_attackOver = false;
        if (!IsInvoking(CheckAttackOver))
        {
            InvokeRepeating(CheckAttackOver, BurstCheck, BurstCheck);
            SetAttackAnimation();
            SetChessBeHitAnimation();
        }
        if (!IsInvoking(SetAtkNum)) InvokeRepeating(SetAtkNum, 1f, 1f);
        var damage = Math.Min(m_atk, Math.Min(chess.m_atkCount, chess.m_chessHp));
        chess.m_atkCount -= damage;
        atk_text.Set(string.Format(CultureInfo.InvariantCulture, "{0}/1", chess.m_atkCount));
        if (chess.m_atkCount <= 0) SetAttackButton(false);
        chess.m_chessHp -= damage;
        UpdateHp();
        if (chess.m_chessHp != 0) return;

        StopAttack();
        atk_btn.Interactable(false);
        if (chess.m_chessIndex < m_items.Count) m_items[chess.m_chessIndex].UnlockItem();
        chess.m_chessIndex++;
        PlayChessDieAnimation(chess.m_chessIndex);
        if (chess.m_chessIndex < Pieces)
        {
            PlaceBar(chess.m_chessIndex);
            m_maxHp = chess.m_chessHp = PieceHp(chess.m_chessIndex);
            UpdateHp();
            PlayJumpAnimation();
            return;
        }
        hp_obj.Show(false);
        SetAttackButton(false);
        effectObj.Show(true);
        effect?.Play(true);
        Invoke(ShowWinTip, 2f);
    }

    /// <summary>The burst ends half a second after the last attack.</summary>
    public void CheckAttackOver()
    {
        m_attackTime -= BurstCheck;
        if (m_attackTime > 0f) return;
        m_attackOver = true;
        CancelInvoke(CheckAttackOver);
    }

    /// <summary>Every second the button is held the damage grows fivefold, ten times at most.</summary>
    public void SetAtkNum()
    {
        if (m_atkTime > MultiplierSteps - 1) return;
        m_atk *= MultiplierGrowth;
        m_atkTime++;
    }

    /// <summary>The attack button let go: the multiplier starts over.</summary>
    public void ButtonUp()
    {
        if (!IsInvoking(SetAtkNum)) return;
        CancelInvoke(SetAtkNum);
        m_atk = 1;
        m_atkTime = 0;
    }

    public void StopAttack()
    {
        if (IsInvoking(CheckAttackOver))
        {
            m_attackOver = true;
            CancelInvoke(CheckAttackOver);
        }
        if (!IsInvoking(SetAtkNum)) return;
        m_atk = 1;
        m_atkTime = 0;
        CancelInvoke(SetAtkNum);
    }

    /// <summary>The cleared-board box, after the celebration.</summary>
    public void ShowWinTip()
    {
        overObj.Show(true);
        effect?.Stop(true);
        effectObj.Show(false);
        MusicMgr.Instance.PlayMusicEff("fireworks");
    }

    /// <summary>After a claim: the next item shows its claim marker.</summary>
    public void ShowRewardTip(int index)
    {
        if (index >= 0 && index <= Pieces - 1 && index < m_items.Count) m_items[index].ShowTip();
    }

    private void SetAttackButton(bool on)
    {
        if (on) ShaderHelp.SetSpriteNormal(btn_image);
        else ShaderHelp.SetSpriteGray(btn_image);
        atk_btn.Interactable(on);
    }

    private void ShowPiece(int index, bool shown)
    {
        if (index < chess.Length) chess[index]?.GameObject.SetActive(shown);
    }

    private void PlaceHero(int index)
    {
        if (heroSpine is not null && index < pos.Length && pos[index] is { } stand) heroSpine.Transform.LocalPosition = stand.LocalPosition;
    }

    private void PlaceBar(int index)
    {
        if (hp_obj is null || index >= chess.Length || chess[index] is not { } piece) return;
        var at = piece.LocalPosition;
        hp_obj.Transform.LocalPosition = new Vector3(at.X, at.Y + BarHeight, 0f);
    }

    private static int PieceHp(int index) => MagicChessBase_DataBase.GetPropertyByIndex(index)?.Hp ?? 0;
}
