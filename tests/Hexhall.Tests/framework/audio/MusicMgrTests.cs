/*
 * Checks how MusicMgr picks and restarts the chapter's music, plays and blocks effects and keeps
 * loaded clips, and how MusicSup sends a room point to its scene source. The constructor writes
 * the clip bundles, readies AssetMgr and the player data, and calls Init last. The tests then
 * judge by the counters and settings of the audio sources, not by sound.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Tests.Framework.Audio;

public class MusicMgrTests : EngineTestBase
{
    private readonly BundleFolder _folder = new();
    private readonly MusicMgr _music;

    public MusicMgrTests()
    {
        // The clips are 64 zero bytes, enough because the tests look only at clip names, counts
        // and source settings.
        foreach (var clip in new[] { "click", "getgold", "background", "background_3" })
            _folder.Bundle(clip, [], (clip + ".wav", new byte[64]));
        AssetMgr.Instance.Init(AssetLoadMode.AssetBundleMode);
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = 3, GameSetting = Tuple.Create(true, true, 2) };
        _music = MusicMgr.Instance;
        _music.Init();
    }

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Read from the manager at every use; the null-forgiving mark relies on the constructor having
    /// run Init.
    /// </summary>
    private AudioSource Bg => _music.defaultBGAudioSource!;
    private AudioSource Fx => _music.defaultEffectAudioSource!;

    [Fact]
    public void Turning_music_off_and_on_restarts_the_chapters_music_at_its_volume()
    {
        // Setting this to false does more than clear a flag: it starts the current chapter's
        // music, here chapter 3 with background_3 at a quarter volume.
        _music.IsPauseBG = false;
        Assert.Equal(("background_3", 0.25f, true, 1), (Bg.clip?.Name, Bg.volume, Bg.loop, Bg.PlayCount));

        _music.PauseBG();
        Assert.True(_music.IsPauseBG);
        Assert.Equal(1, Bg.PlayCount);

        // Resuming plays the clip anew, so the play count goes from 1 to 2.
        _music.ResumBG();
        Assert.Equal(2, Bg.PlayCount);
        Assert.False(Bg.IsPaused);

        PlayerDataMgr.g_playerData.curChapterID = 1;
        // The chapter is read again at each switch-on, so the new chapter changes both clip and
        // volume.
        _music.IsPauseBG = false;
        Assert.Equal(("background", 1f), (Bg.clip?.Name, Bg.volume));
    }

    [Fact]
    public void Quick_effects_overlap_on_the_default_source_and_the_clip_is_loaded_once()
    {
        _music.PlayMusicEff("click");
        // The pitch is set on the shared source, so the second call's 1.5 is what the source is
        // left with.
        _music.PlayMusicEff("click", null, false, 1.5f);

        Assert.Equal(2, Fx.OneShotCount);
        Assert.Equal(1.5f, Fx.pitch);
        Assert.Single(_music.allMusicDictionary);
        Assert.Equal(1, AssetMgr.Instance.GetAssetBundCache("click.ab")!.GetRefenceCount());
    }

    [Fact]
    public void With_effects_off_nothing_loads_or_plays_and_turning_them_on_replays_nothing()
    {
        _music.PauseEffect();
        _music.PlayMusicEff("click");
        Assert.Equal(0, Fx.OneShotCount);
        // The switch is checked before the clip is fetched, so a blocked effect leaves no entry
        // behind.
        Assert.Empty(_music.allMusicDictionary);

        _music.ResumEffect();
        Assert.Equal(0, Fx.OneShotCount);
        Assert.False(Fx.IsPaused);
    }

    [Fact]
    public void After_forgetting_the_sources_pausing_no_longer_reaches_the_default_one_but_still_blocks_effects()
    {
        // Drops the sources that pausing reaches, while the switch that PlayMusicEff checks goes
        // on working by itself.
        _music.RestartMusic();

        _music.PauseEffect();
        _music.PlayMusicEff("click");

        Assert.False(Fx.IsPaused);
        Assert.Equal(0, Fx.OneShotCount);
    }

    [Fact]
    public void A_missing_clip_logs_and_is_tried_again_next_time()
    {
        using var log = Log.Capture();

        _music.PlayMusicEff("nosuchclip");
        _music.PlayMusicEff("nosuchclip");

        // A failed load is not remembered: two calls try twice and log twice.
        Assert.Equal(2, log.Texts.Count(t => t == "加载nosuchclip失败"));
        Assert.Empty(_music.allMusicDictionary);
    }

    [Theory]
    [InlineData(E_GuidePoint.E_CASHCHECK_1, 0)]
    [InlineData(E_GuidePoint.E_CLASSROOM_1, 3)]
    [InlineData(E_GuidePoint.E_CLASSROOM_10, 12)]
    [InlineData(E_GuidePoint.E_LIVEROOM_3, 15)]
    [InlineData(E_GuidePoint.E_SHOP_3, 20)]
    [InlineData(E_GuidePoint.E_SHOP_5, 22)]
    [InlineData(E_GuidePoint.E_ADVANCED_2, 24)]
    [InlineData(E_GuidePoint.E_RECEPTION, -1)]
    public void A_room_point_plays_on_its_own_scene_source(E_GuidePoint point, int index)
    {
        var sup = new GameObject("MusicSup").AddComponent<MusicSup>();
        // Twenty-five sources make index 24, the highest in the rows, valid.
        for (var i = 0; i < 25; i++) sup.SceneASList.Add(new GameObject("as" + i).AddComponent<AudioSource>());

        sup.Play3DEffect(point, "getgold");

        // FindIndex gives -1 when no source played, which is what the row for a point without a
        // source expects.
        var played = sup.SceneASList.FindIndex(s => s.OneShotCount > 0);
        Assert.Equal(index, played);
        if (index >= 0) Assert.Contains(sup.SceneASList[index], _music.allEffectAudioSourceList);
    }
}
