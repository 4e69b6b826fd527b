using System.Text.Json.Serialization;

namespace Hexhall.Engine;

/// <summary>What a layer of an <see cref="Animator"/> plays now.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;
}

/// <summary>
/// A move to another state: when the trigger is set (from any state, or from <see cref="From"/>), or when a state that
/// plays once ends (no trigger). Node files list them as objects of these fields, so a model carries its own moves.
/// </summary>
public sealed class AnimatorTransition
{
    [JsonInclude] public string From = "";
    [JsonInclude] public string Trigger = "";
    [JsonInclude] public string To = "";
    [JsonInclude] public float Duration;
}

/// <summary>
/// States of clips on one layer ("Base Layer"), played by name, moved between by triggers and by
/// the end of a state, with a speed. It poses its object through the same clip player as
/// <see cref="ClipAnimation"/>.
/// </summary>
public class Animator : Behaviour
{
    public const string BaseLayerName = "Base Layer";

    public string[] StateNames = [];
    public string DefaultState = "";
    public List<AnimatorTransition> Transitions = new();
    public float Speed = 1f;
    public bool UnscaledTime;

    private ClipPlayer? _player;
    private string _current = "";
    private ClipPlayer Player
    {
        get
        {
            if (_player is { } player && ReferenceEquals(player.Owner, this)) return player;
            // A copy took its original's player over with the other fields: it gets the same states on a player
            // of its own, or the copies would play in step and pose the original.
            var taken = _player;
            _player = player = new ClipPlayer(this);
            if (taken is not null)
                foreach (var s in taken.States) player.AddClip(s.Clip);
            return player;
        }
    }

    /// <summary>The player, when it is this object's own (none made here).</summary>
    internal ClipPlayer? OwnPlayer => _player is { } p && ReferenceEquals(p.Owner, this) ? p : null;

    public void AddState(AnimationClip clip) => Player.AddClip(clip);
    public bool HasState(string name) => Player[name] is not null;

    /// <summary>The index of a layer by name: 0 for the base layer, −1 for any other.</summary>
    public int GetLayerIndex(string layerName) => layerName == BaseLayerName ? 0 : -1;

    /// <summary>Plays a state from a normalized time (from its start when none is given); logs and does nothing for an unknown state.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        var start = float.IsNegativeInfinity(normalizedTime) ? 0f : normalizedTime;
        if (!Player.Play(stateName, start))
        {
            Log.Warning($"animator on \"{Name}\" has no state \"{stateName}\"");
            return;
        }
        _current = stateName;
    }

    public void CrossFade(string stateName, float duration, int layer = -1)
    {
        if (Player.CrossFade(stateName, duration)) _current = stateName;
    }

    /// <summary>Follows the first transition of that trigger from the current state or from any state.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var t in Transitions)
        {
            if (t.Trigger != trigger || (t.From.Length > 0 && t.From != _current)) continue;
            if (t.Duration > 0f) CrossFade(t.To, t.Duration); else Play(t.To);
            return;
        }
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        var s = Player[_current];
        return s is null ? new AnimatorStateInfo("", 0f, 0f, false) : new AnimatorStateInfo(s.Name, s.NormalizedTime, s.Length, s.WrapMode == WrapMode.Loop);
    }

    public bool IsPlaying => Player.IsPlaying;

    protected override void Awake()
    {
        foreach (var name in StateNames)
            if (AnimationClipLibrary.Find(name) is { } clip) AddState(clip);
    }

    protected override void OnEnable()
    {
        if (_current.Length == 0 && DefaultState.Length > 0) Play(DefaultState);
    }

    protected override void Update()
    {
        var dt = (UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        if (!Player.Step(dt)) return;
        foreach (var ended in Player.Ended)
        {
            if (ended.Name != _current) continue;
            var next = Transitions.FirstOrDefault(t => t.Trigger.Length == 0 && t.From == _current);
            if (next is not null) { if (next.Duration > 0f) CrossFade(next.To, next.Duration); else Play(next.To); }
        }
    }
}
