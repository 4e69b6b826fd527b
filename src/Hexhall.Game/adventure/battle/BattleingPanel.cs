using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// One adventure map's running battle: the captain walks, a monster slides in, the captain attacks on its interval,
/// each hit costs the party energy, every kill drops awards into the bag, and the level is won with its last monster
/// or lost when the energy runs out. Everything lives in the map's <see cref="CombatState"/>, so a battle survives
/// leaving the screen and closing the game. The manager takes the battle's timed steps; this view runs its clock
/// and the monster's slide while it is shown.
/// </summary>
public partial class BattleingPanel : Behaviour
{
    /// <summary>Seconds of the opening picture before the captain walks.</summary>
    public const float OpeningTime = 1.5f;
    /// <summary>Seconds from a kill to the pause after it (or to the victory).</summary>
    public const float KillPause = 1.5f;
    /// <summary>A battle stuck in its opening this far below zero is walked on by the manager.</summary>
    public const float StuckOpening = -5f;

    public Combat_Player? player;
    public Combat_Monster? monster;
    public Combat_SkillEff? skillEff;
    public Combat_SkillEff? BigSkillEff;
    public Combat_AwardPanel? awardPanel;
    public Combat_Bag? BagPanel;
    public Combat_BattleStartAnimae? battleStartAnimae;
    public Combat_AwardAnimat? awardAnimat;
    public GameObject? OpeningAnimat;
    public BattlePanel? battlePanel;
    public RunMap? runmap;

    public float WalkTime = 3.5f;
    public float attackTime = 1.3f;
    public float appearMonterTime = 5f;
    public float monsterDeathTime = 0.6f;

    public MagicianTowerSave_PropertyBase? MagicianTowerData;
    public AdventureMap_PropertyBase? AdventureMap_Proper;
    public HaveWizardGuideSave? magicianSave;
    public HaveWizardGuideSave? magician;
    public Vector3 monsterOldPos;
    public List<int> weights = new();

    // Each start or resume is its own battle: a delayed step of an older one must not act on it.
    private int _battleSerial;

    public BattleLevelData_PropertyBase? BattleLevelData_proper { get; set; }
    public AdventureSave? magicianTowerSave { get; set; }
    public int magicianID { get; set; }

    /// <summary>The state of the battle on this view's map; null before a map is set.</summary>
    public CombatState? State => magicianTowerSave?.Combat;

    /// <summary>Monsters of the level: the small ones, then the bosses.</summary>
    public int MonsterCount => BattleLevelData_proper is { } row ? row.LittleMonsterCount + row.BossCount : 0;

    /// <summary>HP of one small monster (a boss has five times as much); 0 when the level has no monsters.</summary>
    public int PerMonsterHp => PerMonsterHpOf(BattleLevelData_proper);

    public static int PerMonsterHpOf(BattleLevelData_PropertyBase? row)
    {
        var parts = row is null ? 0 : row.LittleMonsterCount + 5 * row.BossCount;
        return parts == 0 ? 0 : row!.TotalHp / parts;
    }

    /// <summary>The first level row of the map with that level number, in table order.</summary>
    public static BattleLevelData_PropertyBase? LevelRow(int map, int level) =>
        Array.Find(BattleLevelData_Data.DataArray, r => r.ID == map && r.Level == level);

    public static AdventureMap_PropertyBase? MapRow(int map) => Array.Find(AdventureMap_Data.DataArray, r => r.ChapterID == map);

    public static MagicianTowerSave_PropertyBase? TowerRow(int magicianId) => Array.Find(MagicianTowerSave_Data.DataArray, r => r.ID == magicianId);

    /// <summary>
    /// The captain of the next battle: its look and attack rhythm, the map and the records. A captain whose row sets no
    /// interval takes its own fixed one, or the row's slowest.
    /// </summary>
    public void SetPlayerSpine(MagicianTowerSave_PropertyBase row, int map)
    {
        MagicianTowerData = row;
        magicianID = row.ID;
        AdventureMap_Proper = MapRow(map);
        player?.Init(row);
        player?.PlayIdleSpine();
        magicianTowerSave = PlayerDataMgr.GetMagicianTowerSave(map);
        magicianSave = PlayerDataMgr.GetHaveWizardGuide(row.ID);
        attackTime = row.attackSpeed > 0f ? row.attackSpeed : FixedInterval(row.ID) ?? row.minSpeed;
    }

