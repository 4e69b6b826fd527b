using Hexhall.Framework;

namespace Hexhall.Activities;

/// <summary>Which monster its screen shows.</summary>
public partial class SceneEventsPanelData : UIDataBase
{
    public int magicianID;

    public SceneEventsPanelData(int id) => magicianID = id;
}
