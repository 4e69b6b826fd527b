/*
 * Compares the setters, type list and collection helpers written at build time with what
 * reflection yields for the same record types. Records is taken from the registry once and feeds
 * both the per-record theory and the walk over field types; a separate test holds the registry
 * itself against the attribute, since a type missing there would drop out of the other two
 * unnoticed. Sample supplies the values that are assigned through both routes.
 */
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Serialization;

/// <summary>
/// A save is read through what the build writes for its records: their list, a setter of every field and the
/// typed helpers of every collection they hold. Each must do what reflection did: the list holds every type the
/// attribute names, each setter leaves a record as reflection's assignment leaves it and leaves no field to
/// reflection, and each collection's helper is the one reflection would have made.
/// </summary>
public class GeneratedSaveSetterTests
{
    /// <summary>
    /// Private fields count, because a save holds them as well. DeclaredOnly confines each record
    /// to the fields it declares itself.
    /// </summary>
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Enums are registered for their names but have no fields to set. Sorting by full name keeps
    /// the cases in a stable order.
    /// </summary>
    private static readonly Type[] Records = [.. SaveRecordTypes.Registry.Types.Where(t => !t.IsEnum).OrderBy(t => t.FullName, StringComparer.Ordinal)];

    /// <summary>
    /// The cases carry plain strings; the test finds the type again by its full name.
    /// </summary>
    public static TheoryData<string> RecordNames() => [.. Records.Select(t => t.FullName!)];

    [Fact]
    public void The_written_list_holds_every_type_the_attribute_names_under_its_name()
    {
        // Inheritance is switched off so that a type counts only when the attribute stands on it,
        // not on its base.
        var byAttribute = typeof(SaveRecordTypes).Assembly.GetTypes()
            .Select(t => (Type: t, Name: t.GetCustomAttribute<SaveNameAttribute>(inherit: false)?.Name))
            .Where(t => t.Name is not null)
            .Select(t => $"{t.Type.FullName} = {t.Name}")
            .Order(StringComparer.Ordinal);
        // A type without a file name turns into "?" and so shows up as a difference instead of
        // being skipped.
        var registered = SaveRecordTypes.Registry.Types
            .Select(t => $"{t.FullName} = {(SaveRecordTypes.Registry.TryGetFileName(t, out var name) ? name : "?")}")
            .Order(StringComparer.Ordinal);

        Assert.Equal(byAttribute, registered);
    }

    [Theory]
    [MemberData(nameof(RecordNames))]
    public void Every_field_of_a_record_is_set_as_reflection_sets_it(string record)
    {
        var type = Records.Single(t => t.FullName == record);
        var setter = GeneratedSaveSetters.For(type);
        Assert.NotNull(setter);
        foreach (var field in type.GetFields(Fields))
        {
            var value = Sample(field.FieldType);
            // No constructor or field initializer runs, so both objects start with all fields zero
            // or null and any field that differs afterwards was touched by the setter.
            var written = RuntimeHelpers.GetUninitializedObject(type);
            var reflected = RuntimeHelpers.GetUninitializedObject(type);

            // False means the setter does not know the name and the caller would fall back to
            // reflection, which must not happen for a declared field.
            Assert.True(setter(written, field.Name, value), $"{type.Name}.{field.Name} was left to reflection");
            field.SetValue(reflected, value);

            // All fields are compared, not just the one assigned, to catch a setter that writes to
            // the wrong place. Both objects received the same value instance, so Equals also holds
            // for lists and arrays that compare by reference.
            foreach (var other in type.GetFields(Fields))
                Assert.True(Equals(other.GetValue(reflected), other.GetValue(written)), $"{type.Name}.{other.Name} after setting {field.Name}");
        }
        Assert.False(setter(RuntimeHelpers.GetUninitializedObject(type), "no such field", null));
    }

