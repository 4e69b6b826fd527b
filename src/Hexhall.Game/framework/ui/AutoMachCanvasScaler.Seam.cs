namespace Hexhall;

/// <summary>Fits a canvas to the screen.</summary>
public partial class AutoMachCanvasScaler : Singleton<AutoMachCanvasScaler>
{
    /// <summary>Fits the canvas; <paramref name="rever"/> selects the reversed mode.</summary>
    public void Init(bool rever) { }
}
