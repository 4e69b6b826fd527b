using Hexhall.Agents;
using Hexhall.Engine;

namespace Hexhall.Tests.Support;

/// <summary>What a test does to a loaded chapter so that no student it did not ask for comes in.</summary>
public static class QuietCampus
{
    /// <summary>
    /// Stops the student spawner for the rest of the test. The spawner starts itself a tenth of a second after its
    /// scene loads (seating the rooms' first students) and that start would undo a stop asked before it, letting new
    /// students in and their gold with them; so the frames run on until it has started, and it is stopped before its
    /// first count.
    /// </summary>
    public static void StopNewStudents(int maxFrames = 60)
    {
        for (var i = 0; i < maxFrames && AIGenerator.Instance is { m_chapterID: 0 }; i++) EngineHost.Step();
        AIGenerator.Instance?.SetDonGenAi();
    }
}
