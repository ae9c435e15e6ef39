/*
 * Turns frame samples and single readings into rows of fixed-width text on the console. The public
 * methods reduce samples to a median, a high percentile, a maximum, an average or a sum, and each
 * row ends in Line. Play is the widest path, running through simulation, allocation and drawing in
 * turn. A reach is only printed beside the measured value; nothing here compares the two. Rows are
 * written at once, so they appear in the order of the calls.
 */
namespace Rotorwash.Playtest;

/// <summary>Prints figures beside what they should reach. Times are in milliseconds.</summary>
public sealed class BenchTable(string subject)
{
    private const double BytesPerMegabyte = 1 << 20;

    public static void Heading() => Line("", "figure", "reach", "measured", "game thread", "all threads");

    /// <summary>
    /// A null reach formats as an empty string and leaves its column blank, while 0 is printed.
    /// </summary>
    public void Count(string figure, double value, double? reach = null) => Line(subject, figure, $"{reach}", $"{value:0.#}");

    public void Megabytes(string figure, long bytes, double? reach = null) => Count($"{figure}, MB", bytes / BytesPerMegabyte, reach);

    public void Time(string figure, Moment time, double? reach) =>
        Line(subject, $"{figure}, ms", $"{reach}", $"{time.Clock:0.00}", $"{time.Thread:0.00}", $"{time.Process:0.00}");

    /// <summary>The time that this share of the times stays within, by each of the clocks.</summary>
    public void Percentile(string figure, IEnumerable<Moment> times, double share, double? reach)
    {
        // Copied once, because the sequence is sorted for each clock and its length is needed.
        Moment[] all = [.. times];
        // Each clock is ranked by itself, so the three figures of a row may come from different
        // frames.
        Time(figure, new Moment(Rank(time => time.Clock), Rank(time => time.Thread), Rank(time => time.Process)), reach);

        // Nearest rank, without interpolation: of 5 times, share 0.5 gives ceiling 3, index 2, the
        // third smallest; share 1 gives the largest. No times give index -1, and ElementAt throws.
        double Rank(Func<Moment, double> clock) => all.Select(clock).Order().ElementAt((int)Math.Ceiling(share * all.Length) - 1);
    }

    public void Slowest(string figure, IEnumerable<FrameSample> frames) =>
        Percentile($"{figure}, slowest frame", frames.Select(frame => frame.Whole), 1, reach: 50);

    /// <param name="isJudged">Whether the times are set beside what they should reach, or only shown.</param>
    public void Simulation(IReadOnlyList<FrameSample> frames, bool isJudged = true)
    {
        // One drawn frame among them is enough for the longer label.
        string of = frames.Any(frame => frame.IsDrawn) ? "simulation while drawing" : "simulation";
        Percentile($"{of}, median", frames.Select(frame => frame.Simulation), 0.5, isJudged ? 0.5 : null);
        Percentile($"{of}, 99th percentile", frames.Select(frame => frame.Simulation), 0.99, isJudged ? 2 : null);
    }

    /// <summary>What drawn play cost: its step is only shown, as a "-sim" case judges it.</summary>
    public void Play(IReadOnlyList<FrameSample> frames, bool isFight = false)
    {
        Simulation(frames, isJudged: false);
        Allocation(frames);
        Drawing(frames, isFight);
    }

    private void Allocation(IReadOnlyList<FrameSample> frames)
    {
        Count("allocation a frame, bytes", frames.Average(frame => frame.Bytes), reach: 1024);
        Count("full collections", frames.Sum(frame => frame.FullCollections), reach: 0);
    }

    public void Geometry(IReadOnlyList<FrameSample> frames, bool isFight)
    {
        Count("most draws", frames.Max(frame => frame.Drawn.Draws), isFight ? 200 : null);
        Count("most triangles", frames.Max(frame => frame.Drawn.Triangles), isFight ? 40_000 : null);
    }

    private void Drawing(IReadOnlyList<FrameSample> frames, bool isFight)
    {
        Geometry(frames, isFight);
        // Undrawn frames would pull the median down, as their whole time holds no drawing.
        Percentile("whole frame, median", frames.Where(frame => frame.IsDrawn).Select(frame => frame.Whole), 0.5, reach: 25);
        Megabytes("resident", Environment.WorkingSet, reach: 500);
    }

    /// <summary>
    /// Longer text is not cut but pushes the later columns right.
    /// </summary>
    private static void Line(string subject, string figure, string reach, string measured, string thread = "", string process = "") =>
        Console.WriteLine($"{subject,-12}{figure,-44}{reach,8}{measured,12}{thread,13}{process,13}".TrimEnd());
}
