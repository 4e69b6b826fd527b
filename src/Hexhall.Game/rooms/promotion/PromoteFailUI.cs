using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>The failure mark over a student's head; its own animation events sigh once and then hide it.</summary>
public class PromoteFailUI : Behaviour
{
    public SkeletonGraphic? skeletonGraphic;

    public void PlaySpine() => skeletonGraphic?.AnimationState?.SetAnimation(0, "sigh", false);

    public void SetActive() => GameObject.SetActive(false);
}
