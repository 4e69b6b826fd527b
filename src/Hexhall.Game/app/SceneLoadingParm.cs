using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.App;

/// <summary>The parts of one loading canvas that the loading screen drives.</summary>
public class SceneLoadingParm : Behaviour
{
    public AutoMachCanvasScaler? autoMachCanvasScaler;
    public Image? LoadFillImage;
    public Text? PrecenText;
    /// <summary>The spark that rides the front of the bar.</summary>
    public Transform? ParticTrans;
    public GameObject? AndriodNameObj;
    public GameObject? ChinaNameObj;
    public GameObject[]? SpineObjArray;

    public void ShowSpineObj() { }
}
