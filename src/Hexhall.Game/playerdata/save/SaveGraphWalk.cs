using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Visits every value of a save graph once: each field of each record (and of the structs and tuples inside
/// them), each element of its arrays and lists and each value of its dictionaries. A walker sees the value at
/// each place and may put another one there; shared records are walked once, so a graph that refers back to
/// itself (as a hostile file can) ends. The place being visited can be named for a message.
/// </summary>
internal abstract class SaveGraphWalk
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = new();
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    // The names of the places on the way down: field names, indices and keys, formatted only for a message.
    private readonly List<object> _path = new();

    /// <summary>Set by a walker that has seen enough: nothing more is visited.</summary>
    protected bool Stopped { get; set; }

    /// <summary>
    /// The value to keep at a place: <paramref name="value"/> itself to change nothing. <paramref name="owner"/>
    /// and <paramref name="field"/> are the record and field holding it, or null for an element of a collection.
    /// </summary>
    protected abstract object? Visit(object? value, Type declared, Type? owner, FieldInfo? field);

    /// <summary>Walks the graph below <paramref name="root"/>.</summary>
    public void Walk(object root)
    {
        _seen.Clear();
        _path.Clear();
        Stopped = false;
        _seen.Add(root);
        Entered(root);
        Descend(root);
    }

    /// <summary>Called once for each object of the graph (the root included) before its contents are visited.</summary>
    protected virtual void Entered(object holder)
    {
    }

    /// <summary>The place being visited, as "chapterDic[2].classRoomSaveDic[3].classRoomLev".</summary>
    protected string Where
    {
        get
        {
            var text = new StringBuilder();
            foreach (var part in _path)
            {
                if (part is string name)
                {
                    if (text.Length > 0) text.Append('.');
                    text.Append(name);
                }
                else text.Append('[').Append(System.Convert.ToString(((Key)part).Value, System.Globalization.CultureInfo.InvariantCulture)).Append(']');
            }
            return text.ToString();
        }
    }

    /// <summary>Whether values of the type hold nothing further to visit.</summary>
    protected static bool IsLeaf(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(DateTime) || type == typeof(TimeSpan)
        || type == typeof(BigInteger) || type == typeof(decimal);

    /// <summary>The fields a record, struct or tuple is saved with, in their order.</summary>
    protected static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldsByType)
        {
            if (FieldsByType.TryGetValue(type, out var known)) return known;
            var fields = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
                fields.InsertRange(0, t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            return FieldsByType[type] = fields.ToArray();
        }
    }

    private readonly record struct Key(object? Value);

    private void Descend(object holder)
    {
        switch (holder)
        {
            case Array array:
                DescendArray(array);
                return;
            case IDictionary dictionary:
                DescendDictionary(dictionary);
                return;
            case IList list:
                DescendList(list);
                return;
        }
        var type = holder.GetType();
        if (IsLeaf(type)) return;
        foreach (var field in FieldsOf(type))
        {
            if (Stopped) return;
            var value = field.GetValue(holder);
            _path.Add(field.Name);
            var kept = Place(value, field.FieldType, type, field);
            _path.RemoveAt(_path.Count - 1);
            if (Changed(value, kept)) field.SetValue(holder, kept);
        }
    }

    private void DescendArray(Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (array.Rank != 1 || IsPlainLeaf(element)) return;
        for (var i = 0; i < array.Length && !Stopped; i++)
        {
            var value = array.GetValue(i);
            _path.Add(new Key(i));
            var kept = Place(value, element, null, null);
            _path.RemoveAt(_path.Count - 1);
            if (Changed(value, kept)) array.SetValue(kept, i);
        }
    }

    private void DescendList(IList list)
    {
        var element = list.GetType().IsGenericType ? list.GetType().GetGenericArguments()[0] : typeof(object);
        if (IsPlainLeaf(element)) return;
        for (var i = 0; i < list.Count && !Stopped; i++)
        {
            var value = list[i];
            _path.Add(new Key(i));
            var kept = Place(value, element, null, null);
            _path.RemoveAt(_path.Count - 1);
            if (Changed(value, kept)) list[i] = kept;
        }
    }

    private void DescendDictionary(IDictionary dictionary)
    {
        var arguments = dictionary.GetType().IsGenericType ? dictionary.GetType().GetGenericArguments() : [];
        var element = arguments.Length == 2 ? arguments[1] : typeof(object);
        if (IsPlainLeaf(element)) return;
        var keys = new object[dictionary.Count];
        dictionary.Keys.CopyTo(keys, 0);
        foreach (var key in keys)
        {
            if (Stopped) return;
            var value = dictionary[key];
            _path.Add(new Key(key));
            var kept = Place(value, element, null, null);
            _path.RemoveAt(_path.Count - 1);
            if (Changed(value, kept)) dictionary[key] = kept;
        }
    }

    // Collections of whole numbers, flags, texts and big integers hold nothing a walker looks at: the ranges
    // of whole numbers belong to record fields. Floats, dates and enumerations are looked at everywhere.
    private static bool IsPlainLeaf(Type element) =>
        IsLeaf(element) && !element.IsEnum && element != typeof(float) && element != typeof(double) && element != typeof(DateTime);

    private object? Place(object? value, Type declared, Type? owner, FieldInfo? field)
    {
        var kept = Visit(value, declared, owner, field);
        if (Stopped || kept is null) return kept;
        var type = kept.GetType();
        if (IsLeaf(type)) return kept;
        // A struct or tuple is visited in its box, which goes back to its place afterwards.
        if (type.IsValueType) Descend(kept);
        else if (_seen.Add(kept))
        {
            Entered(kept);
            Descend(kept);
        }
        return kept;
    }

    // A struct's box always goes back (its fields may have changed inside it); a record only when replaced.
    private static bool Changed(object? before, object? after) =>
        after is not null && after.GetType().IsValueType ? !IsLeaf(after.GetType()) || !Equals(before, after) : !ReferenceEquals(before, after);
}
