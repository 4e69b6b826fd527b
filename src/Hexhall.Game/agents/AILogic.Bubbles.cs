using System.Collections;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Agents;

// Bubbles over the head: a lost-student count, an evaluation in the chapter's save, and a 5 s speech bubble.
public partial class AILogic
{
    public const string BubbleTemplate = "BubbleUI";
    private const float BubbleSeconds = 5f;

    public Dictionary<E_BubbleSituation, bool>? bubbleDict;
    public EvaluationSystem_PropertyBase? bubbleData;
    public readonly int[]?[] bubbleContentArr = new int[]?[3];
    public int emojIndex;
    public bool isShowwing;
    public (int[]? text, int[]? place) bubbleTuple;
    public bool isPlayBubble;
    private readonly WaitForSeconds lateHideBubbleWFS = new(BubbleSeconds);

    // The bubble on screen for this figure and, for a content bubble, the kind it holds in the shared map,
    // so that a figure leaving mid-bubble can hand both back. Its end is a delayed call of one delegate
    // kept for the figure's life: students turned away at a full desk show a bubble each, and a routine
    // started for every bubble left garbage behind every few frames.
    private readonly EvaluationSystem _evaluation = new();
    private Transform? _bubble;
    private E_BubbleSituation? _bubbleKind;
    private bool _bubbleTimed;
    private Action? _endBubble;

    /// <summary>A room raises a situation on the student; <paramref name="indexValue"/> is the place or -1.</summary>
    public void ShowBubbleBox(E_BubbleSituation bubbleType, int indexValue)
    {
        AddLossAi(bubbleType);
        var row = EvaluationSystem_DataBase.GetPropertyByID((int)bubbleType, PlayerDataMgr.GetGameChaperId());
        // Without its row there is nothing to say: the lost count above is all a situation then does.
        if (row is null)
        {
            Log.Error("AILogic: no evaluation row for " + bubbleType);
            return;
        }
        bubbleData = row;
        emojIndex = row.RelevantEmoj;
        bubbleDict ??= GlobeFunction.Instance.BubbleShowDict;

        var random = GameRandom.Shared;
        if (row.Probability < random.RollPercentFromZero() || isShowwing) return;
        if (row.RelevantEmoj > 1 && FruitSkillMgr_NegativeCommentProb() > random.RollPercentFromZero()) return;

        var shown = false;
        if (!bubbleDict.TryGetValue(bubbleType, out var onScreen) || !onScreen)
        {
            bubbleDict.TryAdd(bubbleType, false);
            shown = ShowBubbleContent(bubbleType, indexValue);
        }
        else if (PlayerDataMgr.GetDialogueDisplay())
        {
            shown = ShowBubbleEmoj();
        }
        // Only a bubble on screen has a timer to clear the busy flag; a request that shows nothing must
        // leave the figure free for the next, or it would stay silent for good.
        isShowwing = shown;
    }

    private static float FruitSkillMgr_NegativeCommentProb() => Hexhall.Staff.FruitSkillMgr.Instance.GetNegativeCommentProb();

    /// <summary>Counts a lost student for the unhappy situations.</summary>
    public void AddLossAi(E_BubbleSituation bubbleType)
    {
        if (bubbleType.IsLost()) GlobeFunction.Instance.ModifyALLossStudent(1);
    }

