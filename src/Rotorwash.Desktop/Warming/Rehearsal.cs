using System.Diagnostics;
using Rotorwash.Content;

namespace Rotorwash.Desktop;

/// <summary>
/// Uses the loading scene's idle time to build and draw, unseen, what a first level needs, so that its first shot, blast and
/// popup, and the first screen of models, find their meshes, shaders and drawings ready.
/// </summary>
internal sealed class Rehearsal(SceneRenderer renderer, CanvasPainter painter)
{
    private const int CharactersAtOnce = 32;

    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(20);

    private Queue<Template>? _waiting;
    private Queue<int>? _characters;
    private bool _hasWaited;

    /// <summary>Call before a frame is drawn. What the loading scene has left over is done behind its fade.</summary>
    public void Continue()
    {
        bool isLoading = Scene.Name == GameContent.FirstScene;
        if (_waiting is null && isLoading)
        {
            // Not in the scene's first frame, which builds it and is long already: game time, and the loading bar with it,
            // counts at most a tenth of a second of a frame.
            if (!_hasWaited)
            {
                _hasWaited = true;
                return;
            }

            painter.Prepare(FirstNeeds.Drawings);
            SceneRenderer.RehearseClippedClear();
            _characters = new Queue<int>(FirstNeeds.Characters);
            _waiting = new Queue<Template>(FirstNeeds.Templates);
            return;
        }

        long start = Stopwatch.GetTimestamp();
        while (_characters is { Count: > 0 } && (!isLoading || Stopwatch.GetElapsedTime(start) < TimePerFrame))
        {
            // Other threads draw the characters; handing them over a few at a time keeps the frames short here.
            painter.PrepareText(Take(_characters, CharactersAtOnce));
        }

        while (_waiting is { Count: > 0 } && (!isLoading || Stopwatch.GetElapsedTime(start) < TimePerFrame))
        {
            Rehearse(_waiting.Dequeue());
        }
    }

    private static int[] Take(Queue<int> queue, int count)
    {
        int[] taken = new int[Math.Min(count, queue.Count)];
        for (int i = 0; i < taken.Length; i++)
        {
            taken[i] = queue.Dequeue();
        }

        return taken;
    }

    private void Rehearse(Template template) =>
        Log.Guard(() => renderer.Rehearse(template.Prototype.FindAllInChildren<Renderer>(includeInactive: true)), template.Name);
}
