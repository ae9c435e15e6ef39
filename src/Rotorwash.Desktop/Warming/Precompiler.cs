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
        IEnumerable<Action> jobs = assemblies.SelectMany(assembly => assembly.GetTypes()).Select(type => (Action)(() => Compile(type)));
        Parallel.ForEach(
            jobs.Prepend(ParseADrawing),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            job => job());
    }

    // The first takes a third of a second, and the window's icon is about to ask for it.
    private static void ParseADrawing() => GameWindow.ReadIcon().Dispose();

    private static void Compile(Type type)
    {
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(IsWorthIt))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // Generic code exists only for given types, and few records are ever printed.
    private static bool IsWorthIt(MethodBase method) =>
        !method.ContainsGenericParameters && method.Name is not ("ToString" or "PrintMembers") && method.GetMethodBody() is not null;
}