    private bool ShowBubbleContent(E_BubbleSituation kind, int place)
    {
        var row = bubbleData!;
        bubbleTuple = (null, null);
        bubbleContentArr[0] = row.Content1;
        bubbleContentArr[1] = row.Content2;
        bubbleContentArr[2] = row.Content3;
        var n = 0;
        for (var i = 0; i < 3; i++)
            if (bubbleContentArr[i] is { Length: > 0 } id && id[0] != 0) n++;
        int[]? textId = null;
        if (n > 0)
        {
            textId = bubbleContentArr[n == 1 ? 0 : GameRandom.Shared.Range(0, n)];
            bubbleTuple.text = textId;
        }
        string text;
        if (place != -1)
        {
            var name = PlaceName(kind, place);
            text = textId is null ? "" : LanguageMgr.GetTranstion(textId, name);
            if (kind.NamesClassRoom() && PlayerDataMgr.GetClassRoomData(place, -1, 0) is { } room)
            {
                if (kind == E_BubbleSituation.E_Class_StudySuc) room.PraiseNum++;
                else room.ComplaintNum++;
            }
        }
        else
        {
            text = textId is null ? "" : LanguageMgr.GetTranstion(textId);
        }
        // The record is only read into the chapter's list, so one serves every bubble.
        var record = _evaluation;
        record.localID = place;
        record.wizardID = m_modelID;
        record.headID = m_headID;
        record.isPrise = kind.IsPraise();
        record.EvaluationTuple = bubbleTuple;
        PlayerDataMgr.SetEvaluaTionList(record, PlayerDataMgr.GetGameChaperId());
        record.EvaluationTuple = default;

        if (!PlayerDataMgr.GetDialogueDisplay()) return false;
        bubbleDict![kind] = true;
        var bubble = AssetMgr.Instance.LoadGameobjFromPool(BubbleTemplate, PoolPolicy.Much);
        if (bubble is null || !GameObject.ActiveInHierarchy)
        {
            // Nothing on screen after all: the kind must not stay marked.
            bubbleDict[kind] = false;
            if (bubble is not null) PoolMgr.Instance.DespawnOne(bubble);
            return false;
        }
        GetComponent<AIHpBind>()?.Init(bubble, false);
        bubble.GameObject.GetComponent<BubbleUI>()?.ShowBubbleContent(text, emojIndex);
        _bubble = bubble;
        _bubbleKind = kind;
        LateHideBubble();
        return true;
    }

    // The place name a situation's text takes: the shop's or the classroom's name, empty otherwise.
    private string PlaceName(E_BubbleSituation kind, int place)
    {
        if (kind.NamesShop())
        {
            var shops = PlayerDataMgr.GetShopRoomDataList(-1, 0);
            if (shops is not null)
                foreach (var (key, shop) in shops)
                {
                    if (key != place || shop.shopRoomID == 0) continue;
                    var nameId = Shops_DataBase.GetPropertyByID(shop.shopRoomID)?.ShopName;
                    bubbleTuple.place = nameId;
                    return nameId is null ? "" : LanguageMgr.GetTranstion(nameId);
                }
        }
        else if (kind.NamesClassRoom())
        {
            var rooms = PlayerDataMgr.GetClassRoomDataList(-1, 0);
            if (rooms is not null)
                foreach (var (key, room) in rooms)
                {
                    if (key != place) continue;
                    var nameId = ClassRoomBasic_DataBase.GetPropertyByID(room.classRoomID)?.ClassNameID;
                    bubbleTuple.place = nameId;
                    return nameId is null ? "" : LanguageMgr.GetTranstion(nameId);
                }
        }
        return "";
    }

    // The bubble ends after its seconds (of game time), after the frame's updates, unless the figure
    // leaves or shows no bubble first.
    private void LateHideBubble()
    {
        isPlayBubble = true;
        _bubbleTimed = true;
        Invoke(_endBubble ??= ReleaseBubble, lateHideBubbleWFS.Seconds);
    }

    private bool ShowBubbleEmoj()
    {
        var bubble = AssetMgr.Instance.LoadGameobjFromPool(BubbleTemplate, PoolPolicy.Much);
        if (bubble is null) return false;
        if (!GameObject.ActiveInHierarchy)
        {
            PoolMgr.Instance.DespawnOne(bubble);
            return false;
        }
        GetComponent<AIHpBind>()?.Init(bubble, true);
        bubble.GameObject.GetComponent<BubbleUI>()?.ShowBubbleEmoj(emojIndex);
        _bubble = bubble;
        _bubbleKind = null;
        LateHideBubble();
        return true;
    }

