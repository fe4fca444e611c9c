using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Hexpop.Game.Tests.Data;

/// <summary>
/// Fills every field the JSON writer sees with a distinct non-default value (NaN and infinities among
/// the floats, "#", quotes and non-ASCII in the texts, the last member of each enum, two entries in
/// every list, array and dictionary), so a writer or reader that drops or changes any member shows.
/// An unknown field type throws, so a new kind of record is not silently left at its default.
/// </summary>
internal sealed class SaveTreeFiller
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private int next;

    public HashSet<Type> Records { get; } = new();

    public T Fill<T>() where T : class => (T)Value(typeof(T), 0);

    private object Value(Type type, int depth)
    {
        next++;
        if (Nullable.GetUnderlyingType(type) is { } inner) return Value(inner, depth);
        if (type.IsEnum) return Enum.GetValues(type).Cast<object>().Last();
        if (type == typeof(string)) return $"t{next}#é\"\\<\u2028>";
        if (type == typeof(bool)) return true;
        if (type == typeof(int)) return next;
        if (type == typeof(long)) return 10_000_000_000L + next;
        if (type == typeof(float)) return (next % 4) switch { 0 => float.NaN, 1 => float.PositiveInfinity, _ => next + 0.25f };
        if (type == typeof(double)) return (next % 4) switch { 0 => double.NaN, 1 => double.NegativeInfinity, _ => next + 0.125 };
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 2);
            for (var i = 0; i < 2; i++) array.SetValue(Value(type.GetElementType()!, depth + 1), i);
            return array;
        }
        if (Generic(type, typeof(IDictionary<,>)) is { } dict)
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            for (var i = 0; i < 2; i++) map[Value(dict[0], depth + 1)] = Value(dict[1], depth + 1);
            return map;
        }
        if (Generic(type, typeof(IList<>)) is { } list)
        {
            var items = (IList)Activator.CreateInstance(type)!;
            for (var i = 0; i < 2; i++) items.Add(Value(list[0], depth + 1));
            return items;
        }
        if (type.IsClass && type.Namespace == "Hexpop.Game.Data" && depth < 8) return Record(type, depth);
        throw new NotSupportedException($"no filler for {type}");
    }

    private object Record(Type type, int depth)
    {
        Records.Add(type);
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(Instance))
            {
                if (field.GetCustomAttribute<JsonIgnoreAttribute>() is not null) continue;
                if (!field.IsPublic && field.GetCustomAttribute<JsonIncludeAttribute>() is null) continue;
                field.SetValue(record, Value(field.FieldType, depth + 1));
            }
        }
        return record;
    }

    private static Type[]? Generic(Type type, Type definition) =>
        type.GetInterfaces().Concat([type]).FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == definition)?.GetGenericArguments();
}
