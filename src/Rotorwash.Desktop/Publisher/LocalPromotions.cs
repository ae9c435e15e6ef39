/*
 * Keeps a queue of the picture indexes that are free to show. GetEnablePushIndex takes one out,
 * GetPushData describes it, and PushToEnablePushData puts it back at the end.
 */
using System.IO;
using Rotorwash.Content;

namespace Rotorwash.Desktop;

/// <summary>Lends out our own pictures in turn. Each counts as a video, so that the slot moves on by itself.</summary>
internal sealed class LocalPromotions(Action openMoreGames) : IPushDataManager
{
    private readonly Queue<int> _free = new(Enumerable.Range(0, HostPages.Promotions.Count));

    /// <summary>
    /// With three pictures the first calls give 0, 1 and 2, then -1 until one is returned. Return
    /// an index once per loan, or it would be queued twice.
    /// </summary>
    public int GetEnablePushIndex(string key) => _free.TryDequeue(out int index) ? index : -1;

    public PushData GetPushData(int index, string key) => new($"{HostPages.Promotions[index]}.mp4", linkUrl: HostPages.Promotions[index]);

    public void PushToEnablePushData(int index, string key) => _free.Enqueue(index);

    public void LoadCreative(string address, Action<Sprite> loaded)
    {
        if (HostPages.PromotionPicture(Path.GetFileNameWithoutExtension(address)) is { } picture)
        {
            loaded(picture);
        }
    }

    public void Exposure(string linkUrl, string adShowUrl) => Log.Info($"Promotion shown: {linkUrl}");

    public void handleClick(PushData entry)
    {
        Log.Info($"Promotion clicked: {entry.linkUrl}");
        openMoreGames();
    }
}
