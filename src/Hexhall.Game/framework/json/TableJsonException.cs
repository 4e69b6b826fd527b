namespace Hexhall.Framework;

/// <summary>A table document that does not map onto its row type; the message says where and why.</summary>
public sealed class TableJsonException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>A table document that is well-formed but not of a shape its table can hold (no rows, a member that is no column).</summary>
public sealed class TableShapeException(string message) : Exception(message);