    /// <summary>The attack intervals of the captains whose rows leave theirs to the game.</summary>
    public static float? FixedInterval(int magicianId) => magicianId switch
    {
        10005 or 10014 => 2.0f,
        10006 or 10007 or 10010 or 10013 or 10015 or 10017 => 1.5f,
        10008 => 1.8f,
        10009 => 2.5f,
        10011 => 1.33f,
        10012 => 2.33f,
        10016 => 2.7f,
        _ => null,
    };

    /// <summary>
    /// Starts a battle on a level: the bag empties, a battle count is spent, the party gets its full energy and the
    /// opening plays before the captain walks to the first monster.
    /// </summary>
    public void OnBeginBattle(int level)
    {
        if (magicianTowerSave is not { } save) return;
        skillEff?.GameObject.SetActive(false);
        BigSkillEff?.GameObject.SetActive(false);
        battlePanel?.SetExpObjAcive(false);
        save.SetOfflineTime();
        var state = save.Combat;
        state.Init();
        save.cureLevel = level;
        state.playerState = PlayerBattaleState.start;
        save.isPlayAd = false;
        if (TowerRow(magicianID) is { } row) MagicianTowerData = row;
        player?.PlayIdleSpine();
        bagcount_text.Set("0");
        CombatMgr.Instance.AddBattleList(this);
        BattleLevelData_proper = LevelRow(save.chapterID, level);
        battleStartAnimae?.OnShow(false);
        monster?.ReturnToStart();
        save.UseCambatCount();
        monsterCount_text.Set(string.Format(Inv, "0/{0}", MonsterCount));
        player?.InitHp(magicianID, -1);
        monster?.InitHp_monster(PerMonsterHp);
        CombatTime = -1;
        ComputeCombatTime(true);
        StartOpening();
    }

    private void StartOpening()
    {
        var serial = ++_battleSerial;
        runmap?.SetAttack(true);
        OpeningAnimat?.SetActive(true);
        StartCoroutine(Opening(serial));
    }

    private System.Collections.IEnumerator Opening(int serial)
    {
        yield return new WaitForSeconds(OpeningTime);
        if (serial != _battleSerial || State is not { playerState: PlayerBattaleState.start } state) yield break;
        state.playerState = PlayerBattaleState.walk;
        state.timer = WalkTime;
        runmap?.SetAttack(false);
        player?.PlayWalkSpine();
        OpeningAnimat?.SetActive(false);
    }

    /// <summary>The manager's turn: the step whose countdown has run out, and the walk of an opening that never ended.</summary>
    public void ServeStep()
    {
        if (State is not { } state) return;
        if (state.timer <= 0f)
        {
            switch (state.playerState)
            {
                case PlayerBattaleState.walk: AppearMonter(); break;
                case PlayerBattaleState.attack: PlayerAttack(); break;
                case PlayerBattaleState.wait: GoToNextMonster(); break;
            }
        }
        if (state.playerState == PlayerBattaleState.start && state.timer <= StuckOpening)
        {
            AppearMonter();
            SetPlayerWalk();
        }
    }

    /// <summary>The next monster comes in from the right: its kind, the boss banner, its HP; it slides until it stands.</summary>
    public void AppearMonter()
    {
        if (State is not { } state || magicianTowerSave is not { } save) return;
        state.playerState = PlayerBattaleState.AppearMonter;
        state.timer = appearMonterTime;
        if (monster is null) return;
        monster.ReturnToStart();
        if (MagicianTowerData is not null && monster.Init(MagicianTowerData, save.chapterID) == MonsterType.boss)
            battleStartAnimae?.OnShow(true);
        monster.InitHp_monster(PerMonsterHp);
        monster.PlayIdleSpine();
    }

    /// <summary>The captain attacks again: the next hit comes with the animation.</summary>
    public void PlayerAttack()
    {
        if (State is not { } state) return;
        state.timer = attackTime;
        player?.PlayAttackSpine();
    }

    /// <summary>After a kill's pause the captain walks on to the next monster.</summary>
    public void GoToNextMonster()
    {
        if (State is not { } state) return;
        state.playerState = PlayerBattaleState.walk;
        state.timer = WalkTime;
        player?.PlayWalkSpine();
        runmap?.SetAttack(false);
    }

    /// <summary>Only the captain's walk; the background stands.</summary>
    public void SetPlayerWalk()
    {
        player?.PlayWalkSpine();
        runmap?.SetAttack(true);
    }

    public bool GetPlayerBigAttack() => player?.isPlayBigSkill ?? false;

    public void SetExpFill(HaveWizardGuideSave save, int oldLevel, bool training) => battlePanel?.SetExpFill(save, oldLevel, training);
}
