namespace Hexhall.PlayerRecords;

/// <summary>A save stream that is cut off, malformed or names records this game does not know.</summary>
public sealed class SaveFormatException : Exception
{
    public SaveFormatException(string message) : base(message) { }
    public SaveFormatException(string message, Exception inner) : base(message, inner) { }
}

/// <summary>A whole stream of one of our records, but not of the root that was asked for.</summary>
public sealed class SaveRootMismatchException : Exception
{
    public SaveRootMismatchException(string message) : base(message) { }
}
