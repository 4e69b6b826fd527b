using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>
/// The make-full offer beside an upgrade button: when the player is a little short of gold, it offers the
/// missing gold for magic stone. One offer runs in the whole game at a time and lasts 120 s; the upgrade
/// screens start it (<see cref="OnShow(Button?, string, BigInteger)"/>), keep or withdraw it
/// (<see cref="CheckMakeFull"/>), and a tap opens the top-up screen.
/// </summary>
public partial class MakeFullBtn : UIBase
{
    public Button? upBtn;
    public BigInteger UpGlod;
    public MakeFullPanelData? makeFullPanelData;
    public Vector3 scale = new(1.3f);
    public Button? makeClick_btn;
    public Text? click_Text;
    public Text? Gold_Text;

    protected override void Awake()
    {
        base.Awake();
        makeFullPanelData = new MakeFullPanelData(upBtn, UpGlod);
        makeClick_btn?.onClick.AddListener(() =>
        {
            makeFullPanelData ??= new MakeFullPanelData();
            makeFullPanelData.UpGlod = UpGlod;
            makeFullPanelData.upBtn = upBtn;
            UIMgr.ShowPanel<MakeFullPanel>(makeFullPanelData, 0f, []);
        });
    }

    /// <summary>Tries to start the offer on this button for an upgrade costing <paramref name="glod"/>.</summary>
    public void OnShow(Button? btn, string headText, BigInteger glod)
    {
        if (GlobeFunction.isBeginMakeFull)
        {
            if (GlobeFunction.beginMakeFull_btn != this) GameObject.SetActive(false);
            return;
        }
        if (PlayerDataMgr.GetClassRoomUnlockCount(2) > 2)
        {
            GlobeFunction.ComputeMakeFullTime();
            if (PlayerDataMgr.g_playerData is { makeFullCount: > 0 })
            {
                GlobeFunction.isBeginMakeFull = true;
                GlobeFunction.beginMakeFull_btn = this;
                GameObject.SetActive(true);
                Show(headText, glod);
                upBtn = btn;
                return;
            }
        }
        GameObject.SetActive(false);
    }

    /// <summary>Keeps the running offer of this button while the gold is above its share of the cost and below the cost; else withdraws it.</summary>
    public void CheckMakeFull(string headText, BigInteger glod)
    {
        if (!GlobeFunction.isBeginMakeFull || GlobeFunction.beginMakeFull_btn != this) return;
        if (!string.IsNullOrEmpty(headText)) Show(headText, glod);
        var gold = PlayerDataMgr.GetGold(-1);
        var share = GlobeFunction.Multiplication(UpGlod, AppConst_Data.DataArray.MakeFullGoldRote / 100f);
        if (share < gold && gold < UpGlod)
        {
            GameObject.SetActive(true);
            return;
        }
        ClearMakeFullBtn();
        GameObject.SetActive(false);
    }

    /// <summary>Ends the offer; the button's own visibility stays as it is.</summary>
    public void ClearMakeFullBtn()
    {
        GlobeFunction.isBeginMakeFull = false;
        GlobeFunction.beginMakeFull_btn = null;
    }

    private void Show(string headText, BigInteger glod)
    {
        UpGlod = glod;
        if (click_Text is not null) click_Text.text = headText;
        if (Gold_Text is not null) Gold_Text.text = GlobeFunction.Instance.NumberExtension(glod);
    }

    // Enough gold meanwhile: the button goes, the offer stays registered until withdrawn or expired.
    protected override void Update()
    {
        if (UpGlod <= PlayerDataMgr.GetGold(-1)) GameObject.SetActive(false);
    }
}
