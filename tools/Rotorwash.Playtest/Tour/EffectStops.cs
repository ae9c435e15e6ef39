using SkiaSharp;

namespace Rotorwash.Playtest;

/// <summary>Strips of frames of what a shot sets off, one gun to a stop, and of the cameras that follow bullets.</summary>
internal static class EffectStops
{
    private const int Frames = 6;
    private const float FrameGap = 0.12f;

    /// <summary>Where the camera is far enough into the first room for the gun to be ready.</summary>
    private const float FirstShotProgress = 0.02f;

    /// <summary>A gun of each kind, with a level that has something to set off.</summary>
    private static readonly (string Name, int Gun)[] Guns =
    [
        ("pistol", 1), ("shotgun", 8), ("laser", 13), ("crossbow", 20), ("grenades", 18), ("rockets", 16), ("cats", 23), ("sheep", 24),
        ("colour-balls", 25),
    ];

    public static IEnumerable<TourStop> All =>
    [
        .. Guns.Select(gun => new TourStop($"effect-{gun.Name}", SavedGame.AtLevel(2).Storing("WeaponSkinInfoId", gun.Gun), Shots)),
        new("effect-low-tier", SavedGame.AtLevel(7).Storing("PerformanceConfig", 0).Storing("WeaponSkinInfoId", 18), Shots),
        new("kill-camera", SavedGame.AtLevel(101).Setting("killcam_pause_active", 0).Setting("killcam_min_chunks", 0), KillCamera),
        new("death-camera", SavedGame.AtLevel(12).Storing("gameoversInArow", 3), DeathCamera),
        new("zoom", SavedGame.AtLevel(104), Zoom),
    ];

    /// <summary>A gun is ready only a moment after the level has begun.</summary>
    private static bool IsPlaying =>
        SceneLinks.LevelController is { IsGameStarted: true } && SceneLinks.CurveProgress!.PatternPercent > FirstShotProgress;

    /// <summary>A barrel where there is one, then a man.</summary>
    private static void Shots(Tourist tour)
    {
        tour.Pilot.ReachMenu();
        tour.Pilot.HoldsFire = true;
        Vector2? target = null;
        tour.Pilot.PlayUntil(() => IsPlaying, "the level to begin");

        // A level's first shot counts only once a whole shot's rate has passed, which for the slow guns is longer than the
        // fly-in takes.
        tour.Driver.Wait(SceneLinks.WeaponHolder!._weaponParent.FindInChildren<WeaponData>()!.ShootRate);
        tour.Pilot.PlayUntil(() => (target = Marksman.FindBarrel() ?? Marksman.FindTarget()) is not null, "something to shoot");
        tour.Driver.Tap(target!.Value);
        SnapStrip(tour, "barrel");
        tour.Pilot.PlayUntil(() => (target = Marksman.FindTarget()) is not null, "a man to shoot");
        tour.Driver.Tap(target!.Value);
        SnapStrip(tour, "man");
    }

    private static void KillCamera(Tourist tour)
    {
        tour.Pilot.PlayUntil(() => KillEnemyCameraAnimator.IsAnimation, "a kill worth watching");
        SnapStrip(tour, "shot", gap: 0.2f);
    }

    private static void DeathCamera(Tourist tour)
    {
        tour.Pilot.HoldsFire = true;
        tour.Pilot.PlayUntil(() => KillCameraAnimator.IsAnimation, "a shot at the player");
        SnapStrip(tour, "incoming", gap: 0.15f);
        tour.Driver.WaitUntil(() => !KillCameraAnimator.IsAnimation, "the bullet to arrive");
        SnapStrip(tour, "fall", gap: 0.3f);
    }

    private static void Zoom(Tourist tour)
    {
        tour.Pilot.HoldsFire = true;
        tour.Pilot.PlayUntil(() => SceneLinks.MainCameraAnimator?.GetFloat("Blend") > 0f, "a stretch that zooms in");
        SnapStrip(tour, "in", gap: 0.3f);
    }

    /// <summary>A row of frames at half size, in one picture.</summary>
    private static void SnapStrip(Tourist tour, string subject, float gap = FrameGap)
    {
        string path = tour.NextPicture(subject);
        SKImage[] shots = new SKImage[Frames];
        for (int frame = 0; frame < Frames; frame++)
        {
            shots[frame] = tour.Grab(path);
            tour.Driver.Wait(gap);
        }

        (int width, int height) = (shots[0].Width / 2, shots[0].Height / 2);
        using var strip = new SKBitmap(width * Frames, height);
        using (var canvas = new SKCanvas(strip))
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                canvas.DrawImage(shots[frame], SKRect.Create(frame * width, 0f, width, height), SKSamplingOptions.Default);
                shots[frame].Dispose();
            }
        }

        Tourist.Save(strip, path);
    }
}
