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
    /// <summary>Rows per chapter 1 to 4: the rooms the fourth chapter's school has as well.</summary>
    OneToFour = 3,
}

/// <summary>
/// Marks a table family's column set (<c>Name_PropertyBase</c>, declared <c>partial</c>). The build
/// adds the family's row types, stores and lookup front from it (tools/Hexhall.TableGen), and the
/// loader finds the stores by their data names, so a new family is this one declaration plus its data.
/// Families with the same columns share one set (<c>Name_Columns</c>) that names them; each then gets
/// its <c>Name_PropertyBase</c> as that set under its own name, and the attribute is repeated where the
/// families have rows for different chapters.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = true)]
public sealed class TableFamilyAttribute(TableChapters chapters, params string[] families) : Attribute
{
    public TableChapters Chapters { get; } = chapters;

    /// <summary>The families sharing this column set; empty for a set of one family.</summary>
    public IReadOnlyList<string> Families { get; } = families;
}

/// <summary>
/// Gives a column set the numbered columns of a group, Column1 to ColumnN for each column of the
/// group, in the asset's order (the columns of 1, then of 2 …), with the accessor <c>Column(n)</c>
/// that reads and writes them by number. The group is an interface whose members are its columns,
/// each declared as <c>ref T Column(int n)</c>, so one reader serves every family with the group.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = true)]
public sealed class NumberedColumnsAttribute(Type group, int count) : Attribute
{
    public Type Group { get; } = group;
    public int Count { get; } = count;
}

/// <summary>
/// Marks the class of a one-record asset (the constants, declared <c>partial</c>): the build writes its
/// column reader from its public read-write properties, as it does for a table family's column set.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableRecordAttribute : Attribute
{
}
