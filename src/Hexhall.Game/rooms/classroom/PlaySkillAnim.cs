using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>
/// The course-skill reveal's card animation on the classroom screen: "shaking" wobbles the closed card, "open" pops it
/// and raises the event "icon" half-way, "again" lets the open card breathe, "over" stops. The clips are motions of the
/// card itself, so the reveal needs no skeleton asset.
/// </summary>
public class PlaySkillAnim : Behaviour
{
    public const string IconEvent = "icon";
    /// <summary>Heard for every animation event (its name).</summary>
    public Action<string>? AnimationEvent;

    private string _clip = "";
    private bool _loop;
    private float _time;
    private bool _eventSent;

    protected override void Start() => AnimationEvent ??= name => Hexhall.Framework.UIMgr.GetUI<ClassRoomUpgradePanel>()?.AnimState(name);

    /// <summary>Sets the clip on the card, looping or once.</summary>
    public void PlayAnim(string animName, bool isLoop)
    {
        _clip = animName;
        _loop = isLoop;
        _time = 0f;
        _eventSent = false;
    }

    protected override void Update()
    {
        if (_clip.Length == 0) return;
        _time += Time.DeltaTime;
        switch (_clip)
        {
            case "shaking":
                Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(_time * 18f) * 0.12f);
                break;
            case "open":
                Transform.LocalRotation = Quaternion.Identity;
                var pop = _time < 0.3f ? 1f + 0.3f * MathF.Sin(_time / 0.3f * MathF.PI) : 1f;
                Transform.LocalScale = new Vector3(pop, pop, 1f);
                if (!_eventSent && _time >= 0.3f)
                {
                    _eventSent = true;
                    AnimationEvent?.Invoke(IconEvent);
                }
                if (_time >= 0.6f && !_loop) _clip = "";
                break;
            case "again":
                var breathe = 1f + 0.04f * MathF.Sin(_time * 4f);
                Transform.LocalScale = new Vector3(breathe, breathe, 1f);
                break;
            default:
                Transform.LocalRotation = Quaternion.Identity;
                _clip = "";
                break;
        }
    }
}
