using System.Runtime.CompilerServices;
using System.Threading;
using System.Threading.Tasks;

namespace Rotorwash.Desktop;

/// <summary>
/// Welds each mesh's shadow copy on another thread as soon as the mesh is built, mostly while the game loads, so that the
/// frame that first casts its shadow only puts the copy on the graphics card.
/// </summary>
internal static class ShadowCopies
{
    private static readonly ConditionalWeakTable<Mesh, Task<Mesh?>> Copies = [];
    private static readonly Lock Gate = new();

    // The welder keeps its working lists from one copy to the next, so the copies are made one at a time.
    private static Task _last = Task.CompletedTask;

    /// <summary>Starts welding what is built from now on.</summary>
    public static void Listen() => Mesh.Built += Weld;

    /// <summary>Stops welding what is built, and waits for the copies under way so that none is made behind the caller's back.</summary>
    public static void Stop()
    {
        Mesh.Built -= Weld;
        Task last;
        lock (Gate)
        {
            last = _last;
        }

        // A copy that failed is reported where its mesh is drawn.
        Task.WaitAny(last);
    }

    /// <summary>The coarser copy, made or on its way; none if the mesh casts best as it is. One built unheard is welded from now.</summary>
    public static Task<Mesh?> Of(Mesh mesh)
    {
        lock (Gate)
        {
            if (!Copies.TryGetValue(mesh, out Task<Mesh?>? copy))
            {
                // The copy leaves the mesh out, so that a finished one never keeps its mesh alive.
                copy = _last.ContinueWith(_ => ShadowCaster.Of(mesh) is var welded && welded != mesh ? welded : null, TaskScheduler.Default);
                Copies.Add(mesh, copy);
                _last = copy;
            }

            return copy;
        }
    }

    private static void Weld(Mesh mesh) => Of(mesh);
}
