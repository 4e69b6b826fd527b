using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

/// <summary>
/// The chapter's background music on one looping source and every sound effect on the default
/// effect source (or one the caller passes); clips are cached by name and loaded from the bundle
/// of the same name on first use. Honours the music and effect switches of the settings.
/// </summary>
public partial class MusicMgr : Singleton<MusicMgr>
{
    public AudioSource? defaultBGAudioSource;
    public AudioSource? defaultEffectAudioSource;
    public Dictionary<string, AudioClip> allMusicDictionary = new();
    public List<AudioSource> allEffectAudioSourceList = new();
    private bool isPauseBG;
    private bool isPauseEffect;

    /// <summary>The music of chapters 1 to 4.</summary>
    public static readonly string[] ChapterMusic = ["background", "background_2", "background_3", "background_4"];

    protected override void Awake()
    {
        // A manager made without its template still gets its two sources.
        defaultBGAudioSource ??= GameObject.AddComponent<AudioSource>();
        defaultEffectAudioSource ??= GameObject.AddComponent<AudioSource>();
    }

    public bool IsPauseEffect => isPauseEffect;

    /// <summary>Music off; setting it (re)starts the current chapter's music unless it is off.</summary>
    public bool IsPauseBG
    {
        get => isPauseBG;
        set
        {
            isPauseBG = value;
            var chapter = PlayerDataMgr.GetGameChaperId();
            if (chapter is >= 1 and <= 4) PlayMusicBG(ChapterMusic[chapter - 1], true);
        }
    }

    public void Init()
    {
        if (defaultEffectAudioSource is not null) allEffectAudioSourceList.Add(defaultEffectAudioSource);
        isPauseEffect = !(PlayerDataMgr.GetGameSetting()?.Item2 ?? true);
    }

    public void PlayMusicBG(string audioName, bool loop)
    {
        if (isPauseBG) return;
        var clip = LoadClip(audioName);
        if (clip is null)
        {
            Log.Error("加载" + audioName + "失败");
            return;
        }
        if (defaultBGAudioSource is null)
        {
            Log.Error("找不到默认播放源！");
            return;
        }
        defaultBGAudioSource.volume = audioName == "background_3" ? 0.25f : 1f;
        defaultBGAudioSource.loop = loop;
        defaultBGAudioSource.clip = clip;
        defaultBGAudioSource.Play();
    }

    /// <summary>Plays an effect once over whatever the source plays (callers nearly always pass no source, false and 1).</summary>
    public void PlayMusicEff(string audioName, AudioSource? otherAudioSource = null, bool loop = false, float pitch = 1f)
    {
        if (isPauseEffect) return;
        var clip = LoadClip(audioName);
        if (clip is null)
        {
            Log.Error("加载" + audioName + "失败");
            return;
        }
        var source = otherAudioSource ?? defaultEffectAudioSource;
        if (source is null) return;
        source.clip = clip;
        source.loop = loop;
        source.pitch = pitch;
        source.PlayOneShot(clip);
        if (otherAudioSource is not null && !allEffectAudioSourceList.Contains(otherAudioSource)) allEffectAudioSourceList.Add(otherAudioSource);
    }

    public void PauseBG()
    {
        defaultBGAudioSource?.Pause();
        IsPauseBG = true;
    }

    public void ResumBG()
    {
        defaultBGAudioSource?.UnPause();
        IsPauseBG = false;
    }

    public void PauseEffect()
    {
        foreach (var s in allEffectAudioSourceList)
            if (IsAlive(s)) s.Pause();
        isPauseEffect = true;
    }

    public void ResumEffect()
    {
        foreach (var s in allEffectAudioSourceList)
            if (IsAlive(s)) s.UnPause();
        isPauseEffect = false;
    }

    public void PauseAll()
    {
        PauseBG();
        PauseEffect();
    }

    public void ResumAll()
    {
        ResumBG();
        ResumEffect();
    }

    /// <summary>Forgets the remembered effect sources (the default one included); the music goes on.</summary>
    public void RestartMusic() => allEffectAudioSourceList.Clear();

    public AudioClip? LoadClip(string audioName)
    {
        if (allMusicDictionary.TryGetValue(audioName, out var clip)) return clip;
        clip = AssetMgr.Instance.LoadAsset<AudioClip>(audioName, audioName);
        if (clip is not null) allMusicDictionary[audioName] = clip;
        return clip;
    }
}
