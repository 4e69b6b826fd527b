namespace Hexhall.Engine;

/// <summary>
/// Marks a value that a copied object gets a copy of, made by the value itself: what it was set up with, without
/// the state it has run into since (a skeleton's data and skin, not its animation tracks and their listeners).
/// </summary>
public interface ICopiedOnClone
{
    object CopyForClone();
}
