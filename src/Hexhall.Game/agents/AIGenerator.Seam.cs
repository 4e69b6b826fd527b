using Hexhall.Engine;

namespace Hexhall;

/// <summary>The student spawner of the current scene.</summary>
public partial class AIGenerator : Behaviour
{
    /// <summary>The current scene's spawner; set when the component is created.</summary>
    public static AIGenerator? Instance;

    /// <summary>Stops spawning students.</summary>
    public void SetDonGenAi() { }
}
