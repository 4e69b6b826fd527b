using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Activities;

/// <summary>
/// The screen of a campus monster or magic stone, opened by a tap on it: what it is, its power against the school's,
/// and the reward, drawn the first time the screen shows it and kept in its record until it is beaten. When the school
/// is strong enough the green button beats it and pays; otherwise the grey one says the school is not strong enough.
/// </summary>
public partial class SceneEventsPanel : UIBase
{
    public SceneEvent_PropertyBase? eventProper;
    public SceneMonsterEvent? eventSave;
    /// <summary>The school's power when the screen was filled.</summary>
    public int power;
    public SceneEventsPanelData? mPanelData;

    /// <summary>What a reward that comes out at nothing or less pays instead.</summary>
    public static readonly BigInteger LeastReward = 10000;

    public const string IconBundle = "sceneeventicon";

    public override void OnInit()
    {
        Item1Hand_Text.Set(LanguageMgr.GetTranstion(73, 21));
        Item2Hand_Text.Set(LanguageMgr.GetTranstion(52, 15));
        Item3_Text.Set(LanguageMgr.GetTranstion(52, 6) + ":");
        Close_Btn?.onClick.AddListener(OnClose);
        BgCloseBtn?.onClick.AddListener(() => Close_Btn?.Press());
        GrayBtn_btn?.onClick.AddListener(() => TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(73, 14)));
        GreenBtn_btn?.onClick.AddListener(Defeat);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is not null) mPanelData = uiDataBase as SceneEventsPanelData;
        MusicMgr.Instance.PlayMusicEff("click");
        var records = PlayerDataMgr.GetScenEventSave(-1);
        var slot = (mPanelData?.magicianID ?? 0) - 1;
        eventSave = records is not null && slot >= 0 && slot < records.Count ? records[slot] : null;
        eventProper = eventSave is null ? null : (SceneEvent_DataBase.GetArray(0, -1) ?? []).FirstOrDefault(r => r.ID == eventSave.monsterID);
        InitText();
    }

    private void OnClose()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        UIMgr.HideUI<SceneEventsPanel>(() =>
        {
            if (PlayerDataMgr.GetGameChaperId() >= 2) AssetMgr.Instance.UnloadAsset(IconBundle);
        });
    }

    /// <summary>Fills the screen from the record, its row and the school's power; draws the reward on the first showing.</summary>
    public void InitText()
    {
        if (eventSave is null || eventProper is null) return;
        Desc_text.Set(LanguageMgr.GetTranstion(eventProper.DescID));
        Hand_text.Set(LanguageMgr.GetTranstion(73, 1));
        var chapter1 = PlayerDataMgr.GetGameChaperId() == 1;
        for (var i = 0; i < IconList.Count; i++) IconList[i].SetActive(chapter1 && eventProper.ID == i + 1);
        Icon_img?.Transform.Parent?.GameObject.SetActive(!chapter1);
        if (!chapter1 && Icon_img is not null) Icon_img.Sprite = AssetMgr.Instance.LoadTexture(IconBundle, eventProper.Icon);

        power = SceneEventMgr.SchoolPower();
        PowerCount_Text.Set(GlobeFunction.Instance.NumberExtension_CombatPrower(eventSave.cambatCapacity));
        Item1RightCount_Text.Set(GlobeFunction.Instance.NumberExtension_CombatPrower(power));
        if (eventSave.cambatCapacity < 0) Log.Warning("战斗力为0:" + eventSave.cambatCapacity.ToString(System.Globalization.CultureInfo.InvariantCulture));
        DrawReward(eventSave, power);
        Item2Prower_Text.Set(GlobeFunction.Instance.NumberExtension(eventSave.Reward_new));
        switch (eventSave.RewardType)
        {
            case 1:
                if (Item2Gold_btn is not null) Item2Gold_btn.Interactable = true;
                break;
            case 2:
                if (Item2Gold_btn is not null) Item2Gold_btn.Interactable = false;
                break;
            default:
                Log.Warning("场景事件奖励类型错误:" + eventSave.RewardType.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
        if (Item2Gold_img is not null)
            Item2Gold_img.Sprite = AssetMgr.Instance.LoadTexture("uicommon", eventSave.RewardType == 1 ? "icon_gold" : "icon_stone");

        var caption = LanguageMgr.GetTranstion(73, eventProper.Type == 1 ? 7 : 6);
        var tooWeak = power < eventSave.cambatCapacity;
        GrayBtn_btn?.GameObject.SetActive(tooWeak);
        GreenBtn_btn?.GameObject.SetActive(!tooWeak);
        cond_Obj?.SetActive(tooWeak);
        (tooWeak ? GrayBtn_Text : GreenChose_Text).Set(caption);
        if (tooWeak && PowerCount_Text is not null) PowerCount_Text.text = "<color=red>" + PowerCount_Text.text + "</color>";
    }

    /// <summary>
    /// The reward a monster pays, drawn once: by the band of its table for the school's power, gold as that many
    /// minutes of the school's income, stones as the whole number of them; nothing or less pays 10000.
    /// </summary>
    public static void DrawReward(SceneMonsterEvent e, int schoolPower)
    {
        if (e.Reward_new <= 0 && MonsterBands.Band(Dementor_Columns.FamilyRows(e.monsterID - 1, -1), schoolPower) is { } row)
        {
            e.Reward_new = row.RewardGold == 1
                ? GlobeFunction.Multiplication(PlayerDataMgr.GetTotalRevenue(), row.RewardCount)
                : new BigInteger((int)row.RewardCount);
            e.RewardType = row.RewardGold;
        }
        if (e.Reward_new <= 0) e.Reward_new = LeastReward;
    }

    /// <summary>The monster is beaten: its reward is paid (doubled on the pets' lucky roll) and its partner set up.</summary>
    public void Defeat()
    {
        // Once beaten the monster is gone: a second press while the screen closes pays nothing.
        if (eventSave is not { eventState: EventState.ES_SettlementIng }) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        UIEffType kind;
        if (eventSave.RewardType == 1)
        {
            if (PetManager.IsGetDoubleReward(PetAddType.Collet)) eventSave.Reward_new *= 2;
            PlayerDataMgr.SetGold(BigInteger.Max(eventSave.Reward_new, BigInteger.Zero), -1);
            kind = UIEffType.Ui_Gold;
        }
        else
        {
            if (PetManager.IsGetDoubleReward(PetAddType.KillMonster)) eventSave.Reward_new *= 2;
            PlayerDataMgr.SetMagicStone((long)BigInteger.Max(eventSave.Reward_new, BigInteger.Zero));
            kind = UIEffType.Ui_Jewel;
        }
        EffectMgr.Instance.PlayGoldUIEff(kind, GlobeFunction.Instance.NumberExtension(eventSave.Reward_new));
        SceneEventMgr.Instance.EventOver(eventSave.monsterID);
        UIMgr.HideUI<SceneEventsPanel>();
    }
}
