namespace Hexhall.Engine;

/// <summary>
/// Marks a value that a copied object keeps sharing with its original: a game-wide table a component was
/// handed, which every copy must keep writing to. (A copy gets its own lists, queues, sets and maps otherwise.)
/// </summary>
public interface ISharedOnClone { }
