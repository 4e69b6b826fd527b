/*
 * Opens course skills as the room's level reaches their triggers, and draws them with the relic.
 * ShowSkills opens the skills already reached without animation, while CheckSkillReveal, called
 * from the level pass, catches a purchase that lands on a trigger. The reveal then advances by
 * callbacks: a first tap opens the card, the "icon" animation event has AnimState fill it, and a
 * second tap sends it to its slot, after which the overlay is reset and the strip redrawn.
 * SkillIndex and SkillAnimIndex carry the state between those callbacks. InitSkills adds listeners
 * without removing earlier ones, so it must run once for a set of buttons.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// The course skills and the relic of the classroom screen: the strip of four skill icons, the reveal of a skill when a
// level purchase lands on its trigger level, and the relic's icon and tip.
public partial class ClassRoomUpgradePanel
{
    /// <summary>
    /// The skill being revealed, set by CheckSkillReveal and read later by AnimState for the card's
    /// content and by OnClickReveal for the landing slot.
    /// </summary>
    public int SkillIndex;
    /// <summary>The reveal's step: 0 waits for the first tap, 1 shows the opened card.</summary>
    public int SkillAnimIndex;
    /// <summary>
    /// Holds ResetRevealOverlay once ShowSkills has run; the end of a reveal calls it through this
    /// field.
    /// </summary>
    public Action? RushSkillState;
    /// <summary>
    /// Sprites already loaded, keyed by bundle and name, so that the frequent redraws do not load
    /// them again.
    /// </summary>
    public Dictionary<string, Sprite> skillSpriteDict = new();
    public bool isUnloadSkill;
    public bool isUnloadMagic;
    /// <summary>
    /// Where the reveal card lands for each skill index; the order must match SkillButtons.
    /// </summary>
    public Vector3[] SkillPositionArr = [new(-273, -390, 0), new(-150, -390, 0), new(-15, -390, 0), new(115, -390, 0)];

    /// <summary>
    /// Index i means the same skill here, in the two mark arrays, in OpenSkillTuple and in
    /// UnlockSkill, so their orders must stay in step. Each read builds a new array.
    /// </summary>
    private Button?[] SkillButtons => [SkillItem1_Btn, SkillItem2_Btn, SkillItem3_Btn, SkillItem4_Btn];
    private GameObject?[] BoughtMarks => [SkillItem1Unlock_obj, SkillItem2Unlock_obj, SkillItem3Unlock_obj, SkillItem4Unlock_obj];
    private GameObject?[] AffordMarks => [SkillItem1CanUnlock_obj, SkillItem2CanUnlock_obj, SkillItem3CanUnlock_obj, SkillItem4CanUnlock_obj];
    private Text?[] RevealTexts => [SkillName_Text, SkillDesc_Text, LearnSkill_Text, SkillCome_Text, Skill2Desc_Text];

    private void InitSkills()
    {
        var buttons = SkillButtons;
        for (var i = 0; i < buttons.Length; i++)
        {
            // The handler needs its own copy: a lambda captures the loop variable itself, and
            // every button would otherwise pass the final value, 4.
            var index = i;
            buttons[i]?.onClick.AddListener(() => OnClickSkill(index));
        }
        MagicRelic_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            OpenMagicRelic();
        });
        MagicRelicUnlock_Tip_ConfirmBtn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            UICommonPopup.Show(T(60, 12));
        });
        AnimClick_Btn?.onClick.AddListener(OnClickReveal);
    }

    /// <summary>
    /// Reached skills are opened before the strip is drawn from them, and the overlay is put in its
    /// resting state last.
    /// </summary>
    private void ShowSkills()
    {
        CheckUpdateSkillMoudle();
        RushSkillMoudle();
        RushSkillState = ResetRevealOverlay;
        RushSkillState();
    }

    private void OnClickSkill(int index)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        // Taps are ignored while no save is loaded, when the slot has no entry, or while the skill
        // is still closed.
        if (m_classRoomSave?.OpenSkillTuple is not { } open || index >= open.Length || !open[index]) return;
        UIMgr.ShowPanel<CourseSkillPanel>(new CourseSkillPanelData(mPanelData.m_classRoomID, index), 0f, []);
    }

    /// <summary>Every skill whose trigger level the room has reached is revealed at once (no reveal plays), then a redraw.</summary>
    public void CheckUpdateSkillMoudle()
    {
        if (PlayerDataMgr.GetClassRoomData(mPanelData.m_buildIndex, -1, 0) is not { } save) return;
        var triggers = ClassRoomBasic_DataBase.GetPropertyByID(mPanelData.m_classRoomID, -1)?.TriggerSkillStage ?? [];
        // Bounded by both arrays, as their lengths may differ. With triggers 5, 15 and 25, level
        // 18 opens the first two; entries are only ever set to true here, so an opened skill stays
        // open.
        for (var i = 0; i < triggers.Length && i < save.OpenSkillTuple.Length; i++)
            if (save.classRoomLev >= triggers[i]) save.OpenSkillTuple[i] = true;
        RefreshUIData();
    }

    // Inside the level module: a purchase that lands exactly on a trigger level starts that skill's reveal.
    private void CheckSkillReveal()
    {
        // Looks for an exact match, unlike the catch-up above: with a trigger at 15, level 15
        // starts the reveal and level 16 does not.
        var at = Array.IndexOf(m_roomBasicData!.TriggerSkillStage, gradle);
        if (at < 0) return;
        SkillIndex = at;
        var open = m_classRoomSave!.OpenSkillTuple;
        if (at >= open.Length || open[at]) return;
        // Marked before the animation starts, so that a repaint during the reveal returns at the
        // check above instead of starting it again.
        open[at] = true;
        ClassRoomUpgradePanel_EndHold();
        SkillAnimShadow_Img?.SetActive(true);
        // The second tap of an earlier reveal leaves this button disabled, so it has to be enabled
        // for the new first tap.
        if (AnimClick_Btn is not null) AnimClick_Btn.Interactable = true;
        CourseSkillAnim_Obj?.PlayAnim("shaking", true);
    }

    private void ClassRoomUpgradePanel_EndHold() => ClassUpGrade_Btn?.GameObject.GetComponent<ButtonClick>()?.ResetPointState();

    /// <summary>
    /// Gives null for a missing list, an index past its end or an id without a row; callers treat
    /// that as a slot with nothing to show.
    /// </summary>
    private SkillCourse_PropertyBase? Skill(int index) =>
        m_roomBasicData?.UnlockSkill is { } ids && index < ids.Length ? SkillCourse_DataBase.GetPropertyByID(ids[index], -1) : null;

    private void OnClickReveal()
    {
        if (SkillAnimIndex == 0)
        {
            CourseSkillAnim_Obj?.PlayAnim("open", false);
            // Stays disabled until AnimState has finished growing the texts, so the second tap
            // cannot come before the card is filled.
            if (AnimClick_Btn is not null) AnimClick_Btn.Interactable = false;
            SkillAnimIndex = 1;
            MusicMgr.Instance.PlayMusicEff("getnewskill");
            return;
        }
        CourseSkillAnim_Obj?.PlayAnim("over", false);
        if (AnimClick_Btn is not null) AnimClick_Btn.Interactable = false;
        SkillAnimIndex = 0;
        var seq = Tweens.Sequence();
        foreach (var text in RevealTexts)
            if (text is not null) seq.Join(text.Transform.ScaleTo(Vector3.Zero, 0.5f));
        if (AnimClick_Img is not null) seq.Join(AnimClick_Img.FadeTo(0f, 0.5f));
        if (CourseSkillAnim_Obj is { } card)
        {
            // The clamp keeps the lookup inside the four slots: an index of 4 would land on slot
            // 3.
            var to = SkillPositionArr[Math.Clamp(SkillIndex, 0, SkillPositionArr.Length - 1)];
            seq.Join(card.Transform.LocalMoveTo(new Vector3(MathF.Round(to.X), MathF.Round(to.Y), 0), 1f));
            seq.Join(card.Transform.ScaleTo(new Vector3(0.6f, 0.6f, 1f), 1f));
        }
        // Waits for the end of the flight, because the reset puts the card back at its starting
        // place and full size.
        seq.OnComplete(() =>
        {
            RushSkillState?.Invoke();
            RushSkillMoudle();
        });
    }

    /// <summary>The reveal card's animation events: at "icon" the card shows the skill being revealed.</summary>
    public void AnimState(string eventName)
    {
        Log.Info("事件名称=》" + eventName);
        // Other animation events, and a skill without a row, change nothing on the card.
        if (eventName != PlaySkillAnim.IconEvent || Skill(SkillIndex) is not { } skill) return;
        if (CourseSkill_Img is not null)
        {
            if (SkillSprite("courseskill", skill.CourseIcon) is { } icon) CourseSkill_Img.Sprite = icon;
            CourseSkill_Img.GameObject.SetActive(true);
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "当前解锁技能索引是=>{0}", SkillIndex));
        SkillName_Text.Set(LanguageMgr.GetTranstion(skill.CourseName));
        SkillDesc_Text.Set(T(68, 1));
        LearnSkill_Text.Set(T(68, 2));
        // Ids 1 and 2 have a wording of their own without a name; any other id is looked up as a
        // magician and named in front of the bonus.
        SkillCome_Text.Set(skill.AddWizardID switch
        {
            2 => string.Format(CultureInfo.InvariantCulture, "{0}{1}%", T(68, 6), skill.AddSuccRate),
            1 => string.Format(CultureInfo.InvariantCulture, "{0}{1}%", T(68, 7), skill.AddSuccRate),
            _ => string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}%", MagicianName(skill.AddWizardID), T(68, 3), skill.AddSuccRate),
        });
        // Without a capacity bonus the line is emptied, so the text of an earlier skill does not
        // remain.
        Skill2Desc_Text.Set(skill.AddCapacityWizardID != 0
            ? LanguageMgr.GetTranstion(68, 8, MagicianName(skill.AddCapacityWizardID), skill.AddWorperCapacityProb) + "<color=#F92115>(" + T(1, 38) + ")</color>"
            : "");
        if (AnimClick_Img?.GameObject.GetComponentInChildren<Text>() is { } hint) hint.text = T(68, 4);
        var seq = Tweens.Sequence();
        foreach (var text in RevealTexts)
            if (text is not null) seq.Join(text.Transform.ScaleTo(Vector3.One, 1f));
        // The hint and the second tap become available only when the texts have reached full size,
        // after one second.
        seq.OnComplete(() =>
        {
            AnimClick_Img?.GameObject.SetActive(true);
            if (AnimClick_Btn is not null) AnimClick_Btn.Interactable = true;
        });
        Tweens.Delay(0.5f, () => CourseSkillAnim_Obj?.PlayAnim("again", true));
    }

    internal static string MagicianName(int wizardId) =>
        WizardGuide_DataBase.GetPropertyByID(wizardId) is { } w ? LanguageMgr.GetTranstion(w.MagicianName) : "";

    /// <summary>
    /// Undoes what a reveal leaves behind: the card returns from its slot and its 0.6 scale, and
    /// the texts go back to zero size, from which AnimState grows them.
    /// </summary>
    private void ResetRevealOverlay()
    {
        SkillAnimShadow_Img?.SetActive(false);
        CourseSkill_Img?.GameObject.SetActive(false);
        foreach (var text in RevealTexts)
            if (text is not null) text.Transform.LocalScale = Vector3.Zero;
        if (CourseSkillAnim_Obj is { } card)
        {
            if (card.Transform is RectTransform rect) rect.AnchoredPosition = new Vector2(0, 45);
            card.Transform.LocalScale = Vector3.One;
        }
        if (AnimClick_Img is { } click)
        {
            click.GameObject.SetActive(false);
            // The second tap faded this image out, so its opacity is restored while it is hidden,
            // ready for the next reveal.
            click.FadeTo(1f, 0.5f);
        }
    }

    /// <summary>The strip of skill icons with their bought and affordable marks, and the relic's icon and tip.</summary>
    public void RushSkillMoudle()
    {
        if (m_classRoomSave is not { } save || m_roomBasicData is not { } basic) return;
        var buttons = SkillButtons;
        for (var i = 0; i < buttons.Length; i++)
        {
            var open = i < save.OpenSkillTuple.Length && save.OpenSkillTuple[i];
            var skill = Skill(i);
            // The icon is the button's first child; hiding it leaves the button itself in place
            // for a closed skill.
            if (buttons[i] is { } button && button.Transform.ChildCount > 0 && button.Transform.GetChild(0).GameObject.GetComponent<Image>() is { } image)
            {
                if (skill is not null && SkillSprite("courseskill", skill.CourseIcon) is { } icon && image.Sprite != icon) image.Sprite = icon;
                image.GameObject.SetActive(open);
            }
            // Opening by level and buying are separate steps: a skill counts as bought only when
            // it is open and the player's records say so.
            var bought = open && skill is not null && PlayerDataMgr.GetClassRoomSkillIsUnlock(skill.CourseID, -1);
            BoughtMarks[i]?.SetActive(bought);
            // Needs a price above zero and enough stones, equality included: a price of 30 is
            // marked from 30 stones on, until the skill is bought.
            AffordMarks[i]?.SetActive(open && !bought && skill is { unlockSkill2NeedJewel: > 0 } s && PlayerDataMgr.GetMagicStone() >= s.unlockSkill2NeedJewel);
        }
        var relic = Artifact_DataBase.GetPropertyByID(basic.Artifact, -1);
        if (MagicRelic_Img is not null && relic is not null && SkillSprite("magicrelic", relic.ArtifaceIcon) is { } relicIcon) MagicRelic_Img.Sprite = relicIcon;
        var frame = MagicRelic_Btn?.GameObject.GetComponent<Image>();
        if (save.IsOpenMagicRelic)
        {
            ShaderHelp.SetNullMaterial(MagicRelic_Img);
            if (frame is not null && SkillSprite("magicrelic", "adorn_lock4") is { } open) frame.Sprite = open;
            MagicCanUnlock_btn?.SetActive(false);
        }
        else
        {
            ShaderHelp.SetSpriteGray(MagicRelic_Img);
            if (frame is not null && SkillSprite("magicrelic", "adorn_lock6") is { } closed) frame.Sprite = closed;
        }
        isUnloadMagic = true;
        // The closed branch leaves MagicCanUnlock_btn untouched, since this call decides it from
        // the player's stones and soul fragments.
        ShowMagicRelicUnlockTip();
    }

    /// <summary>The relic's tip: an open relic that can be levelled, or a closed one that can be opened and at which level.</summary>
    public void ShowMagicRelicUnlockTip()
    {
        // Hidden before the early return, so a missing save or relic row does not leave an old
        // mark showing.
        RelicCantUplev?.SetActive(false);
        if (m_classRoomSave is not { } save || Artifact_DataBase.GetPropertyByID(m_roomBasicData?.Artifact ?? 0, -1) is not { } relic) return;
        var stone = PlayerDataMgr.GetMagicStone();
        var soul = PlayerDataMgr.GetSoulFragment();
        var tip = MagicRelicUnlock_Tip_Obj?.Transform;
        // A child index outside the tip's children gives null, and the calls on it are skipped.
        GameObject? Child(int i) => tip is not null && i < tip.ChildCount ? tip.GetChild(i).GameObject : null;
        var diamonds = relic.UpgradeCostDiamonds;
        var souls = relic.UpgradeCostSoul;
        if (save.IsOpenMagicRelic)
        {
            var lev = save.MagicRelcLev;
            // The relic's level is the index of its next cost: level 2 reads the third entry. At
            // the end of the diamond list there is no next level and the tip is hidden. Either
            // currency alone is enough.
            var can = lev < diamonds.Length && (stone >= diamonds[lev] || (lev < souls.Length && soul >= souls[lev]));
            MagicRelicUnlock_Tip_Obj?.SetActive(can);
            Child(0)?.SetActive(true);
            Child(1)?.SetActive(false);
            return;
        }
        MagicRelicUnlock_Tip_Obj?.SetActive(true);
        Child(1)?.SetActive(false);
        var found = -1;
        // Searches downwards to find the highest stage reached. With stages 10, 20 and 30 and
        // level 25, index 2 fails and index 1 matches, so the tip names level 2. Index 0 is not
        // tested; that case falls to the first cost alone.
        for (var i = relic.ClassLevStage.Length - 1; i >= 1; i--)
            if (gradle >= relic.ClassLevStage[i]) { found = i; break; }
        long needStone, needSoul;
        if (found >= 1)
        {
            Child(1)?.SetActive(true);
            MagicRelicUnlock_Tip_Text.Set(LanguageMgr.GetTranstion(60, 11, found + 1));
            // Opening at a higher level costs all the steps up to it: with costs 10, 20 and 30 and
            // found at 1, the sum is 30. Summing as long avoids int overflow, and Take stops at
            // the end of a shorter list.
            needStone = diamonds.Take(found + 1).Sum(x => (long)x);
            needSoul = souls.Take(found + 1).Sum(x => (long)x);
        }
        else
        {
            needStone = diamonds.Length > 0 ? diamonds[0] : 0;
            needSoul = souls.Length > 0 ? souls[0] : 0;
        }
        // One currency must cover its whole sum; part of each does not add up.
        var affordable = stone >= needStone || soul >= needSoul;
        MagicCanUnlock_btn?.SetActive(affordable);
        RelicCantUplev?.SetActive(!affordable);
        Child(0)?.SetActive(false);
    }

    private Sprite? SkillSprite(string bundle, string name)
    {
        var key = bundle + "/" + name;
        if (skillSpriteDict.TryGetValue(key, out var cached)) return cached;
        // A failed load is not stored, so the next redraw tries again.
        if (AssetMgr.Instance.LoadTexture(bundle, name) is not { } sprite) return null;
        skillSpriteDict[key] = sprite;
        if (bundle == "courseskill") isUnloadSkill = true;
        else isUnloadMagic = true;
        return sprite;
    }
}
