using System.Diagnostics;
using Rotorwash.Content;

namespace Rotorwash.Desktop;

/// <summary>
/// Uses the loading scene's idle time to build and draw, unseen, what a first level needs, so that its first shot, blast and
/// popup find their meshes, shaders and drawings ready.
/// </summary>
internal sealed class Rehearsal(SceneRenderer renderer, CanvasPainter painter)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(20);

    private Queue<Template>? _waiting;

    /// <summary>Call before a frame is drawn. What the loading scene has left over is done behind its fade.</summary>
    public void Continue()
    {
        bool isLoading = Scene.Name == GameContent.FirstScene;
        if (_waiting is null && isLoading)
        {
            painter.Prepare(FirstNeeds.Drawings);
            _waiting = new Queue<Template>(FirstNeeds.Templates);
            return;
        }

        long start = Stopwatch.GetTimestamp();
        while (_waiting is { Count: > 0 } && (!isLoading || Stopwatch.GetElapsedTime(start) < TimePerFrame))
        {
            Rehearse(_waiting.Dequeue());
        }
    }

    private void Rehearse(Template template) =>
        Log.Guard(() => renderer.Rehearse(template.Prototype.FindAllInChildren<Renderer>(includeInactive: true)), template.Name);
}