    [Fact]
    public void Every_collection_of_the_records_has_the_helper_reflection_would_make()
    {
        // Besides saving work, this ends the recursion for types already visited.
        var seen = new HashSet<Type>();
        var missing = new List<string>();
        // Goes down through element types and generic arguments but not into a record's own
        // fields; those are reached by the loop over Records at the end.
        void Visit(Type t)
        {
            if (!seen.Add(t)) return;
            if (t.IsSZArray)
            {
                Expect(GeneratedSaveSetters.ArrayOf(t.GetElementType()!), typeof(ArrayAdapter<>).MakeGenericType(t.GetElementType()!), t);
                Visit(t.GetElementType()!);
                return;
            }
            // A BigInteger is no collection, yet the array helper for uint is required wherever
            // one occurs.
            if (t == typeof(BigInteger)) Expect(GeneratedSaveSetters.ArrayOf(typeof(uint)), typeof(ArrayAdapter<uint>), t);
            if (!t.IsGenericType) return;
            var args = t.GetGenericArguments();
            var definition = t.GetGenericTypeDefinition();
            if (definition == typeof(List<>))
            {
                // A list needs two helpers, one for itself and one for an array of its elements. A
                // dictionary needs three: for List<int> that is ListAdapter<int> and
                // ArrayAdapter<int>, for Dictionary<int, bool> the dictionary's own plus
                // ArrayAdapter<int> and ArrayAdapter<bool>.
                Expect(GeneratedSaveSetters.ListOf(args[0]), typeof(ListAdapter<>).MakeGenericType(args[0]), t);
                Expect(GeneratedSaveSetters.ArrayOf(args[0]), typeof(ArrayAdapter<>).MakeGenericType(args[0]), t);
            }
            else if (definition == typeof(Dictionary<,>) || definition == typeof(OrderedDictionary<,>))
            {
                Expect(GeneratedSaveSetters.DictionaryOf(t), typeof(DictionaryAdapter<,,>).MakeGenericType(t, args[0], args[1]), t);
                Expect(GeneratedSaveSetters.ArrayOf(args[0]), typeof(ArrayAdapter<>).MakeGenericType(args[0]), t);
                Expect(GeneratedSaveSetters.ArrayOf(args[1]), typeof(ArrayAdapter<>).MakeGenericType(args[1]), t);
            }
            // Reached by tuples and other generic types too, so a list inside a tuple is still
            // checked.
            foreach (var a in args) Visit(a);
        }
        // Collects mismatches instead of asserting at once, so one run names all the helpers that
        // are absent or of another type.
        void Expect(CollectionAdapter? made, Type expected, Type of)
        {
            if (made?.GetType() != expected) missing.Add($"{of}: {made?.GetType().ToString() ?? "none"} instead of {expected}");
        }
        foreach (var record in Records)
            foreach (var field in record.GetFields(Fields))
                Visit(field.FieldType);

        Assert.Empty(missing);
        // An empty list of mismatches would also come from a walk that visited nothing; finding a
        // known field type rules that out.
        Assert.Contains(typeof(OrderedDictionary<int, ClassRoomSave>), seen);
    }

    /// <summary>
    /// The generated lookup answers null for a type it was not written for, and CollectionAdapter
    /// then still builds the right helper, so unknown types keep working.
    /// </summary>
    [Fact]
    public void A_type_of_no_save_record_gets_no_written_setter_and_its_helpers_are_still_made()
    {
        Assert.Null(GeneratedSaveSetters.For(typeof(GeneratedSaveSetterTests)));
        Assert.Null(GeneratedSaveSetters.ListOf(typeof(GeneratedSaveSetterTests)));
        Assert.IsType<ListAdapter<GeneratedSaveSetterTests>>(CollectionAdapter.ForList(typeof(GeneratedSaveSetterTests)));
        Assert.IsType<DictionaryAdapter<Dictionary<string, decimal>, string, decimal>>(CollectionAdapter.ForDictionary(typeof(Dictionary<,>), typeof(string), typeof(decimal)));
    }

    // A value of the field's type that differs from its zero value where the type allows.
    private static object? Sample(Type t)
    {
        // Strings come first because the last line cannot create one: GetUninitializedObject
        // throws for string.
        if (t == typeof(string)) return "sample";
        if (t == typeof(bool)) return true;
        if (t == typeof(DateTime)) return new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        if (t == typeof(TimeSpan)) return TimeSpan.FromMinutes(3);
        if (t == typeof(BigInteger)) return BigInteger.Parse("123456789012345678901234567890", System.Globalization.CultureInfo.InvariantCulture);
        // The value 1 is made whether or not the enum has a member for it; only being different
        // from zero matters.
        if (t.IsEnum) return Enum.ToObject(t, 1);
        if (t.IsPrimitive) return Convert.ChangeType(7, t, System.Globalization.CultureInfo.InvariantCulture);
        if (t.IsArray) return Array.CreateInstance(t.GetElementType()!, 2);
        // Collections are created properly through their constructor. Value tuples, structs and
        // classes without a parameterless constructor, such as Tuple, go on to the line below.
        if (t.IsGenericType && t.GetConstructor(Type.EmptyTypes) is not null && !t.IsValueType) return Activator.CreateInstance(t);
        return RuntimeHelpers.GetUninitializedObject(t);
    }
}
