/*
 * Walks the object tree by reflection, in place. Repair starts at the root; RepairObject goes
 * through an object's saved fields and hands each value to RepairValue, which calls RepairObject
 * again for nested records. The depth counter passed along ends the recursion.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Hexpop.Game.Data;

/// <summary>
/// After a load, turns every null the JSON may have put into the tree back into its default:
/// sections and records become new ones, lists and arrays empty, texts "". Null list entries go.
/// </summary>
public static class SaveTreeRepair
{
    /// <summary>
    /// A record type with a field of its own type would be given new children without end; the
    /// limit cuts that chain. A list of records uses two levels, one for the entry and one for its
    /// fields.
    /// </summary>
    private const int MaxDepth = 32;

    public static T Repair<T>(T root) where T : class
    {
        RepairObject(root, 0);
        return root;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The save records are the game's own types, kept whole in the release build, and their lists and arrays are the ones the generated reader makes.")]
    private static void RepairObject(object obj, int depth)
    {
        if (depth > MaxDepth) return;
        // Private fields of a base class are not returned for the derived type, so each class in
        // the chain is asked for its own.
        for (var type = obj.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!IsSaved(field)) continue;
                var value = field.GetValue(obj);
                var repaired = RepairValue(field.FieldType, value, depth);
                // Value types come back as the same box, so only replaced references are written.
                if (!ReferenceEquals(value, repaired)) field.SetValue(obj, repaired);
            }
        }
    }

    /// <summary>
    /// Private fields count only with JsonInclude, so auto-property backing fields are passed over.
    /// </summary>
    private static bool IsSaved(FieldInfo field) =>
        !field.IsInitOnly && !field.IsLiteral && field.GetCustomAttribute<JsonIgnoreAttribute>() is null &&
        (field.IsPublic || field.GetCustomAttribute<JsonIncludeAttribute>() is not null);

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The save records are the game's own types, kept whole in the release build, and their lists and arrays are the ones the generated reader makes.")]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The save records are the game's own types, kept whole in the release build, and their lists and arrays are the ones the generated reader makes.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The save records are the game's own types, kept whole in the release build, and their lists and arrays are the ones the generated reader makes.")]
    private static object? RepairValue(Type type, object? value, int depth)
    {
        if (type == typeof(string)) return value ?? "";
        if (type.IsValueType) return value;
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            if (value is null) return Array.CreateInstance(element, 0);
            var array = (Array)value;
            // Null entries are filled, not removed, so length and positions stay.
            for (var i = 0; i < array.Length; i++) array.SetValue(RepairValue(element, array.GetValue(i), depth + 1), i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GetGenericArguments()[0];
            var list = (IList)(value ?? Activator.CreateInstance(type)!);
            if (!element.IsValueType)
            {
                // Runs backwards so that RemoveAt shifts only entries already visited: [null, A,
                // null] becomes [A].
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] is null && element != typeof(string)) list.RemoveAt(i);
                    else list[i] = RepairValue(element, list[i], depth + 1);
                }
            }
            return list;
        }
        // Types of other assemblies, or without a public parameterless constructor, stay as they
        // are, even null.
        if (type.Assembly != typeof(SaveTreeRepair).Assembly || type.GetConstructor(Type.EmptyTypes) is null) return value;
        var record = value ?? Activator.CreateInstance(type)!;
        RepairObject(record, depth + 1);
        return record;
    }
}
