namespace Hexhall;

/// <summary>Music and sound effects.</summary>
public partial class MusicMgr : Singleton<MusicMgr>
{
    public void Init() { }

    public void RestartMusic() { }

    /// <summary>Music off.</summary>
    public bool IsPauseBG { get; set; }

    /// <summary>Plays a named sound effect (stand-in: silent).</summary>
    public void PlayMusicEff(string audioName, object? otherAudioSource = null, bool loop = false, float pitch = 1f) { }
}
