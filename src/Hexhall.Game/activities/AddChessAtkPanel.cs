using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Activities;

/// <summary>The empty argument of the attack-gain banner.</summary>
public partial class AddChessAtkPanelData : UIDataBase
{
}

/// <summary>
/// The short banner of a chess attack gain: it slides in with the hero, an attack icon flies to it, and it slides
/// out and closes itself.
/// </summary>
public partial class AddChessAtkPanel : UIBase
{
    /// <summary>Where the banner stands while shown, and where it waits outside the screen.</summary>
    public const float ShownX = -15f, HiddenX = 162f;
    public const float SlideTime = 1f;

    public Transform? target_obj;
    public SkeletonGraphic? heroSpine;
    public SkeletonGraphic? atkSpine;
    public Transform? target_pos;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        Transform.SetAsLastSibling();
        if (target_obj is not null)
        {
            Tweens.Kill(target_obj, false);
            Slide(ShownX).OnComplete(PlayHeroAnimation);
        }
        if (atkSpine is null) return;
        atkSpine.GameObject.SetActive(true);
        atkSpine.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        var state = atkSpine.AnimationState;
        if (state is null)
        {
            StartMove();
            return;
        }
        state.ClearTracks();
        var entry = state.SetAnimation(0, "fly", false);
        if (entry is null) StartMove();
        else entry.Event += (_, _) => StartMove();
    }

    private Tweener<System.Numerics.Vector3> Slide(float x)
    {
        var at = target_obj!.LocalPosition;
        return target_obj.LocalMoveTo(new System.Numerics.Vector3(x, at.Y, at.Z), SlideTime);
    }

    public void PlayHeroAnimation() => heroSpine?.AnimationState?.SetAnimation(0, "appear", false);

    /// <summary>The icon flies to the banner's mark.</summary>
    public void StartMove()
    {
        if (atkSpine is null || target_pos is null) return;
        Tweens.Kill(atkSpine.Transform, false);
        atkSpine.Transform.MoveTo(target_pos.Position, SlideTime).OnComplete(MoveOver);
    }

    public void MoveOver()
    {
        atkSpine.Show(false);
        if (target_obj is null)
        {
            HidePanel();
            return;
        }
        Slide(HiddenX).OnComplete(HidePanel);
    }

    public void HidePanel() => UIMgr.HideUI<AddChessAtkPanel>();
}
