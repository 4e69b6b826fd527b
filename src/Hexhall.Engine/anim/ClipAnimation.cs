namespace Hexhall.Engine;

/// <summary>A clip player on an object (figures, doors, effects): plays, cross-fades and reports its clips.</summary>
public class ClipAnimation : Behaviour
{
    /// <summary>Clip names looked up in <see cref="AnimationClipLibrary"/> on creation, for objects built from files.</summary>
    public string[] ClipNames = [];
    public string DefaultClip = "";
    public bool PlayAutomatically;
    public bool UnscaledTime;

    // The clips this object was given, apart from their playing state: a copy gets the clips and a player
    // of its own. A pool's template is built awake, and copies sharing its player walked in step with one
    // another and posed the template instead of themselves: a player knows the component it belongs to, and a
    // copy that took its original's player over with the other fields makes one of its own on first use.
    private readonly List<AnimationClip> _clips = new();
    private ClipPlayer? _player;

    // Its player's only playing clip, kept here by the player: a crowd's frames between their events touch the
    // component and that clip's state alone. One taken over from an original belongs to the original's player.
    internal ClipState? Solo;

    private ClipPlayer Player
    {
        get
        {
            if (_player is { } player && ReferenceEquals(player.Owner, this)) return player;
            player = _player = new ClipPlayer(this);
            foreach (var clip in _clips) player.AddClip(clip);
            return player;
        }
    }

    /// <summary>The player, when it is this object's own (none made here).</summary>
    internal ClipPlayer? OwnPlayer => _player is { } p && ReferenceEquals(p.Owner, this) ? p : null;

    public ClipState? this[string name] => Player[name];
    public IReadOnlyList<ClipState> States => Player.States;
    public int ClipCount => Player.States.Count;
    /// <summary>True while any clip plays.</summary>
    public bool IsPlaying => Player.IsPlaying;
    public bool IsPlayingClip(string name) => Player.IsPlayingClip(name);
    public void AddClip(AnimationClip clip)
    {
        if (Player[clip.Name] is not null) return;
        _clips.Add(clip);
        Player.AddClip(clip);
    }
    public AnimationClip? GetClip(string name) => Player[name]?.Clip;
    public bool Play(string name) => Player.Play(name);
    public bool CrossFade(string name, float fadeLength = 0.3f) => Player.CrossFade(name, fadeLength);
    public void Stop() => Player.Stop();
    public void Stop(string name) => Player.Stop(name);
    public void Advance(float dt) => Player.Advance(dt);

    protected override void Awake()
    {
        foreach (var name in ClipNames)
            if (AnimationClipLibrary.Find(name) is { } clip) AddClip(clip);
    }

    // Start comes on the first frame after the object is shown, so a clip asked for when it was shown (a figure's
    // copy turned on to lie down or to eat) has already begun: the default clip starts only where nothing plays,
    // or the sleeper would stand up in its bed a frame later.
    protected override void Start()
    {
        if (PlayAutomatically && DefaultClip.Length > 0 && !IsPlaying) Play(DefaultClip);
    }

    // A crowd's figures each read their playing clip, their player and what its last pose found before posing.
    // With the world undrawn a frame between events reads the playing clip alone: the rest would only be
    // fetched to be passed over, hundreds of figures' worth of cache lines a frame.
    internal override void PrefetchForUpdate(int stage)
    {
        if (!EngineHost.Loop.DrawWorld)
        {
            if (stage == 0) Prefetch.Object(Solo);
            return;
        }
        if (stage == 0)
        {
            PrefetchParts();
            Prefetch.Object(Solo);
            Prefetch.Object(_player);
            return;
        }
        _player?.PrefetchForPose(Solo);
    }

    protected override void Update()
    {
        var dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (Solo is { } solo && ReferenceEquals(solo.Owner, this))
        {
            // Woken with its clock still asleep (the world drawn again): the clock first takes the steps it missed.
            solo.Wake();
            if (solo.TryTick(dt * solo.Speed, GameObject))
            {
                // Nobody looks with the world undrawn: the player is not even read (see PoseNowOrLater), and the
                // clock sleeps until its next event or end may come.
                var loop = EngineHost.Loop;
                if (loop.DrawWorld) Player.PoseNowOrLater();
                else if (loop.Clocks.TrySleep(this, solo, dt * solo.Speed)) UpdatesWanted = false;
                return;
            }
        }
        Player.Step(dt);
    }

    /// <summary>Its clock woke (read, changed, or near its next event or end): it updates at its place again.</summary>
    internal void ClockWoken() => UpdatesWanted = true;

    // Switched off or hidden, it takes no more steps: its clock takes those it missed and stays awake.
    internal override void OnDisabledInternal()
    {
        if (Solo is { } solo && ReferenceEquals(solo.Owner, this)) solo.Wake();
    }
}
