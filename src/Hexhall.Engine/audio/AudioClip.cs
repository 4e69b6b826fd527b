namespace Hexhall.Engine;

/// <summary>A sound from a bundle: its encoded bytes, decoded by the sound device on first play.</summary>
public sealed class AudioClip(string name, string extension, byte[] data)
{
    private object? _sound;
    private bool _tried;

    public string Name { get; } = name;
    public string Extension { get; } = extension;
    public byte[] Data { get; } = data;

    /// <summary>The device's sound, or null without a device.</summary>
    internal object? Sound(IAudioDevice audio)
    {
        if (_tried) return _sound;
        if (!audio.IsReady) return null;
        _tried = true;
        try { _sound = audio.LoadSound(Name, Extension, Data); }
        catch (Exception e) { Log.Error($"clip \"{Name}\" could not be decoded: {e.Message}"); }
        return _sound;
    }

    private readonly List<object> _voices = new();
    public const int MaxVoices = 4;

    /// <summary>A voice of this clip that is free to start now: the sound itself, or one of a few aliases.</summary>
    internal object? FreeVoice(IAudioDevice audio)
    {
        var sound = Sound(audio);
        if (sound is null || !audio.IsSoundPlaying(sound)) return sound;
        foreach (var v in _voices)
            if (!audio.IsSoundPlaying(v)) return v;
        if (_voices.Count < MaxVoices && audio.CreateSoundAlias(sound) is { } alias)
        {
            _voices.Add(alias);
            return alias;
        }
        return sound;
    }

    internal void Release()
    {
        var audio = EngineHost.Platform?.Audio;
        foreach (var v in _voices) audio?.UnloadSoundAlias(v);
        _voices.Clear();
        if (_sound is not null) audio?.UnloadSound(_sound);
        _sound = null;
    }

    public override string ToString() => Name;
}

/// <summary>
/// Plays clips: one-shots overlap, a looping clip replays until stopped; volume, pitch and pause.
/// Without a sound device every call is silent and nothing fails.
/// </summary>
public class AudioSource : Behaviour
{
    public AudioClip? clip;
    public bool loop;
    public float volume = 1f;
    public float pitch = 1f;
    public bool mute;
    /// <summary>0 = flat, 1 = placed in the world (pans by the camera).</summary>
    public float spatialBlend;

    public bool IsPaused { get; private set; }
    /// <summary>Counts plays, so callers and tests can tell that a sound was asked for on a silent machine.</summary>
    public int PlayCount { get; private set; }
    public int OneShotCount { get; private set; }

    private object? _playing;

    private static IAudioDevice? Device => EngineHost.Platform?.Audio;

    public bool isPlaying => !IsPaused && _playing is not null && Device is { } d && d.IsSoundPlaying(_playing);

    /// <summary>Plays the clip from its start (replacing what this source was playing).</summary>
    public void Play()
    {
        Stop();
        IsPaused = false;
        PlayCount++;
        if (clip is null || mute || Device is not { IsReady: true } d) return;
        _playing = clip.Sound(d);
        if (_playing is not null) d.PlaySound(_playing, volume, pitch, 0f);
        UpdatesWanted = _playing is not null;
    }

    /// <summary>Plays a clip once over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip c, float volumeScale = 1f)
    {
        OneShotCount++;
        if (mute || IsPaused || Device is not { IsReady: true } d) return;
        var s = c.FreeVoice(d);
        if (s is not null) d.PlaySound(s, volume * volumeScale, pitch, 0f);
    }

    public void Stop()
    {
        if (_playing is not null) Device?.StopSound(_playing);
        _playing = null;
        UpdatesWanted = false;
    }

    public void Pause()
    {
        IsPaused = true;
        if (_playing is not null) Device?.StopSound(_playing);
    }

    public void UnPause() => IsPaused = false;

    // Only a source with a sound of its own has anything to do a frame: on a silent machine none has, and they doze.
    protected override void Awake() => UpdatesWanted = _playing is not null;

    protected override void Update()
    {
        // A looping clip starts again when it has ended.
        if (loop && !IsPaused && _playing is not null && Device is { IsReady: true } d && !d.IsSoundPlaying(_playing))
            d.PlaySound(_playing, volume, pitch, 0f);
    }
}
