using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Activities;

// The board's figures: the hero faces the piece under attack (pieces stand left and right in turn), attacks in a
// loop while the burst lasts, and leaps to the next stand when a piece falls; the piece reels while it is hit.
public partial class MagicChessPanel
{
    private int ChessIndex => Chess?.m_chessIndex ?? 0;

    private static bool Odd(int index) => index % 2 == 1;

    public void SetIdleAnimation()
    {
        var state = heroSpine?.AnimationState;
        if (state is null) return;
        state.ClearTracks();
        state.SetAnimation(0, Odd(ChessIndex) && ChessIndex != Pieces ? "idle_left" : "idle_right", true);
    }

    public void SetAttackAnimation()
    {
        var state = heroSpine?.AnimationState;
        if (state is null) return;
        state.ClearTracks();
        var entry = state.SetAnimation(0, Odd(ChessIndex) ? "attack_left" : "attack_right", true);
        if (entry is null) return;
        entry.Complete += _ => OnAttackAnimationOver();
        entry.Event += (_, e) => PlayAttackSound(e);
    }

    /// <summary>Each loop of the attack ends here; once the burst is over the hero and the piece rest.</summary>
    public void OnAttackAnimationOver()
    {
        if (!m_attackOver) return;
        SetIdleAnimation();
        if (ChessIndex < Pieces) PieceState(ChessIndex)?.SetAnimation(0, "idle", true);
    }

    private static void PlayAttackSound(SkeletonEventData e)
    {
        if (e.Name == "tack") MusicMgr.Instance.PlayMusicEff("chessattack");
    }

    public void SetChessBeHitAnimation()
    {
        if (ChessIndex < Pieces) PieceState(ChessIndex)?.SetAnimation(0, "hit", true);
    }

    /// <summary>The piece before <paramref name="index"/> falls and is gone when its fall ends.</summary>
    public void PlayChessDieAnimation(int index)
    {
        var fallen = index - 1;
        MusicMgr.Instance.PlayMusicEff("chessdefeat");
        var entry = PieceState(fallen)?.SetAnimation(0, "death", false);
        if (entry is null)
        {
            ShowPiece(fallen, false);
            return;
        }
        entry.Complete += _ => ShowPiece(fallen, false);
    }

    /// <summary>The hero leaps to the stand of the next piece; the attack button comes back when it lands.</summary>
    public void PlayJumpAnimation()
    {
        var state = heroSpine?.AnimationState;
        if (state is null)
        {
            PlaceHero(ChessIndex);
            atk_btn.Interactable(true);
            return;
        }
        state.ClearTracks();
        var odd = Odd(ChessIndex);
        var entry = state.SetAnimation(0, odd ? "jump_right" : "jump_left", false);
        state.AddAnimation(0, odd ? "idle_left" : "idle_right", true, 1f);
        if (entry is null) return;
        entry.Event += (_, e) =>
        {
            if (e.Name == "jump") MoveHero(ChessIndex);
        };
        entry.Complete += _ => atk_btn.Interactable(true);
    }

    /// <summary>The same leap; the index is not read.</summary>
    public void MoveToNextPos(int index) => PlayJumpAnimation();

    // The leap carries the hero over to the next stand rather than jumping it there at once.
    private void MoveHero(int index)
    {
        if (heroSpine is null || index >= pos.Length || pos[index] is not { } stand) return;
        heroSpine.Transform.MoveTo(stand.Position, 0.3f);
    }

    private SkeletonAnimationState? PieceState(int index) =>
        index >= 0 && index < chessSpine.Length ? chessSpine[index]?.AnimationState : null;
}
