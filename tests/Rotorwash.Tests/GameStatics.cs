/*
 * Records the static fields of the game's assembly when the test assembly loads, and puts them
 * back on Restore, so that tests in one process do not inherit each other's state. Reading the
 * fields also runs their types' static initializers, so the recorded values are those from before
 * the first test.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rotorwash.Tests;

/// <summary>Puts the game's static services back as a new process would find them.</summary>
internal static class GameStatics
{
    private static readonly List<(FieldInfo Field, object? Value)> Initial = [];

    public static void Restore()
    {
        foreach ((FieldInfo field, object? value) in Initial)
        {
            if (field.IsInitOnly)
            {
                // A read-only field cannot be assigned again, so its collection is emptied in
                // place.
                ClearOf(value)?.Invoke(value, null);
            }
            else
            {
                field.SetValue(null, value);
            }
        }
    }

    // Of the read-only fields only the collections that begin empty can have changed.
    [ModuleInitializer]
    internal static void Remember() => Initial.AddRange(typeof(Var).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => !field.IsLiteral)
        .Select(field => (Field: field, Value: field.GetValue(null)))
        .Where(entry => !entry.Field.IsInitOnly || entry.Value?.GetType().GetProperty("Count")?.GetValue(entry.Value) is 0));

    /// <summary>
    /// Null for a value without a parameterless Clear, which Restore then passes over.
    /// </summary>
    private static MethodInfo? ClearOf(object? collection) => collection?.GetType().GetMethod("Clear", Type.EmptyTypes);
}
