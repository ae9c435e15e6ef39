/*
 * Walks an object graph by reflection so that tests can ask what it holds and what is broken in
 * it. Add starts a walk from one root, Visit records the value and picks a way into it by its
 * kind, and the Visit helpers call back into Visit for what lies inside. Links go through Follow
 * and so through Add again, which gives each link a catch of its own. The records, the seen set
 * and the list of faults are shared by all calls on one instance, so All and Broken are to be read
 * after the roots have been added.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rotorwash.Tests;

/// <summary>Follows every reference from the roots that it is given, and keeps what it meets and what is broken on the way.</summary>
internal sealed class ContentSurvey
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Holds a type's own fields together with those inherited from game types, so reflection runs
    /// once per type.
    /// </summary>
    private readonly Dictionary<Type, (FieldInfo Field, bool IsRequired)[]> _fields = [];
    /// <summary>
    /// Compares by reference: two equal records are both visited, while a cycle ends at the object
    /// that it started from.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(object Value, string Where)> _met = [];

    /// <summary>Unset references, links that lead nowhere and recipes that throw.</summary>
    public List<string> Broken { get; } = [];

    /// <summary>
    /// Matches by runtime type, so asking for a base class or an interface also returns the derived
    /// objects, in the order they were met.
    /// </summary>
    public IEnumerable<(T Value, string Where)> All<T>() =>
        _met.Where(entry => entry.Value is T).Select(entry => ((T)entry.Value, entry.Where));

    /// <summary>
    /// The loader runs inside the try, so a root that fails to load becomes an entry in Broken. An
    /// exception of another type ends the survey. A throw deeper down unwinds to the nearest Add,
    /// and what was still to visit below that one is skipped.
    /// </summary>
    public void Add(string where, Func<object?> load)
    {
        try
        {
            Visit(load(), where);
        }
        catch (InvalidOperationException exception)
        {
            Broken.Add($"{where}: {exception.Message}");
        }
    }

    private static bool IsGames(Type type) =>
        type.Assembly == typeof(PoolManager).Assembly || type.Assembly == typeof(GameContent).Assembly;

    // The base's mannequin is a gunner who never fights, so he needs neither shield nor ragdoll.
    private static bool IsSpared(object owner, FieldInfo field) =>
        owner is BasePlayer && field.Name is not (nameof(Player._animator) or nameof(Player._skinRoot) or nameof(Player._skinParent));

    private void Visit(object? value, string where)
    {
        // Strings bypass the seen set because equal literals share one reference, and each place
        // that uses a name must be recorded.
        if (value is null or Delegate || (value is not string && !_seen.Add(value)))
        {
            return;
        }

        _met.Add((value, where));
        switch (value)
        {
            case Template template:
                Visit(template.Prototype, where);
                break;
            case SceneRecipe scene:
                Visit(scene.BuildDormant(), where);
                break;
            case SceneObject root:
                root.FindAllInChildren<Component>(includeInactive: true)
                    .ForEach(component => Visit(component, $"{where} > {component.Transform.Path} ({component.GetType().Name})"));
                break;
            case GameObjectLink link:
                Follow(link, where);
                break;
            case TextAssetLink link:
                Follow(link, where);
                break;
            case MaterialLink link:
                Follow(link, where);
                break;
            case TextureLink link:
                Follow(link, where);
                break;
            case SkyLink link:
                Follow(link, where);
                break;
            case ITuple tuple:
                VisitEach(Enumerable.Range(0, tuple.Length).Select(i => tuple[i]), where);
                break;
            // Must stand before the collection case: a dictionary is a collection too, and its key
            // and value pairs are not game types, so their contents would be passed over.
            case IDictionary map:
                VisitEach(map.Values, where);
                break;
            // A HashSet of strings has no ICollection and gets in through the covariant second
            // test. A lazy sequence matches neither and is not enumerated.
            case IEnumerable items and (ICollection or IReadOnlyCollection<object>):
                VisitEach(items, where);
                break;
            default:
                VisitFields(value, where);
                break;
        }
    }

    /// <summary>
    /// A link without a name loads null, which Visit ignores; a named one that Require rejects with
    /// InvalidOperationException is noted under the same place.
    /// </summary>
    private void Follow<T>(ObjectLink<T> link, string where) where T : class => Add(where, () => link.HasName() ? link.Require() : null);

    private void VisitEach(IEnumerable items, string where)
    {
        foreach (object? item in items)
        {
            Visit(item, where);
        }
    }

    private void VisitFields(object owner, string where)
    {
        foreach ((FieldInfo field, bool isRequired) in FieldsOf(owner.GetType()))
        {
            object? value = field.GetValue(owner);
            // A required collection also counts as unset when one of its entries is null, as in an
            // array of { a, null }. Collections of value types don't match the covariant test.
            if (isRequired && !IsSpared(owner, field) && (value is null || (value is IEnumerable<object?> items && items.Contains(null))))
            {
                Broken.Add($"{where}: {field.DeclaringType!.Name}.{field.Name} is not set.");
            }

            // A scene's own objects are reached through its hierarchy, which gives them their proper place.
            if (value is not SceneElement && !field.FieldType.IsPrimitive)
            {
                Visit(value, where);
            }
        }
    }

    /// <summary>
    /// Reflection does not return a base class's private fields, so each level lists its own and
    /// recursion adds the rest, stopping at the first type outside the game's assemblies.
    /// </summary>
    private (FieldInfo Field, bool IsRequired)[] FieldsOf(Type? type) => type is null || !IsGames(type)
        ? []
        : _fields.GetValueOrDefault(type)
            ?? (_fields[type] = [.. type.GetFields(OwnFields).Select(field => (field, IsRequired(field))), .. FieldsOf(type.BaseType)]);

    // A component's private fields are its state, which it fills when it wakes. Data has no such moment.
    private bool IsRequired(FieldInfo field) => !field.FieldType.IsValueType
        && (field.IsAssembly || field.IsPublic || !field.DeclaringType!.IsAssignableTo(typeof(Component)))
        && _nullability.Create(field).ReadState == NullabilityState.NotNull;
}
