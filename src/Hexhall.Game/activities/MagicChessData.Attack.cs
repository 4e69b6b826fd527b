using Hexhall.Activities;
using Hexhall.Config;

namespace Hexhall.PlayerRecords;

// The attack points ordinary play earns for the chess week.
public partial class MagicChessData
{
    /// <summary>The chapters whose play earns chess points (the chess button's chapters).</summary>
    public const int LastChapter = 5;

    /// <summary>
    /// Adds the points of one kind of action, as its chess base row says; nothing once the board is cleared or in
    /// the chapters past the mini-games'. The screens hear of it: a row marked for it announces the gain on its
    /// short banner, the home button and an open board show the new count.
    /// </summary>
    public void AddAttackNum(AddChessAtkType addType)
    {
        if (PlayerDataMgr.GetGameChaperId() > LastChapter || m_chessIndex > BoardPieces - 1) return;
        if (MagicChessBase_DataBase.GetPropertyByID((int)addType) is not { } row) return;
        m_atkCount += row.AddNum;
        ScreenNotices.ChessAttackGained.Invoke(row.isShowEff != 0);
    }
}
