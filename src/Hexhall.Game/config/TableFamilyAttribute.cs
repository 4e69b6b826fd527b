namespace Hexhall.Config;

/// <summary>Which chapters a table family has rows for.</summary>
public enum TableChapters
{
    /// <summary>One table for the whole game: store <c>Name_Data</c>.</summary>
    Single = 0,
    /// <summary>Rows per chapter 1, 2 and 3: stores <c>Name_1_Data</c> to <c>Name_3_Data</c>.</summary>
    OneToThree = 1,
    /// <summary>Rows for chapters 2 and 3 only (the special shop and the lotteries).</summary>
    TwoToThree = 2,
}

/// <summary>
/// Marks a table family's column set (<c>Name_PropertyBase</c>, declared <c>partial</c>). The build
/// adds the family's row types, stores and lookup front from it (tools/Hexhall.TableGen), and the
/// loader finds the stores by their data names, so a new family is this one declaration plus its data.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableFamilyAttribute(TableChapters chapters) : Attribute
{
    public TableChapters Chapters { get; } = chapters;
}
