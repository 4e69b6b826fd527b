using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>
/// The packed effects that rooms start and stop themselves: the particle effect sits where its room looks for it,
/// and those kept on while something lasts (a student changing, a reader, a promotion) loop.
/// </summary>
public class EffectTemplateTests : EngineTestBase
{
    [Theory]
    // The changing-room door starts the effect on the first child of its template.
    [InlineData("tx_huanzhuangA", "Eff", true, true)]
    [InlineData("tx_huanzhuangC3", "Eff", true, true)]
    // The wish house starts the one two levels down.
    [InlineData("WishHouse_Eff", "Sparkle/Eff", true, true)]
    [InlineData("fx_monishi_A_desk", "", true, true)]
    // A station's magic waits for the station to start it.
    [InlineData("Promote_1_1_Chapter1", "PromoteEff", true, false)]
    [InlineData("Promote_2_5_Chapter3", "PromoteEff", true, false)]
    // Chapter 3's promotion success bursts once when the station plays it.
    [InlineData("Promote_Succ_Chapte3", "PromoteEff", false, false)]
    [InlineData("MoneyPool_Eff", "", false, true)]
    // A beaten monster's puff plays once, as soon as the effect manager makes it.
    [InlineData("dementoreff", "", false, true)]
    public void A_rooms_effect_is_where_the_room_starts_it(string template, string path, bool loops, bool playsAtOnce)
    {
        var key = template.ToLowerInvariant();
        var bundle = PackedBundles.Open(key) ?? throw new Xunit.Sdk.XunitException($"no bundle {key}.ab");
        try
        {
            var go = bundle.LoadAsset<Prefab>(key)!.Instantiate();
            var node = path.Length == 0 ? go.Transform : go.Transform.Find(path);
            var fx = node?.GameObject.GetComponent<ParticleEffect>();
            Assert.True(fx is not null, $"{template}: no particle effect at \"{path}\"");
            Assert.Equal((loops, playsAtOnce), (fx.Loop, fx.PlayOnAwake));
            EngineHost.Step();
            fx.Play(true);
            EngineHost.RunFor(0.3f);
            Assert.True(fx.ParticleCount > 0, $"{template}: nothing flies");
        }
        finally { bundle.Unload(true); }
    }
}
