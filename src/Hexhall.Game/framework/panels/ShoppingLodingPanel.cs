using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>The empty argument of the waiting overlay.</summary>
public partial class ShoppingLodingPanelData : UIDataBase
{
}

/// <summary>A waiting overlay that closes itself after 10 s.</summary>
public partial class ShoppingLodingPanel : UIBase
{
    public float CloseTime = 10f;
    public ShoppingLodingPanelData? mPanelData;
    public Text? PopContent_Text;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as ShoppingLodingPanelData;
        CloseTime = 10f;
    }

    protected override void Update()
    {
        if (CloseTime > 0f) CloseTime -= Time.DeltaTime;
        if (CloseTime <= 0f) UIMgr.HideUI<ShoppingLodingPanel>();
    }
}

/// <summary>The empty argument of a loading screen that nothing opens.</summary>
public partial class UILoadingData : UIDataBase
{
}
