namespace Hexhall.PlayerData;

using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Screens.Main;

// The attack points ordinary play earns for the chess week.
public partial class MagicChessData
{
    /// <summary>
    /// Adds the points of one kind of action, as its chess base row says; nothing once the board is cleared or in
    /// the chapters past the mini-games'. A row marked for it announces the gain on its short screen; the home
    /// button and an open board show the new count.
    /// </summary>
    public void AddAttackNum(AddChessAtkType addType)
    {
        if (PlayerDataMgr.GetGameChaperId() > HomePagePanel.MiniGameLastChapter || m_chessIndex > BoardPieces - 1) return;
        if (MagicChessBase_DataBase.GetPropertyByID((int)addType) is not { } row) return;
        m_atkCount += row.AddNum;
        if (row.isShowEff != 0) UIMgr.ShowPanel<AddChessAtkPanel>(null, 0f, []);
        UIMgr.GetUI<HomePagePanel>()?.UpdateChessAtkText();
        UIMgr.GetUI<MagicChessPanel>()?.UpdateAtkNum();
    }
}
