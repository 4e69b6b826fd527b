using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>A student figure.</summary>
public partial class AILogic : Behaviour
{
    /// <summary>A tap on the figure's nap collider.</summary>
    public void OnClick() => Log.Info("AILogic.OnClick: " + Name);

    public void ClearAllAiActions() { }

    public void StopMove() { }
}
