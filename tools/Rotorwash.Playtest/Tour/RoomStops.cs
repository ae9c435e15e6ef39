using Rotorwash.Content;
using SkiaSharp;

namespace Rotorwash.Playtest;

/// <summary>Contact sheets of the rooms. A room comes alive only in a level, so each is pictured in the middle of its fight.</summary>
internal static class RoomStops
{
    /// <summary>The camera faces the wall, and nobody has fired yet.</summary>
    private const float Progress = 0.28f;

    private const int Columns = 5;
    private const int RoomsPerSheet = 15;
    private const int Level = 7;

    /// <summary>The part of the window that the room fills.</summary>
    private static readonly SKRect View = SKRect.Create(0f, 125f, Display.DefaultWidth, 480f);

    public static IEnumerable<TourStop> All => [Stop("rooms", "default", cottages: false), Stop("cottages", "cottages", cottages: true)];

    // With no room for energy, the live event hangs no spheres in front of the furniture.
    private static TourStop Stop(string name, string world, bool cottages) =>
        new(name, SavedGame.AtLevel(Level).Setting("force_world", world).Setting("energy_limit", 0), tour =>
        {
            tour.Pilot.ReachMenu();
            tour.Pilot.HoldsFire = true;
            IEnumerable<string> rooms =
                ChunkCatalogue.Names.Where(room => !Is(room, "Roof") && !Is(room, "Lesson") && Is(room, "Cottage") == cottages);
            foreach (string[] page in rooms.Chunk(RoomsPerSheet))
            {
                Compose(tour, page);
            }
        });

    private static bool Is(string room, string kind) => room.Contains(kind, StringComparison.Ordinal);

    private static void Compose(Tourist tour, string[] rooms)
    {
        string path = tour.NextPicture("sheet");
        using var sheet = new SKBitmap((int)View.Width * Columns, (int)View.Height * ((rooms.Length + Columns - 1) / Columns));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont { Size = 24f, Embolden = true };
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach ((int index, string room) in rooms.Index())
        {
            Enter(tour, room);
            using SKImage shot = tour.Grab(path);
            var cell = SKRect.Create(index % Columns * View.Width, index / Columns * View.Height, View.Width, View.Height - font.Spacing);
            canvas.DrawImage(shot, SKRect.Create(View.Location, cell.Size), cell, SKSamplingOptions.Default);
            canvas.DrawText(room, cell.MidX, cell.Bottom - font.Metrics.Ascent, SKTextAlign.Center, font, ink);
        }

        Tourist.Save(sheet, path);
    }

    private static void Enter(Tourist tour, string room)
    {
        (GlobalSettings.DebugTestChunk, GlobalSettings.DebugTestChunkName) = (true, room);
        SceneLoader.Load(SceneNames.Gameplay);
        tour.Pilot.ReachMenu();
        tour.Pilot.PlayUntil(() => SceneLinks.CurveProgress?.PatternPercent is >= Progress and < 0.5f, $"the fight in {room}");
    }
}
