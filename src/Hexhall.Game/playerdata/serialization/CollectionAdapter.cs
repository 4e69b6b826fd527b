using System.Formats.Nrbf;
using System.Runtime.InteropServices;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Typed access to arrays, lists and dictionaries whose element types are only known at run time,
/// so primitive contents are copied as spans rather than element by element.
/// </summary>
internal abstract class CollectionAdapter
{
    // The build writes the helpers of every collection type the save's records hold (GeneratedSaveSetters), so
    // that their code is compiled with the game; one made here at run time is left to the JIT. Other types
    // (a test's own records) are made here.
    public static CollectionAdapter ForArray(Type element) =>
        GeneratedSaveSetters.ArrayOf(element)
        ?? (CollectionAdapter)Activator.CreateInstance(typeof(ArrayAdapter<>).MakeGenericType(element))!;

    public static CollectionAdapter ForList(Type element) =>
        GeneratedSaveSetters.ListOf(element)
        ?? (CollectionAdapter)Activator.CreateInstance(typeof(ListAdapter<>).MakeGenericType(element))!;

    public static CollectionAdapter ForDictionary(Type definition, Type key, Type value)
    {
        var type = definition.MakeGenericType(key, value);
        return GeneratedSaveSetters.DictionaryOf(type)
            ?? (CollectionAdapter)Activator.CreateInstance(typeof(DictionaryAdapter<,,>).MakeGenericType(type, key, value))!;
    }

    // Arrays
    public virtual void WriteArray(NrbfSaveWriter writer, int id, object array, SaveShape shape) => throw new NotSupportedException();
    public virtual Array ReadArray(NrbfSaveReader reader, SerializationRecord record, SaveShape shape) => throw new NotSupportedException();

    // Lists: written as their items array
    public virtual Array ListItems(object list) => throw new NotSupportedException();
    public virtual object ListFrom(Array? items, int size) => throw new NotSupportedException();

    // Dictionaries: written as a keys array and a values array, in the dictionary's order
    public virtual (Array Keys, Array Values) Split(object dictionary) => throw new NotSupportedException();
    public virtual object Join(Array keys, Array values) => throw new NotSupportedException();
}

internal sealed class ArrayAdapter<T> : CollectionAdapter
{
    public override void WriteArray(NrbfSaveWriter writer, int id, object array, SaveShape shape) =>
        writer.WriteSingleArray<T>(id, shape, (T[])array);

    public override Array ReadArray(NrbfSaveReader reader, SerializationRecord record, SaveShape shape) =>
        reader.ReadSingleArray<T>(record, shape);
}

internal sealed class ListAdapter<T> : CollectionAdapter
{
    public override Array ListItems(object list) => ((List<T>)list).ToArray();

    public override object ListFrom(Array? items, int size)
    {
        var source = (T[]?)items ?? [];
        if (size < 0 || size > source.Length) throw new SaveFormatException("list size outside its items");
        var list = new List<T>(size);
        CollectionsMarshal.SetCount(list, size);
        source.AsSpan(0, size).CopyTo(CollectionsMarshal.AsSpan(list));
        return list;
    }
}

/// <summary>
/// Both dictionary kinds enumerate in their own order (the ordered one in insertion order, kept across
/// removals), and that order is what the file keeps.
/// </summary>
internal sealed class DictionaryAdapter<TDictionary, TKey, TValue> : CollectionAdapter
    where TDictionary : IDictionary<TKey, TValue>, new()
    where TKey : notnull
{
    public override (Array Keys, Array Values) Split(object dictionary)
    {
        var d = (TDictionary)dictionary;
        var keys = new TKey[d.Count];
        var values = new TValue[d.Count];
        var i = 0;
        foreach (var pair in d)
        {
            keys[i] = pair.Key;
            values[i] = pair.Value;
            i++;
        }
        return (keys, values);
    }

    public override object Join(Array keys, Array values)
    {
        var k = (TKey[])keys;
        var v = (TValue[])values;
        if (k.Length != v.Length) throw new SaveFormatException("dictionary keys and values differ in count");
        var d = new TDictionary();
        for (var i = 0; i < k.Length; i++)
        {
            if (k[i] is null || !d.TryAdd(k[i], v[i])) throw new SaveFormatException("dictionary key missing or repeated");
        }
        return d;
    }
}
