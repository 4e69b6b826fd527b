using System.Runtime.CompilerServices;
using Hexhall.Engine;

namespace Hexhall.Adventure;

/// <summary>
/// Serves the running adventure battles in turn, one a frame: a step of a battle whose countdown has run out waits
/// for that battle's turn, so the cost of a frame stays the same however many maps battle.
/// </summary>
public partial class CombatMgr : Singleton<CombatMgr>
{
    public bool isBegainBattle;
    /// <summary>The battle views that run a battle, in the order they started, each once.</summary>
    public List<BattleingPanel> battleList = new();
    /// <summary>The list position served next.</summary>
    public int index;

    public void AddBattleList(BattleingPanel panel)
    {
        if (!battleList.Contains(panel)) battleList.Add(panel);
        isBegainBattle = true;
    }

    public void RemoveBattleList(BattleingPanel panel)
    {
        battleList.Remove(panel);
        isBegainBattle = battleList.Count > 0;
    }

    /// <summary>The reload after a language change empties the list; the battles resume from their records.</summary>
    public void ChangeLanguage()
    {
        battleList.Clear();
        isBegainBattle = false;
        index = 0;
    }

    protected override void Update() => Serve();

    /// <summary>One step of the battle whose turn it is, when its countdown has run out.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    public void Serve()
    {
        if (!isBegainBattle || battleList.Count == 0) return;
        if (index >= battleList.Count) index = 0;
        var panel = battleList[index];
        if (!IsAlive(panel))
        {
            // A view destroyed with its screen no longer battles.
            RemoveBattleList(panel);
            return;
        }
        panel.ServeStep();
        index++;
    }
}
