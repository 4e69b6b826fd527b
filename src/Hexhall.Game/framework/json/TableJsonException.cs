namespace Hexhall.Framework;

/// <summary>A table document that does not map onto its row type; the message says where and why.</summary>
public sealed class TableJsonException(string message, Exception? inner = null) : Exception(message, inner);
