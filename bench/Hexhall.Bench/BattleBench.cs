using System.Diagnostics;
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Bench.Play;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// A long run of adventure battles in the real game, headless: map 1's first captain fights level after level
/// from the tower screen, as its buttons do (go, then collect a win, or revive once and leave after a loss), with
/// the battle counts topped up, until N battles are over. It prints the battles a second of wall time, the
/// simulated time a battle took, the wins, losses and revives, the level reached, and every exception or error
/// logged (there should be none).
/// </summary>
public sealed class BattleBench : IBenchMode
{
    public string Name => "battles";
    public string Description => "[--battles N] [--frame S]: N adventure battles (1,000) headless at S seconds a frame (0.1); battles a second";

    public void Run(string[] args)
    {
        var battles = int.TryParse(BenchArgs.Arg(args, "--battles"), out var n) ? n : 1000;
        var frame = float.TryParse(BenchArgs.Arg(args, "--frame"), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : 0.1f;
        var folder = Path.Combine(Path.GetTempPath(), "hexhall-battles-" + Environment.ProcessId);
        using var log = Log.Capture();
        try
        {
            var save = NewGame.PastTheOpening(folder, frame);
            // Nobody touches the game: the idle screen would slow it all down a hundredfold.
            Config.AppConst_Data.DataArray.MaxHangUpTime = int.MaxValue / 60;
            var owned = save.haveWizardGuideDic ??= new OrderedDictionary<int, HaveWizardGuideSave>();
            owned[50001] = new HaveWizardGuideSave(50001, 1);
            PlayerDataMgr.AddMagicianTower(50001);
            var home = UIMgr.GetUI<HomePagePanel>()!;
            home.OpenMagicianTowerIcon();
            EngineHost.RunFor(0.3f);
            home.MagicianTa_Btn!.Press();
            EngineHost.Step(2);
            var card = UIMgr.GetUI<MagicianTowerPanel>()!.Card(1)!;
            var levels = card.battlePanel!.ChooseLevelPanel!;
            var battle = card.battlePanel.battleingPanel!;
            var result = battle.awardPanel!;
            var map = PlayerDataMgr.GetMagicianTowerSave(1)!;
            var (wins, losses, revives, exceptions, frames) = (0, 0, 0, 0, 0L);
            var simulated = 0.0;
            var wall = Stopwatch.StartNew();
            for (var b = 0; b < battles; b++)
            {
                map.curCanBattleCount = Config.AppConst_Data.DataArray.BattleMaxCount;
                try
                {
                    levels.GoBtn!.Press();
                    while (true)
                    {
                        var steps = 0;
                        while (map.Combat.playerState != PlayerBattaleState.over && steps < 100_000)
                        {
                            EngineHost.Step();
                            steps++;
                        }
                        frames += steps;
                        simulated += steps * frame;
                        if (result.VictorBg!.ActiveSelf)
                        {
                            wins++;
                            EngineHost.RunFor(1.1f);
                            result.victor_Receive_Btn!.Press();
                            break;
                        }
                        if (result.loseADBtn_obj!.ActiveSelf)
                        {
                            revives++;
                            EngineHost.RunFor(1.1f);
                            result.lose_Ad_Btn!.Press();
                            continue;
                        }
                        losses++;
                        result.lose_Exit_Btn!.Press();
                        break;
                    }
                    EngineHost.RunFor(0.6f);
                }
                catch (Exception e)
                {
                    exceptions++;
                    Console.WriteLine($"battle {b + 1}: {e.GetType().Name}: {e.Message}");
                }
            }
            wall.Stop();
            var errors = log.Messages.Where(m => m.Level == LogLevel.Error && m.Text != "检测玩家数据").Select(m => m.Text).ToList();
            Console.WriteLine($"{battles} battles in {wall.Elapsed.TotalSeconds:0.0} s: {battles / wall.Elapsed.TotalSeconds:0.0} battles a second "
                + $"({wall.Elapsed.TotalMilliseconds * 1000 / Math.Max(1, frames):0.0} µs a frame of {frame:0.###} s, {simulated / battles:0} simulated seconds a battle)");
            var captain = PlayerDataMgr.GetHaveWizardGuide(50001)!;
            Console.WriteLine($"wins {wins}, losses {losses}, revives {revives}; map 1 at level {map.battleLevel}, captain level {captain.level} "
                + $"(power {captain.GetConbatPower()}), {PlayerDataMgr.GetMagicStone()} magic stones");
            Console.WriteLine($"exceptions {exceptions}, errors logged {errors.Count}");
            foreach (var e in errors.Distinct().Take(10)) Console.WriteLine("  " + e);
        }
        finally
        {
            EngineHost.Reset();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
