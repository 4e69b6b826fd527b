namespace Hexhall.Config;

/// <summary>
/// Where the tables send their developer messages (a missing id, a bad index, a chapter without
/// rows). Start-up may point it at the game's log; tests capture it.
/// </summary>
public static class TableLog
{
    public static Action<string> Error { get; set; } = static message => Console.Error.WriteLine(message);
    public static Action<string> Info { get; set; } = static message => Console.WriteLine(message);
}
