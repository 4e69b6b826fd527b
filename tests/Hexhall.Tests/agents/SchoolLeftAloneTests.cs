using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;

namespace Hexhall.Tests.Agents;

/// <summary>
/// A school nobody looks at runs as one that is drawn: what its students do never waits for a frame to be drawn.
/// The same school from the same seed, once with its world drawn and once unseen, ends the same lessons and earns
/// the same gold.
/// </summary>
public class SchoolLeftAloneTests : StartupTestBase
{
    private static (int Lessons, BigInteger Gold, int Students) Run(bool drawn)
    {
        var folder = Directory.CreateTempSubdirectory("hexhall-alone-").FullName;
        try
        {
            Application.PersistentDataPath = folder;
            EngineHost.BootHeadless(frameTime: 1f / 60f);
            GameLauncher.Launch(11);
            Assert.Null(GameLauncher.Failure);
            RunUntilScene("Capter_1");
            NoviceGuideMgr.Instance.ContinGuideOver();
            UIMgr.GetUI<NoviceGuidePanel>()?.FinishHide();
            // Nobody touches the game: the idle screen would slow it all down, drawn or not.
            AppConst_Data.DataArray.MaxHangUpTime = int.MaxValue / 60;
            for (var b = 2; b <= 4; b++)
            {
                ClassRoomMgr.Instance.UnLockClassRoom(b, b);
                EngineHost.RunFor(8f);
            }
            LiveRoomMgr.Instance.UnlockLiveRoom(1);
            CanTingMgr.Instance.UnLockCanTing();
            EngineHost.RunFor(2f);
            EngineHost.Loop.DrawWorld = drawn;
            var studying = new Dictionary<AILogic, bool>();
            var lessons = 0;
            for (var frame = 0; frame < 60 * 120; frame++)
            {
                EngineHost.Step();
                // A lesson lasts seconds: a look every tenth of a second sees each one end.
                if (frame % 6 != 0) continue;
                foreach (var ai in SceneObject.FindObjectsOfType<AILogic>())
                {
                    if (studying.TryGetValue(ai, out var was) && was && !ai.m_startStudyCD) lessons++;
                    studying[ai] = ai.m_startStudyCD;
                }
            }
            var students = SceneObject.FindObjectsOfType<AILogic>().Count(a => a.GameObject.ActiveInHierarchy);
            return (lessons, PlayerDataMgr.GetGold(1), students);
        }
        finally
        {
            EngineHost.Reset();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void An_unseen_school_ends_the_same_lessons_and_earns_the_same_gold_as_a_drawn_one()
    {
        var drawn = Run(drawn: true);
        var unseen = Run(drawn: false);
        Assert.True(drawn.Lessons > 3, $"only {drawn.Lessons} lessons in two minutes");
        Assert.Equal(drawn, unseen);
    }
}
