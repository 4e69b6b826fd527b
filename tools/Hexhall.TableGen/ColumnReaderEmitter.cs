using System.Collections.Generic;
using System.Text;

namespace Hexhall.TableGen;

/// <summary>
/// Writes a column set's reader: its column names and one method that sets a column by its number
/// from the JSON value under the reader. The loader maps the tables through it at start-up instead
/// of looking the columns up by reflection and making a delegate and its types for each of them.
/// </summary>
internal static class ColumnReaderEmitter
{
    private const string Values = "global::Hexhall.Framework.JsonValues";

    /// <summary>
    /// The reader's two methods in the column set's class. With <paramref name="selfRegister"/> the class
    /// also hands them to <c>TableColumns&lt;T&gt;</c> when its assembly loads (fixture families, the
    /// constants record); the game's tables are given theirs by the generated store list instead, which
    /// runs nothing as the assembly loads.
    /// </summary>
    public static void Emit(StringBuilder sb, string className, IReadOnlyList<(string Name, string Type)> columns, bool selfRegister)
    {
        sb.AppendLine();
        sb.AppendLine($"partial class {className}");
        sb.AppendLine("{");
        sb.AppendLine("    /// <summary>The column names as the assets spell them, by column number.</summary>");
        sb.AppendLine("    internal static string[] TableColumnNames() => new[]");
        sb.AppendLine("    {");
        foreach (var c in columns)
            sb.AppendLine($"        \"{c.Name}\",");
        sb.AppendLine("    };");
        sb.AppendLine();
        sb.AppendLine("    /// <summary>Sets column number <paramref name=\"column\"/> of the row from the JSON value under the reader.</summary>");
        sb.AppendLine("    internal static void ReadTableColumn(object o, int column, ref global::Hexhall.Framework.TableTextReader r)");
        sb.AppendLine("    {");
        sb.AppendLine($"        var row = ({className})o;");
        sb.AppendLine("        switch (column)");
        sb.AppendLine("        {");
        for (var i = 0; i < columns.Count; i++)
            sb.AppendLine($"            case {i}: {Assignment(columns[i].Name, columns[i].Type, i)} break;");
        sb.AppendLine("        }");
        sb.AppendLine("    }");
        if (selfRegister)
        {
            sb.AppendLine();
            sb.AppendLine("#pragma warning disable CA2255 // the reader must be known before the first table is read");
            sb.AppendLine("    [global::System.Runtime.CompilerServices.ModuleInitializer]");
            sb.AppendLine("#pragma warning restore CA2255");
            sb.AppendLine("    internal static void UseGeneratedColumnReader() =>");
            sb.AppendLine($"        global::Hexhall.Framework.TableColumns<{className}>.Use(TableColumnNames(), ReadTableColumn);");
        }
        sb.AppendLine("}");
    }

    // A JSON null keeps a text or list column's default, as an absent member does; a number column refuses it.
    private static string Assignment(string name, string type, int i)
    {
        switch (type)
        {
            case "int": return $"row.{name} = {Values}.ReadInt(ref r);";
            case "long": return $"row.{name} = {Values}.ReadLong(ref r);";
            case "float": return $"row.{name} = {Values}.ReadFloat(ref r);";
            case "System.Numerics.BigInteger": return $"row.{name} = global::Hexhall.Framework.JsonBigInteger.Read(ref r);";
        }
        var read = type switch
        {
            "string" => "ReadString",
            "int[]" => "ReadInts",
            "float[]" => "ReadFloats",
            "string[]" => "ReadStrings",
            "System.Numerics.BigInteger[]" => "ReadBigIntegers",
            _ => "ReadBigIntegerList",
        };
        return $"if ({Values}.{read}(ref r) is {{ }} v{i}) row.{name} = v{i};";
    }
}
