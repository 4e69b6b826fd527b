namespace Hexhall.Services;

/// <summary>The attribution events (stand-in: reports nothing).</summary>
public static partial class ADJustEventHandle
{
    /// <summary>Stand-in: reports nothing; it will report a classroom's opening to the attribution partner.</summary>
    public static void EventClassRoom(int classRoomID) { }
}
