using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The reception hub: four tabs in one screen, Build (the classroom list), Data (the school's figures), Recruit
/// (the admission tab) and Evaluate (what the students say). The classrooms built from the Build tab open with
/// their effects when the hub closes.
/// </summary>
public partial class ReceptionPanel : UIBase
{
    public ClassRoomBuildPanel? classRoomBuildPanel;
    /// <summary>The tab objects in the order Build, Data, Recruit, Evaluate.</summary>
    public GameObject?[] PanelArray = [];
    /// <summary>The tab buttons in the same order.</summary>
    public Button?[] BtnArr = [];
    public string[] languageArr = new string[6];
    /// <summary>The first full opening has chosen the Build tab; later ones keep the last tab.</summary>
    public bool frist;
    public ReceptionPanelData? mPanelData;

    private static readonly string[] TabNames = ["Build_Btn", "Data_Btn", "Recruit_Btn", "Evaluate_Btn"];

    public override void OnInit() => SetBtnListener();

    public void SetBtnListener()
    {
        PanelArray = [ClassRoomBuildPanel_Obj, DataPanel_Obj, AdmissionPanel_Obj, EvaluationPanel_Obj];
        BtnArr = [Build_Btn, Data_Btn, Recruit_Btn, Evaluate_Btn];
        classRoomBuildPanel = ClassRoomBuildPanel_Obj?.GetComponent<ClassRoomBuildPanel>();
        CloseBtn_Btn?.onClick.AddListener(OnClose);
        for (var i = 0; i < BtnArr.Length; i++)
        {
            var tab = i;
            BtnArr[i]?.onClick.AddListener(() =>
            {
                MusicMgr.Instance.PlayMusicEff("click");
                Log.Info(TabNames[tab] + " onClick!!!");
                ButtonClickEffect(tab);
                if (tab == 2) UpTips.Show(false);
            });
        }
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as ReceptionPanelData;
        Transform.SetAsFirstSibling();
        EffectMgr.UpRoomEffIng = true;
        UpTips.Show(GlobeFunction.Instance.Lightning is { } lightning && lightning.ActiveInHierarchy);
        GetTableData();
        RushUIData();
        var tabBar = Build_Btn?.Transform.Parent?.GameObject;
        if (mPanelData?.EntryType == 2)
        {
            tabBar.Show(false);
            ButtonClickEffect(2);
            return;
        }
        tabBar.Show(true);
        if (!frist)
        {
            ButtonClickEffect(0);
            frist = true;
        }
        MusicMgr.Instance.PlayMusicEff("click");
    }

    /// <summary>
    /// However the hub goes (its close button, a classroom screen opened from its list that closes it, a guide
    /// hiding every screen), what was built from it is played back: a classroom paid for here stays shut until then.
    /// With nothing built the play-back ends at once, and with it the room sequence the hub's showing raised.
    /// </summary>
    public override void OnHide() => EffectMgr.Instance.PlayRoomListEff(classRoomBuildPanel?.TakeUnlockRoomList() ?? []);

    public void GetTableData()
    {
        for (var i = 0; i < languageArr.Length; i++) languageArr[i] = LanguageMgr.GetTranstion(11, i);
    }

    public void RushUIData()
    {
        Title_Text.Set(languageArr[1]);
        for (var i = 0; i < BtnArr.Length; i++)
            BtnArr[i]?.Transform.SetText("Label", languageArr[2 + i]);
    }

    /// <summary>Shows one tab (its enable step runs) and greys its button; the others are hidden.</summary>
    public void ButtonClickEffect(int tab)
    {
        foreach (var button in BtnArr) button.Interactable(true);
        foreach (var panel in PanelArray) panel.Show(false);
        if (tab < 0 || tab >= PanelArray.Length) return;
        BtnArr[tab].Interactable(false);
        PanelArray[tab].Show(true);
    }

    /// <summary>
    /// Closes the hub; the hide opens what was built from it. The Build tab keeps its purchases over tab switches,
    /// so every classroom paid for here is played back then.
    /// </summary>
    private void OnClose()
    {
        Log.Info("Close_Btn onClick!!!");
        MusicMgr.Instance.PlayMusicEff("return");
        UIMgr.HideUI<ReceptionPanel>();
        AssetMgr.Instance.UnloadAsset("reception");
    }

    /// <summary>The tutorial's handles: the admission tab and the close button.</summary>
    public AdmissionPanel? Guide_GetAdmissionPanel() => AdmissionPanel_Obj?.GetComponent<AdmissionPanel>();

    public Transform? Guide_GetClooseBtn() => CloseBtn_Btn?.Transform;

    public void HandleTaskAction() { }
    public void WhenTaskFinish(int taskId) { }
}