    /// <summary>The tutorial's guide bubble: shown for 5 s, counting and recording nothing.</summary>
    public void ShowBubbleBox_ToGuide(string str)
    {
        var bubble = AssetMgr.Instance.LoadGameobjFromPool(BubbleTemplate, PoolPolicy.Much);
        if (bubble is null) return;
        var bind = GetComponent<AIHpBind>();
        bind?.Init(bubble, true);
        bubble.GameObject.GetComponent<BubbleUI>()?.ShowBubbleContent(str, 4);
        if (GameObject.ActiveInHierarchy) StartCoroutine(LateHideGuideBubble(bubble, bind));
    }

    private IEnumerator LateHideGuideBubble(Transform bubble, AIHpBind? bind)
    {
        yield return lateHideBubbleWFS;
        if (bind is not null && bind.m_ImageTrans == bubble) bind.m_ImageTrans = null;
        if (IsAlive(bubble)) PoolMgr.Instance.DespawnOne(bubble);
    }

    /// <summary>
    /// Ends this figure's bubble: its kind is free again, the busy flag clears and the bubble goes back to
    /// the pool. Also run when the figure leaves mid-bubble, so that no kind stays marked for the scene.
    /// </summary>
    private void ReleaseBubble()
    {
        if (_bubbleTimed)
        {
            CancelInvoke(_endBubble!);
            _bubbleTimed = false;
        }
        if (_bubbleKind is { } kind && bubbleDict is not null) bubbleDict[kind] = false;
        _bubbleKind = null;
        isShowwing = false;
        if (GetComponent<AIHpBind>() is { } bind && bind.m_ImageTrans == _bubble) bind.m_ImageTrans = null;
        if (_bubble is not null && IsAlive(_bubble)) PoolMgr.Instance.DespawnOne(_bubble);
        _bubble = null;
        isPlayBubble = false;
    }

    /// <summary>The failure mark over the head (the argument has no effect).</summary>
    public void PlayPromoteFailUI(bool playStudyFailEff) => promoteFailUI?.SetActive(true);

    public void PlayStudyFailUI()
    {
        if (!isPlayBubble) StudyFailUI?.SetActive(true);
    }

    public void DesawnFireOrIce() { }

    public void LoadChapter3_Class7_FireOrIce(int seatIndex) { }

    /// <summary>Ends the student at its exit: hooks released, bag repaired, re-study remembered, back to the pool.</summary>
    public void Despawn()
    {
        m_isInit = false;
        if (_hearsSpeed)
        {
            GlobeFunction.aiSpeedChangeEven.RemoveListener(_onSpeedChanged);
            _hearsSpeed = false;
        }
        ClearAllAiActions();
        ReleaseBubble();
        if (PlayerDataMgr.GetGameChaperId() == 3 && m_liveRoomBag) LiveRoomMgr.Instance.FixAiLostBag(m_targetLiveRoomID, this);
        RememberForRestudy();
        promoteFailUI?.SetActive(false);
        if (m_modelTrans is not null) PoolMgr.Instance.DespawnOne(m_modelTrans);
        PoolMgr.Instance.DespawnOne(Transform);
    }

    /// <summary>A student who failed twice comes back later, while the chapter keeps fewer than ten of them.</summary>
    public void RememberForRestudy()
    {
        if (failStudyCount < 2) return;
        var limit = m_chapterID == 1 ? 50002 : 60002;
        if (m_modelID >= limit) return;
        var list = PlayerDataMgr.GetHighLevStudyIndexList(PlayerDataMgr.GetGameChaperId());
        if (list is null || list.Count > 9) return;
        list.Add(new RestudyHightLevStudent { studyedClassIndex = m_studyClassIndex, modelID = m_modelID, headID = m_headID });
    }
}
