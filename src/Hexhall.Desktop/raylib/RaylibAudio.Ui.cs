using Raylib_cs;

namespace Hexhall.Desktop;

/// <summary>Second voices of a loaded sound, so one-shots of the same clip can overlap.</summary>
internal sealed unsafe partial class RaylibAudio
{
    public object? CreateSoundAlias(object sound)
    {
        if (!IsReady || sound is not Sound s) return null;
        var alias = Raylib.LoadSoundAlias(s);
        return alias.FrameCount == 0 ? null : alias;
    }

    public void UnloadSoundAlias(object alias)
    {
        if (IsReady && alias is Sound s) Raylib.UnloadSoundAlias(s);
    }
}
