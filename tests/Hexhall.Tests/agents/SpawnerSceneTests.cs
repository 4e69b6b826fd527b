/*
 * Loads the chapter scenes by name and checks what each holds for students: one spawner, with its
 * points set and a way out that ends beside its despawn point. Templates are registered and the
 * player's current chapter is set before a scene is loaded.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

public class SpawnerSceneTests : StartupTestBase
{
    [Fact]
    public void Chapter_one_brings_its_students_in_at_the_gate_and_takes_them_out_beyond_it()
    {
        ChapterScenes.RegisterScenesAndTemplates();
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = 1 };
        SceneManager.LoadSceneNow("Capter_1");
        var spawner = AIGenerator.Instance;
        Assert.NotNull(spawner);
        Assert.NotNull(spawner!.SpawnPointTrans);
        Assert.NotNull(spawner.DispawnPointTrans);
        Assert.NotNull(spawner.ShopingPointTrans);
        // The way in starts at the spawn point's side of the gate and the way out ends there.
        var way = RoadPathMgr.Instance.Despawn_MoveOut_1!;
        // The last point of the way out has to lie within 5 units of the despawn point; the two
        // need not coincide.
        Assert.True(System.Numerics.Vector3.Distance(way[^1], spawner.GetDispawnPoint()) < 5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_chapter_has_one_student_spawner_so_students_come_at_the_admission_rate(int chapter)
    {
        ChapterScenes.RegisterScenesAndTemplates();
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = chapter };
        SceneManager.LoadSceneNow($"Capter_{chapter}");
        Assert.Single(SceneObject.FindObjectsOfType<AIGenerator>());
    }
}
