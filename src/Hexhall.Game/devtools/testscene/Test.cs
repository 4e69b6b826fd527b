/*
 * Start runs a few language and library features once and logs the results, while YieldTest is a
 * separate iterator that waits on a public flag.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Hexhall.Engine;

namespace Hexhall.DevTools;

/// <summary>Tries language and library features as a test scene starts: parsing, JSON mapping, records.</summary>
public class Test : Behaviour
{
    /// <summary>
    /// While this is true YieldTest goes on waiting; setting it to false lets the iterator finish.
    /// </summary>
    public bool isComplete = true;
    public Text? text;
    public A a = new();
    private int c;
    public List<int> intList = [1, 2, 3, 4];
    public int? b;

    public int C { get => c; set => c = value; }

    public sealed class AnyObj
    {
        public int id;
        public long FeeUpCoudGold;
        public float ReduceTime;
    }

    public const string AnyObjJson = """{"id":1,"FeeUpCoudGold":960000000,"FeeUpAddGold":11520000000,"ReduceTime":0.1}""";

    protected override void Start()
    {
        _ = intList.AsReadOnly();
        // Parses and prints in the machine's culture, so the logged text can differ between
        // machines; the next line prints in the invariant one.
        Log.Info(float.Parse("0.1", CultureInfo.CurrentCulture).ToString(CultureInfo.CurrentCulture));
        Log.Info(ReadAnyObj(AnyObjJson).ReduceTime.ToString(CultureInfo.InvariantCulture));
        a = new A();
        var person = new Person("Ada", "Lovelace");
        // The with expression copies the record, so person keeps Lovelace and only the logged copy
        // says Byron.
        Log.Info((person with { LastName = "Byron" }).ToString());
    }

    /// <summary>Maps the JSON onto an <see cref="AnyObj"/>; members without a field are skipped.</summary>
    public static AnyObj ReadAnyObj(string json) =>
        JsonSerializer.Deserialize<AnyObj>(json, new JsonSerializerOptions { IncludeFields = true }) ?? new AnyObj();

    public IEnumerator YieldTest()
    {
        Log.Info("YieldTest start");
        while (isComplete) yield return null;
        Log.Info("YieldTest end");
    }
}

public class A { }

public record Person(string FirstName, string LastName);

public static class TestParseExtensions
{
    /// <summary>
    /// Called on a float value, it ignores both arguments and returns 0. The float.Parse in Start
    /// is the library's static method, not this one.
    /// </summary>
    public static float Parse(this float value, string text)
    {
        Log.Info("## 0.0");
        return 0;
    }
}
