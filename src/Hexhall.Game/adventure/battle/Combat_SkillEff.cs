using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Adventure;

/// <summary>
/// The effect of an attack on the stage: the normal one where the monster stands, or the ultimate, which now and then
/// shows a mate's ultimate in the captain's place and is placed and scaled by whose it is.
/// </summary>
public class Combat_SkillEff : Behaviour
{
    /// <summary>Seconds the ultimate of magician 10016 shows before its animation has ever played.</summary>
    public const float FirstShow10016 = 1.7f;

    public bool isBigSkill;
    public SpineHelp_UIAnim? eff_help;
    public SkeletonGraphic? effSpine;
    public AutoHide? autoHide;
    public TrackEntry? trackEntry;
    public MagicianTowerSave_PropertyBase? MagicianTowerData;
    public Vector3 oldPos;
    public Vector3 BigeffPos_common = new(0f, -15f, 0f);
    public Vector3 BigeffPos_50001 = new(0f, 50f, 0f);
    public Vector3 BigeffPos_60001 = new(0f, -30f, 0f);
    public Vector3 BigeffPos_80001 = new(0f, -40f, 0f);
    public Vector3 BigeffPos_90001 = new(0f, -30f, 0f);
    public Vector3 BigeffPos_120001 = new(0f, -30f, 0f);
    public Vector3 BigeffPos_130001 = new(0f, -30f, 0f);
    public Vector3 BigeffPos_140001 = new(0f, -30f, 0f);
    public Vector3 BigeffPos_150001 = new(0f, -30f, 0f);
    public Vector3 BigeffScale_70001 = new(0.6f);
    public Vector3 BigeffScale_80001 = new(0.6f);
    public Vector3 BigeffScale_90001 = new(0.7f);

    private bool _placed;

    protected override void Awake() => RememberPlace();

    private void RememberPlace()
    {
        if (_placed) return;
        _placed = true;
        oldPos = Transform.LocalPosition;
        autoHide ??= GetComponent<AutoHide>();
        effSpine ??= eff_help?.skeletonGraphic ?? GetComponentInChildren<SkeletonGraphic>(true);
    }

    /// <summary>Gets ready to show the attack of <paramref name="row"/>'s magician: its hide delay, its place, shown.</summary>
    public void Init(MagicianTowerSave_PropertyBase row)
    {
        RememberPlace();
        MagicianTowerData = row;
        if (effSpine is null && eff_help is not null) effSpine = eff_help.Init();
        if (trackEntry is not null) SetAutoHideTime(trackEntry.Animation.Duration);
        else if (row.ID == 10016) SetAutoHideTime(FirstShow10016);
        if (!isBigSkill) Transform.LocalPosition = oldPos;
        else
        {
            var (pos, scale) = UltimatePlace(row.ID);
            Transform.LocalPosition = pos;
            if (scale is { } s) Transform.LocalScale = s;
        }
        GameObject.SetActive(true);
    }

    /// <summary>Where an ultimate stands and how large, by whose it is; no scale keeps the one it has.</summary>
    public (Vector3 Pos, Vector3? Scale) UltimatePlace(int id) => id switch
    {
        50001 => (BigeffPos_50001, null),
        60001 => (BigeffPos_60001, Vector3.One),
        70001 => (BigeffPos_common, BigeffScale_70001),
        80001 => (BigeffPos_80001, BigeffScale_80001),
        90001 => (BigeffPos_90001, BigeffScale_90001),
        120001 => (BigeffPos_120001, null),
        130001 => (BigeffPos_130001, null),
        140001 => (BigeffPos_140001, null),
        150001 => (BigeffPos_150001, null),
        _ => (BigeffPos_common, Vector3.One),
    };

    public void SetAutoHideTime(float time) => autoHide?.SetHideTime(time);

    /// <summary>
    /// Plays the effect. One ultimate in twenty is a party member's (the captain's when it is one of the two that
    /// share the common ultimate); the effect then stands where that member's ultimate stands.
    /// </summary>
    public void playEffSpine((int, int)[]? party)
    {
        if (MagicianTowerData is not { } row) return;
        var random = GameRandom.Shared;
        string name;
        if (isBigSkill)
        {
            var whose = row;
            if (party is { Length: >= 3 } && Array.Exists(party, p => p.Item1 > 0) && random.Range(0, 100) < 5)
            {
                var slot = random.Range(1, 3);
                while (party[slot].Item1 <= 0) slot = random.Range(0, 3);
                if (party[slot].Item1 is not (30001 or 40001) && BattleingPanel.TowerRow(party[slot].Item1) is { } member) whose = member;
            }
            name = whose.ultimateSkillSpine;
            Load(name);
            trackEntry = effSpine?.AnimationState?.SetAnimation(0, "bigskill", false);
            Init(whose);
        }
        else
        {
            name = row.SpineSkillName;
            Load(name);
            trackEntry = effSpine?.AnimationState?.SetAnimation(0, "attack", false);
        }
        effSpine?.GetComponent<BattleFigurePose>()?.ShowPicture(name, null);
        autoHide?.OnShow();
    }

    private void Load(string name)
    {
        if (string.IsNullOrEmpty(name)) return;
        if (eff_help is not null) eff_help.LoadSkeletonDataAssetInEditor(name, name);
        effSpine ??= eff_help?.skeletonGraphic;
    }

    public void AnimationState_End(TrackEntry entry) { }
}
