using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json.Nodes;
using Hexhall.Config;

namespace Hexhall.Tests.Config;

/// <summary>
/// What the loader stores, checked against the assets read by the framework's own JSON document
/// model, row by row and column by column: a fast path that dropped, swapped or misread a column
/// would otherwise leave a default behind without a word.
/// </summary>
public class LoadedRowsTests
{
    [Fact]
    public void Every_store_holds_exactly_the_rows_and_values_of_its_asset()
    {
        GameData.LoadRepoTables();
        var game = typeof(LocalJsonDataLoader).Assembly;
        var stores = game.GetTypes().Where(t => t.IsSubclassOf(typeof(GameDataStore)) && !t.IsAbstract).ToDictionary(t => t.Name);
        var problems = new List<string>();
        var values = 0;
        foreach (var name in GameDataRegistry.Registered)
        {
            var json = JsonNode.Parse(File.ReadAllText(Path.Combine(RepoTableSource.RepoTablesFolder, name + ".json")))!;
            var data = stores[name].GetField("DataArray", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!.GetValue(null)!;
            var rows = data as Array ?? new[] { data };
            var objects = json is JsonArray array ? array.ToArray() : [json];
            if (rows.Length != objects.Length)
            {
                problems.Add($"{name}: {rows.Length} rows stored, {objects.Length} in the asset");
                continue;
            }
            for (var i = 0; i < rows.Length; i++)
            {
                var row = rows.GetValue(i)!;
                var columns = row.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.GetIndexParameters().Length == 0 && p.CanWrite);
                var members = objects[i]!.AsObject();
                foreach (var column in columns)
                {
                    // A column the asset leaves out keeps the value a new row has.
                    var expected = members.TryGetPropertyValue(column.Name, out var node) && node is not null
                        ? Text(node, column.PropertyType)
                        : Text(column.GetValue(Activator.CreateInstance(row.GetType())));
                    var stored = Text(column.GetValue(row));
                    values++;
                    if (stored != expected) problems.Add($"{name} row {i} {column.Name}: stored {stored}, asset {expected}");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(20)));
        Assert.True(values > 50_000, values + " values compared");
    }

    // The asset's value as the column type holds it, in the same text as a stored value.
    private static string Text(JsonNode node, Type type)
    {
        if (type.IsArray || type.IsGenericType)
        {
            var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
            return "[" + string.Join(",", node.AsArray().Select(e => e is null ? Text(Default(element)) : Text(e, element))) + "]";
        }
        var raw = node.ToJsonString();
        object value = type == typeof(int) ? int.Parse(raw, CultureInfo.InvariantCulture)
            : type == typeof(long) ? long.Parse(raw, CultureInfo.InvariantCulture)
            : type == typeof(float) ? float.Parse(raw, CultureInfo.InvariantCulture)
            : type == typeof(BigInteger) ? BigInteger.Parse(raw, CultureInfo.InvariantCulture)
            : node.GetValue<string>();
        return Text(value);
    }

    // A null entry of a text list reads as an empty text.
    private static object? Default(Type element) => element == typeof(string) ? "" : Activator.CreateInstance(element);

    private static string Text(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        IEnumerable e => "[" + string.Join(",", e.Cast<object?>().Select(Text)) + "]",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    [Fact]
    public void With_two_broken_assets_the_first_in_the_load_order_is_named_and_nothing_after_it_is_stored()
    {
        // The assets are read on several threads; what a failure leaves must still be what a load
        // one asset after the other leaves: the stores before it filled, it and those after untouched.
        var source = new MemoryTableSource(new RepoTableSource(RepoTableSource.RepoTablesFolder))
            .With("Office_2_Data", """[{"OfficeID":1,"BuildNeedGoldCount":"lots"}]""")
            .With("Pet_Data", "[]");
        try
        {
            Achievement_Data.DataArray = [];
            Office_1_Data.DataArray = [];
            Office_2_Data.DataArray = [];
            Teachers_3_Data.DataArray = [];

            var e = Assert.Throws<GameDataLoadException>(() => new LocalJsonDataLoader(source).LoadInResources());

            Assert.Equal("Office_2_Data", e.DataName);
            Assert.Contains("row 0, column BuildNeedGoldCount", e.Message);
            Assert.NotEmpty(Achievement_Data.DataArray);
            Assert.NotEmpty(Office_1_Data.DataArray);
            Assert.Empty(Office_2_Data.DataArray);
            Assert.Empty(Teachers_3_Data.DataArray);
        }
        finally
        {
            GameData.LoadRepoTables();
        }
    }
}
