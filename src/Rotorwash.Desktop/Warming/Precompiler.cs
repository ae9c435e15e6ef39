using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using System.Threading.Tasks;
using Rotorwash.Content;

namespace Rotorwash.Desktop;

/// <summary>Compiles the game's code on other threads, which the runtime would otherwise do in the frame of its first call.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(Run) { Name = nameof(Precompiler), IsBackground = true }.Start();

    private static void Run()
    {
        Assembly[] assemblies =
        [
            typeof(GameLoop).Assembly, typeof(GameContent).Assembly, typeof(GameWindow).Assembly, typeof(LevelController).Assembly,
            Physics.SolverAssembly,
        ];
        Type[] types = [.. assemblies.SelectMany(assembly => assembly.GetTypes())];
        IEnumerable<Action> jobs = types.Select(type => (Action)(() => Compile(type)))
            .Concat(ClosedGenericsIn(types).Select(type => (Action)(() => Compile(type))))
            .Concat(types.Select(type => (Action)(() => CompileShared(type, types))));
        Parallel.ForEach(
            // First the loading scene's meshes, which its first frame would otherwise build.
            jobs.Prepend(FirstNeeds.BuildFirstPicture),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            job => job());
    }

    private static void Compile(Type type)
    {
        RuntimeTypeHandle[]? instantiation = type.IsConstructedGenericType ? [.. type.GetGenericArguments().Select(t => t.TypeHandle)] : null;
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(IsWorthIt))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
    }

    // Generic code is made for the types that it is given: a ragdoll's first joints and a blast's first sweeps would wait for
    // the compiler in their frame. The closed types that the code holds in its fields and builds on are known beforehand.
    private static IEnumerable<Type> ClosedGenericsIn(IEnumerable<Type> types) => types
        .SelectMany(type => type.GetFields(Declared).Select(field => field.FieldType).Append(type.BaseType))
        .OfType<Type>()
        .Where(type => type is { IsConstructedGenericType: true, ContainsGenericParameters: false } && !type.IsByRefLike)
        .Distinct()
        .SelectMany(WithNested);

    /// <summary>Its enumerators and views, which share its type arguments.</summary>
    private static IEnumerable<Type> WithNested(Type closed)
    {
        Type[] arguments = closed.GetGenericArguments();
        return closed.GetGenericTypeDefinition().GetNestedTypes(Declared)
            .Where(nested => nested.GetGenericArguments().Length == arguments.Length)
            .Select(nested => nested.MakeGenericType(arguments))
            .SelectMany(WithNested)
            .Prepend(closed);
    }

    /// <summary>Generic methods over classes share one body, so any class that fits their constraints makes it for all.</summary>
    private static void CompileShared(Type type, Type[] candidates)
    {
        foreach (MethodInfo method in type.GetMethods(Declared).Where(method => method.IsGenericMethodDefinition && !type.ContainsGenericParameters))
        {
            Type[] fits = [.. method.GetGenericArguments().Select(parameter => FittingClass(parameter, candidates)).OfType<Type>()];
            if (fits.Length == method.GetGenericArguments().Length && method.GetMethodBody() is not null)
            {
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. fits.Select(fit => fit.TypeHandle)]);
                }
                catch (ArgumentException)
                {
                    // A constraint that the search does not read, such as one between the parameters; the first call compiles it.
                }
            }
        }
    }

    private static Type? FittingClass(Type parameter, Type[] candidates)
    {
        GenericParameterAttributes kind = parameter.GenericParameterAttributes;
        if (kind.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint))
        {
            return null;
        }

        Type[] constraints = parameter.GetGenericParameterConstraints();
        bool needsConstructor = kind.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint);
        return constraints.Length == 0 && !needsConstructor ? typeof(object) : candidates.FirstOrDefault(candidate =>
            candidate is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
            && constraints.All(constraint => !constraint.ContainsGenericParameters && constraint.IsAssignableFrom(candidate))
            && (!needsConstructor || candidate.GetConstructor(Type.EmptyTypes) is not null));
    }

    // Generic code exists only for given types, and few records are ever printed.
    private static bool IsWorthIt(MethodBase method) =>
        !method.ContainsGenericParameters && method.Name is not ("ToString" or "PrintMembers") && method.GetMethodBody() is not null;
}
