namespace Hexhall.Progression;

public partial class GameBeginGuide
{
    /// <summary>
    /// Stand-in: with no task button to point at, the task step leaves out its dialog that sends the player to the
    /// tasks and goes straight to the opening's last dialog; no task reward is claimed. Once the home screen shows
    /// its task button the step asks for it and points at it instead.
    /// </summary>
    private void SkipToTheEndWithoutTasks()
    {
        OnPosIndex = 0;
        ContinGuideOver();
    }
}
