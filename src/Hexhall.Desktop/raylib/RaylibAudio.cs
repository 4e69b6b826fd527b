/*
 * Owns raylib's audio device and what is loaded onto it. Open decides whether the device is ready,
 * and the load methods return opaque handles, a boxed Sound or a MusicHandle, that are also listed
 * in _loaded. The play, stop and query methods unwrap a handle by its type and ignore one of the
 * wrong kind. Music is decoded piece by piece, so Update must be called regularly while it plays.
 * Close releases whatever is still listed, then shuts the device and clears IsReady, so later
 * calls do nothing.
 */
using System.Runtime.InteropServices;
using Hexhall.Engine;
using Raylib_cs;

namespace Hexhall.Desktop;

/// <summary>
/// Sound through raylib. On a machine without a sound device every call is a silent no-op, so the
/// game never has to ask.
/// </summary>
internal sealed unsafe partial class RaylibAudio : IAudioDevice
{
    private readonly List<object> _loaded = new();

    private RaylibAudio(bool ready) => IsReady = ready;

    public bool IsReady { get; private set; }

    public static RaylibAudio Open(bool verbose)
    {
        // A Linux machine without /dev/snd has no card: skip the device and its error chatter.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) return new RaylibAudio(false);
        if (verbose) Raylib.InitAudioDevice();
        else StandardError.Silenced(Raylib.InitAudioDevice);
        // InitAudioDevice returns nothing, so raylib is asked afterwards whether a device really
        // opened.
        return new RaylibAudio(Raylib.IsAudioDeviceReady());
    }

    private sealed class MusicHandle(Music music, IntPtr buffer)
    {
        /// <summary>
        /// A field rather than a property, so PlayMusic sets Looping on the stored struct itself
        /// and not on a copy.
        /// </summary>
        public Music Music = music;
        public IntPtr Buffer = buffer;
        public bool Loop;
    }

    public object? LoadSound(string name, string extension, byte[] data)
    {
        if (!IsReady || data.Length == 0) return null;
        var wave = Raylib.LoadWaveFromMemory(FileType(extension), data);
        if (wave.SampleCount == 0) return null;
        var sound = Raylib.LoadSoundFromWave(wave);
        // The sound holds its own copy of the samples, so the wave can go before the result is
        // checked.
        Raylib.UnloadWave(wave);
        if (sound.FrameCount == 0) return null;
        object handle = sound;
        _loaded.Add(handle);
        return handle;
    }

    /// <summary>
    /// Volume, pitch and pan stay set on the sound, so all three are written before it starts. A
    /// pan of -1 becomes 1, 0 becomes 0.5 and 1 becomes 0. Playing a sound that is still running
    /// restarts it; overlapping shots need an alias.
    /// </summary>
    public void PlaySound(object sound, float volume, float pitch, float pan)
    {
        if (!IsReady || sound is not Sound s) return;
        Raylib.SetSoundVolume(s, volume);
        Raylib.SetSoundPitch(s, pitch);
        // Raylib's pan runs 1 (left) .. 0 (right); the game's runs -1 (left) .. 1 (right).
        Raylib.SetSoundPan(s, Math.Clamp(0.5f - pan * 0.5f, 0f, 1f));
        Raylib.PlaySound(s);
    }

    public void StopSound(object sound)
    {
        if (IsReady && sound is Sound s) Raylib.StopSound(s);
    }

    public bool IsSoundPlaying(object sound) => IsReady && sound is Sound s && Raylib.IsSoundPlaying(s);

    public void UnloadSound(object sound)
    {
        // Removal from _loaded gates the native unload, so a handle passed twice is not freed
        // twice.
        if (!IsReady || sound is not Sound s || !_loaded.Remove(sound)) return;
        Raylib.UnloadSound(s);
    }

