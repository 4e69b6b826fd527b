namespace Hexhall.PlayerRecords;

/// <summary>
/// How the scene's and the screens' listeners hook onto the store's notices: each hook first takes off the same
/// listener, so hooking up again (a second start-up in one process) replaces the set instead of adding another.
/// </summary>
public static class NoticeHooks
{
    public static void Hook(ChangeEvent notice, Action listener)
    {
        notice.RemoveListener(listener);
        notice.AddListener(listener);
    }

    public static void Hook<T>(ChangeEvent<T> notice, Action<T> listener)
    {
        notice.RemoveListener(listener);
        notice.AddListener(listener);
    }
}
