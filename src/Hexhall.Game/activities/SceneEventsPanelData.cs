namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>Which monster its screen shows.</summary>
public partial class SceneEventsPanelData : UIDataBase
{
    public int magicianID;

    public SceneEventsPanelData(int id) => magicianID = id;
}
