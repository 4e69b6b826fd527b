namespace Hexhall.Framework;

/// <summary>
/// The columns of one row type, by name and by number, and the method that sets a column of a row
/// from the JSON value under the reader. One class for every table, so that loading the tables makes
/// no dictionary or delegate types of its own per table: at start-up those type loads cost more than
/// reading the rows.
/// </summary>
public sealed class TableColumnSet
{
    /// <summary>Sets column number <paramref name="column"/> of the row from the current value.</summary>
    public delegate void Reader(object row, int column, ref TableTextReader reader);

    private readonly string[] _names;
    private readonly byte[][] _utf8Names;
    private readonly int[] _byPosition;
    private readonly Reader _read;

    public TableColumnSet(string[] names, Reader read)
    {
        _names = names;
        _read = read;
        _utf8Names = new byte[names.Length][];
        for (var i = 0; i < names.Length; i++)
            _utf8Names[i] = System.Text.Encoding.UTF8.GetBytes(names[i]);
        _byPosition = new int[names.Length + 4];
        for (var i = 0; i < _byPosition.Length; i++) _byPosition[i] = -1;
    }

    public int Count => _names.Length;

    /// <summary>The name of column number <paramref name="column"/>, as the assets spell it.</summary>
    public string Name(int column) => _names[column];

    public void Read(object row, int column, ref TableTextReader reader) => _read(row, column, ref reader);

    /// <summary>
    /// The number of the column named by the property-name token the reader stands on, the member at
    /// <paramref name="position"/> of its row; -1 for a member that is no column.
    /// </summary>
    /// <remarks>
    /// The rows of a table list their members in one order, so after the first row a member's name is
    /// only compared with the column met last at its place. A guess is always checked, so a row in
    /// another order costs only the look-up.
    /// </remarks>
    public int Find(ref TableTextReader reader, int position)
    {
        var guesses = _byPosition;
        if ((uint)position >= (uint)guesses.Length)
            return Lookup(ref reader);
        var guess = guesses[position];
        if (guess >= 0 && reader.ValueTextEquals(_utf8Names[guess]))
            return guess;
        var found = Lookup(ref reader);
        if (found >= 0) guesses[position] = found;
        return found;
    }

    // The names compared in turn, from the reader's bytes (escapes included): a set has a few dozen
    // columns and the guesses spare all rows after the first, so a dictionary per set (and the types
    // behind its look-up by span) would cost the start more than it saves.
    private int Lookup(ref TableTextReader reader)
    {
        var names = _utf8Names;
        for (var i = 0; i < names.Length; i++)
        {
            if (reader.ValueTextEquals(names[i]))
                return i;
        }
        return -1;
    }
}

/// <summary>
/// The column set of row type T. A table family's generated code hands over its reader when its
/// assembly loads, before any table is read; a row type without one is mapped by reflection over its
/// public read-write properties.
/// </summary>
public static class TableColumns<T>
{
    private static TableColumnSet? _set;

    /// <summary>Called by the generated code of the family whose column set T is.</summary>
    public static void Use(string[] names, TableColumnSet.Reader read) => _set = new TableColumnSet(names, read);

    public static TableColumnSet Set => _set ??= JsonColumnMap<T>.Build();
}
