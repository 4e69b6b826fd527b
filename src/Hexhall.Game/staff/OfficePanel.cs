using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Services;

namespace Hexhall.Staff;

/// <summary>The empty argument of the office roster.</summary>
public partial class OfficePanelData : UIDataBase
{
}

/// <summary>
/// The office's own roster: one item per teacher of the chapter, where a teacher is hired for gold once the school has
/// the stars and its classroom stands, and raised for magic stones once its classroom is far enough; hired favourites
/// first, those still to come last. The hires of a visit walk into the office when the roster closes. It works on the
/// office's records only; play recruits and raises teachers with their cards, and nothing in the game opens this roster.
/// </summary>
public partial class OfficePanel : UIBase
{
    public OfficeTeacherItem? Teacheritem;
    public List<OfficeTeacherItem> teacherList = new();
    public Transform? Content_trans;
    public int curSapter;
    public UpgradeEff upgradeEff = new();
    public Text? Title_Text;
    public Button? CloseBtn_Btn;

    public override void OnInit()
    {
        Teacheritem?.GameObject.SetActive(false);
        CloseBtn_Btn?.onClick.AddListener(Close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        var effects = EffectMgr.Instance.upgradeEff;
        if (!effects.Has(0))
        {
            upgradeEff.UnlockPropId.Clear();
            upgradeEff.UpgradePropId.Clear();
            upgradeEff.effid = Eff_Id.CamTo_OfficeRoom;
            effects.File(0, upgradeEff);
        }
        InitItem();
        Title_Text.Set(LanguageMgr.GetTranstion(35, PlayerDataMgr.GetGameChaperId() == 4 ? 16 : 3));
        if (Content_trans is RectTransform content) content.AnchoredPosition = System.Numerics.Vector2.Zero;
    }

    public override void OnHide()
    {
        AssetMgr.Instance.UnloadAsset(TeacherBundles.ClassRooms);
        AssetMgr.Instance.UnloadAsset(TeacherBundles.Icons);
    }

    /// <summary>Builds the items for the chapter (rebinds them when it is the one they were built for) and orders them.</summary>
    public void InitItem()
    {
        var rows = Teachers_DataBase.GetArray(0, -1) ?? [];
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (curSapter == chapter && teacherList.Count == rows.Length)
        {
            for (var i = 0; i < teacherList.Count; i++) teacherList[i].OnStart(rows[i].ID);
        }
        else
        {
            curSapter = chapter;
            foreach (var item in teacherList)
            {
                item.GameObject.SetActive(false);
                item.OnStart(0);
            }
            teacherList.Clear();
            for (var i = 0; i < rows.Length; i++)
            {
                OfficeTeacherItem item;
                if (Content_trans is { } list && i < list.ChildCount && list.GetChild(i).GameObject.GetComponent<OfficeTeacherItem>() is { } reused)
                    item = reused;
                else
                    item = Instantiate(Teacheritem!.GameObject, Content_trans ?? Transform).GetComponent<OfficeTeacherItem>()!;
                item.GameObject.SetActive(true);
                item.panel = this;
                item.OnStart(rows[i].ID);
                teacherList.Add(item);
            }
        }
        TeacherItemLineUp_All();
    }

    /// <summary>The gold changed: the items are filled again.</summary>
    public void GoldActive(string text, System.Numerics.BigInteger amount) => InitItem();

    /// <summary>A hire of this visit: noted for the closing walk-in, every item refilled, the hire reported.</summary>
    public void UnclockTeacher(int teacherId, int group)
    {
        upgradeEff.UnlockPropId.Add(teacherId);
        RefreshTeacherItem();
        SDKManager.SendEvent(E_EventAnalysis.diamond_teacher, "teacher_num",
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "lv{0}_{1}", PlayerDataMgr.GetGameChaperId(), teacherId));
    }

    /// <summary>Refills every item bound to a teacher.</summary>
    public void RefreshTeacherItem()
    {
        foreach (var item in teacherList)
            if (item.teacherID > 0) item.OnStart(item.teacherID);
    }

    /// <summary>Refills the item of hired teacher <paramref name="teacherId"/>.</summary>
    public void RefreshTeacherItem(int teacherId)
    {
        foreach (var item in teacherList)
            if (item.teacherID == teacherId && item.UnlockTeacher is not null) item.OnStart(teacherId);
    }

    /// <summary>Those waiting to be hired and those still locked to the end, hired favourites to the front.</summary>
    public void TeacherItemLineUp_All()
    {
        foreach (var item in teacherList.Where(i => i.teacherUIState == TeacherUIState.TS_WaitUnlock).ToList()) item.Transform.SetAsLastSibling();
        foreach (var item in teacherList.Where(i => i.teacherUIState == TeacherUIState.TS_lock).ToList()) item.Transform.SetAsLastSibling();
        TeacherItemLineUp_Star();
    }

    /// <summary>Hired favourites to the front, in list order.</summary>
    public void TeacherItemLineUp_Star()
    {
        var favourites = teacherList.Where(i => i.UnlockTeacher is { isFocused: true }).ToList();
        for (var k = favourites.Count - 1; k >= 0; k--) favourites[k].Transform.SetAsFirstSibling();
    }

    public Button? Guide_GetUnlockBtnPos() => teacherList.FirstOrDefault()?.greenBtn_btn;

    public void Guide_UnlockTeacher() => teacherList.FirstOrDefault()?.greenBtn_btn?.onClick.Invoke();

    // Hires of the visit walk into the office with the room's sequence; a visit without any leaves nothing to play.
    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        if (upgradeEff.UnlockPropId.Count > 0) EffectMgr.Instance.ClassRoomUpgradeEff();
        else EffectMgr.Instance.ClearUpgradeEffDic();
        UIMgr.HideUI<OfficePanel>();
    }
}
