using System.IO;
using SkiaSharp;

namespace Rotorwash.Playtest;

/// <summary>One run of the tour: a save to start from, and the way through the game that leads to its pictures.</summary>
public sealed record TourStop(string Name, SavedGame Save, Action<Tourist> Visit)
{
    /// <summary>Of the window, for a stop whose pictures need their own.</summary>
    public (int Width, int Height)? Size { get; init; }

    public DriverOptions Prepare(DriverOptions options)
    {
        Save.WriteTo(options.DataFolder);
        return options with { Window = true, Size = Size ?? options.Size };
    }
}

/// <summary>A driver and an autopilot, with a camera.</summary>
public sealed class Tourist
{
    private readonly string _pathStart;
    private int _pictures;

    public Tourist(Driver driver, string folder, string stopName)
    {
        (Driver, Pilot) = (driver, new Autopilot(driver));
        _pathStart = Path.Join(folder, stopName);
        driver.DrawsEveryFrame = false;
    }

    public Driver Driver { get; }

    public Autopilot Pilot { get; }

    /// <summary>Lets entrances settle, then takes the stop's next picture.</summary>
    public void Snap(string subject, float after = 0.7f)
    {
        Driver.Wait(after);
        string path = NextPicture(subject);
        Driver.Screenshot(path);
        Console.WriteLine(path);
    }

    /// <summary>Takes a picture of the window at that path, and reads it back to be composed into a larger one.</summary>
    public SKImage Grab(string path)
    {
        Driver.Screenshot(path);
        return SKImage.FromEncodedData(File.ReadAllBytes(path));
    }

    /// <summary>Writes a composed picture over the path of its last grab.</summary>
    public static void Save(SKBitmap picture, string path)
    {
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    /// <summary>Numbers the stop's next picture, and returns the path to write it to.</summary>
    public string NextPicture(string subject) => $"{_pathStart}-{++_pictures:00}-{subject}.png";

    /// <summary>Plays until an enemy is in the sights.</summary>
    public void ReachFight() => Pilot.PlayUntil(() => Marksman.FindTarget() is not null, "a fight");
}
