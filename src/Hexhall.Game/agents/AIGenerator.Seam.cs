using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>The student spawner of the current scene.</summary>
public partial class AIGenerator : Behaviour
{
    /// <summary>The current scene's spawner; set when the component is created.</summary>
    public static AIGenerator? Instance;

    /// <summary>Stops spawning students.</summary>
    public void SetDonGenAi() { }

    /// <summary>Seconds between two new students.</summary>
    public float aiGenerateTime;

    /// <summary>A new interval after the admission rate changed.</summary>
    public void SetAiGeneraTime(float time) => aiGenerateTime = time;
}
