/*
 * Checks the principal's arrival by stepping game time and counting active scene objects by name,
 * first for a new figure and then for one already present.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

public class AdministratorArrivalTests : EffectFixture
{
    /// <summary>
    /// Inactive objects are left out because pooled templates carry the same names.
    /// </summary>
    private static List<GameObject> Named(string name) =>
        SceneObject.FindObjectsOfType<Transform>().Select(t => t.GameObject).Where(g => g.Name == name && g.ActiveInHierarchy).ToList();

    [Fact]
    public void The_principal_appears_half_a_second_after_the_camera_sets_off_with_a_sparkle_gone_three_seconds_later()
    {
        var sparklesBefore = Named("lockerupEff").Count;
        Mgr.GreneAdminiModel();
        Run(0.4f);
        Assert.Empty(Named("principal"));

        // The two runs make 36 frames, 0.6 seconds, just past the half second.
        Run(0.2f);
        var principal = Assert.Single(Named("principal"));
        // Skips as many sparkles as stood there before, leaving the new one.
        var sparkle = Named("lockerupEff").Except(Named("lockerupEff").Take(sparklesBefore)).Single();
        Assert.Equal(principal.Transform.Position, sparkle.Transform.Position);
        Assert.True(sparkle.GetComponent<ParticleEffect>()!.IsPlaying);

        Run(3.1f);
        Assert.False(SceneObject.IsAlive(sparkle));

        // The principal stands already: a second arrival shows no second figure and no sparkle.
        Mgr.GreneAdminiModel();
        Run(1f);
        Assert.Single(Named("principal"));
        Assert.Equal(sparklesBefore, Named("lockerupEff").Count);
    }
}