    public object? LoadMusic(string name, string extension, byte[] data)
    {
        if (!IsReady || data.Length == 0) return null;
        // A music stream decodes from its bytes while it plays, so they live in native memory until unloaded.
        var buffer = (IntPtr)NativeMemory.Alloc((nuint)data.Length);
        Marshal.Copy(data, 0, buffer, data.Length);
        var type = FileType(extension);
        // raylib reads a C string, so the terminating zero is added by hand.
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type + "\0");
        Music music;
        fixed (byte* t = typeBytes) music = Raylib.LoadMusicStreamFromMemory((sbyte*)t, (byte*)buffer, data.Length);
        if (music.FrameCount == 0)
        {
            // No handle will own the buffer after a failed load, so it is freed here.
            NativeMemory.Free((void*)buffer);
            return null;
        }
        var handle = new MusicHandle(music, buffer);
        _loaded.Add(handle);
        return handle;
    }

    public void PlayMusic(object music, bool loop)
    {
        if (!IsReady || music is not MusicHandle m) return;
        m.Loop = loop;
        m.Music.Looping = loop;
        Raylib.PlayMusicStream(m.Music);
    }

    public void StopMusic(object music)
    {
        if (IsReady && music is MusicHandle m) Raylib.StopMusicStream(m.Music);
    }

    public void PauseMusic(object music)
    {
        if (IsReady && music is MusicHandle m) Raylib.PauseMusicStream(m.Music);
    }

    public void ResumeMusic(object music)
    {
        if (IsReady && music is MusicHandle m) Raylib.ResumeMusicStream(m.Music);
    }

    public void SetMusicVolume(object music, float volume)
    {
        if (IsReady && music is MusicHandle m) Raylib.SetMusicVolume(m.Music, volume);
    }

    public bool IsMusicPlaying(object music) => IsReady && music is MusicHandle m && Raylib.IsMusicStreamPlaying(m.Music);

    public void Update()
    {
        if (!IsReady) return;
        // Streams that are stopped or paused are skipped, and sounds need no refilling.
        foreach (var o in _loaded)
            if (o is MusicHandle m && Raylib.IsMusicStreamPlaying(m.Music)) Raylib.UpdateMusicStream(m.Music);
    }

    internal void Close()
    {
        if (!IsReady) return;
        foreach (var o in _loaded.ToArray())
        {
            switch (o)
            {
                case Sound s: Raylib.UnloadSound(s); break;
                case MusicHandle m:
                    // The stream goes first because it still refers to the bytes in Buffer.
                    Raylib.UnloadMusicStream(m.Music);
                    NativeMemory.Free((void*)m.Buffer);
                    break;
            }
        }
        _loaded.Clear();
        Raylib.CloseAudioDevice();
        IsReady = false;
    }

    /// <summary>
    /// "OGG" and ".ogg" both give ".ogg", the dotted lower-case form raylib matches to pick a
    /// decoder.
    /// </summary>
    private static string FileType(string extension) => "." + extension.TrimStart('.').ToLowerInvariant();
}

/// <summary>
/// Native libraries that talk to the terminal directly (the sound system and raylib's own report of
/// a missing device do) can be hushed for one call: both output streams go to /dev/null meanwhile.
/// </summary>
internal static class StandardError
{
    [DllImport("libc", SetLastError = true)] private static extern int dup(int fd);
    [DllImport("libc", SetLastError = true)] private static extern int dup2(int fd, int fd2);
    [DllImport("libc", SetLastError = true)] private static extern int close(int fd);
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)] private static extern int open(string path, int flags);

    public static void Silenced(Action call)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) { call(); return; }
        // -1 marks a descriptor that was not saved, which the restore loop then leaves alone.
        int[] saved = [-1, -1];
        var devNull = -1;
        try
        {
            // Text still buffered in .NET must go out now, or it could end up in /dev/null.
            Console.Out.Flush();
            Console.Error.Flush();
            // Flag 1 opens for writing only.
            devNull = open("/dev/null", 1);
            for (var fd = 1; fd <= 2; fd++)
            {
                saved[fd - 1] = dup(fd);
                if (saved[fd - 1] >= 0 && devNull >= 0) dup2(devNull, fd);
            }
        }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
        // Runs even when libc could not be used; the finally puts the streams back if the call
        // throws.
        try { call(); }
        finally
        {
            for (var fd = 1; fd <= 2; fd++)
            {
                if (saved[fd - 1] < 0) continue;
                dup2(saved[fd - 1], fd);
                close(saved[fd - 1]);
            }
            if (devNull >= 0) close(devNull);
        }
    }
}
