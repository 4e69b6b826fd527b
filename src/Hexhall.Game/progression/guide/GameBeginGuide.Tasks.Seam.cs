namespace Hexhall.Progression;

public partial class GameBeginGuide
{
    /// <summary>
    /// Stand-in: when the home screen shows no task button (a save with every task claimed), the task step leaves
    /// out its dialog that sends the player to the tasks and goes straight to the opening's last dialog; no task
    /// reward is claimed. With the button shown, the step asks for it and points at it.
    /// </summary>
    private void SkipToTheEndWithoutTasks()
    {
        OnPosIndex = 0;
        ContinGuideOver();
    }
}
