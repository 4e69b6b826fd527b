using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>One row of the tap routing: the kind, and what a tap on an object of that kind does.</summary>
public sealed record TapRoute(TagType Tag, Action<Transform> Act);
