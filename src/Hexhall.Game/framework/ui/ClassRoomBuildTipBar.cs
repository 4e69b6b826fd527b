namespace Hexhall.Framework;

/// <summary>The short tip bar a build sign shows when gold or stars are short.</summary>
public partial class ClassRoomBuildTipBar : UIBase
{
    public ClassRoomBuildTipBarData? mPanelData;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as ClassRoomBuildTipBarData;
        ShowContent();
    }
}
