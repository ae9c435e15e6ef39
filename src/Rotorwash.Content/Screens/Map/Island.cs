/*
 * Draws a district as a sprite from its plan, its climate and a seed. Draw paints from the ground
 * up: shallows, beach, ground, streets, outskirts, then the lots, and since later strokes cover
 * earlier ones that order is part of the picture. The coast is computed from the angle and the
 * seed without the random generator, so Draw and DrawCompleted get the same outline and the
 * completed overlay fits the island. Drawing coordinates have Y down, while Exits has Y up and is
 * flipped wherever it is used.
 */
using static Rotorwash.Content.DistrictPlan;

namespace Rotorwash.Content;

/// <summary>The picture of one district. Each is a drawing of its own, so that a close view rasterises only what it shows.</summary>
internal sealed class Island(DistrictPlan plan, Climate climate, int seed)
{
    /// <summary>From the middle of one island to the next.</summary>
    public const float Pitch = 690f;

    /// <summary>
    /// Larger than Pitch, so neighbouring pictures overlap by 30. The coast reaches at most 304 +
    /// 19 along an axis, the shallows add 20 and their shift 6, which makes 349 and stays inside
    /// the half side of 360.
    /// </summary>
    private const int Side = 720;
    private const float Reach = 304f;
    private const float StreetWidth = 22f;
    private const int CoastPoints = 96;

    private static readonly Color Asphalt = Color.Hex(0x76819C);
    private static readonly Color Kerb = Color.Hex(0xF4F1E8);

    /// <summary>Where streets run out to a bridge: points half way to the neighbour, from the middle with Y up.</summary>
    public required Vector2[] Exits { get; init; }

    public static Sprite DrawBridge() => new Sketch()
        .Box(-50, -8, 100, 36, UiColors.Ink.WithAlpha(0.22f), 6).Box(-80, -16, 160, 32, Kerb).Box(-82, -11, 164, StreetWidth, Asphalt)
        .Dashes($"M-76 0H80", Kerb, 2, dash: 9, gap: 9).Line($"M-66-17H66M-66 17H66", Palette.Red, 6)
        .Line($"M-30-21v8M30-21v8M-30 13v8M30 13v8", Palette.Crimson, 10)
        .ToSprite("Bridge", 164, 60);

    public Sprite Draw()
    {
        // Picks follow the order of drawing, so a random pick added early changes the ones that
        // come after it.
        var rng = new Rng(seed);
        var lots = new Lots(climate, rng);
        var sketch = new Sketch();
        FormattableString beach = Coast(inset: 0f);
        // Y runs down, so the cliff painted 8 lower shows as a dark rim along the south once the
        // beach covers the rest.
        sketch.At(0f, 6f, below => below.Line(beach, climate.Shallows, 40).Line(beach, Color.White.WithAlpha(0.8f), 14))
            .At(0f, 8f, cliff => cliff.Shape(beach, climate.Shore.Darker(0.22f)))
            .Shape(beach, climate.Shore).Shape(Coast(inset: 1f), climate.Ground);
        DrawStreets(sketch, lots, rng);
        DrawOutskirts(sketch, lots, rng);
        foreach ((int index, Lot lot) in plan.Lots.Index())
        {
            // Lots are listed row by row, and the half puts each between two streets: with three
            // to a side, index 5 is column 2, row 1, at Street(2.5) and Street(1.5).
            sketch.At(Street(index % LotsPerSide + 0.5f), Street(index / LotsPerSide + 0.5f), lots[lot]);
        }

        return sketch.ToSprite("Island", Side, Side);
    }

    /// <summary>What lies over the island once it is freed.</summary>
    public Sprite DrawCompleted() => new Sketch()
        .Shape(Coast(inset: 0f), UiColors.Sunlight.WithAlpha(0.16f))
        .Line(Coast(inset: 0f), ButtonStyle.Video.Lip, 30).Line(Coast(inset: 0f), UiColors.Gold, 18)
        .ToSprite("Completed", Side, Side);

    /// <summary>A square with round corners, bent by a few waves. An inset of 1 is the inner edge of the beach.</summary>
    private Vector2 CoastAt(float angle, float inset)
    {
        // An exponent of 2 would give a circle; a higher one pushes the corners out. At 45 degrees
        // the radius is about 355, against 304 on the axes.
        const float Squareness = 3.6f;
        (float sin, float cos) = MathF.SinCos(angle);
        float radius = Reach / MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness), 1f / Squareness);
        // The factors of the angle must be whole numbers, or the outline would not meet itself
        // after a full turn. The seed only shifts the waves.
        float bays = 9f * MathF.Sin(3f * angle + seed) + 7f * MathF.Sin(7f * angle + seed * 2.3f) + 3f * MathF.Sin(13f * angle + seed);
        // Between 8 and 26 wide, so the inner edge stays inside the outer one.
        float beach = 17f + 9f * MathF.Sin(2f * angle + seed * 1.7f);
        return new Vector2(cos, sin) * (radius + bays - inset * beach);
    }

    private FormattableString Coast(float inset)
    {
        // The numbers become text here, so they need the invariant culture already: Sketch can no
        // longer mend a decimal comma.
        IEnumerable<string> points = Enumerable.Range(0, CoastPoints)
            .Select(i => CoastAt(i * MathF.Tau / CoastPoints, inset))
            .Select(point => FormattableString.Invariant($"{point.X:0.#} {point.Y:0.#}"));
        // In path data, pairs after the first M point are lines, and Z joins the last to the
        // first.
        return $"M{string.Join(' ', points)}Z";
    }

    private void DrawStreets(Sketch sketch, Lots lots, Rng rng)
    {
        (float edge, float inner) = (Street(LotsPerSide), Street(LotsPerSide - 1));
        string ways = string.Concat(Exits.Select(exit => exit with { Y = -exit.Y }).Select(exit =>
        {
            // Clamping finds where the way leaves the outer street; it then runs half of the
            // distance to the exit, and the bridge takes over from there.
            Vector2 from = Vector2.Clamp(exit, new Vector2(-edge), new Vector2(edge));
            Vector2 to = Vector2.Lerp(from, exit, 0.5f);
            return FormattableString.Invariant($"M{from.X} {from.Y} {to.X} {to.Y}");
        }));
        FormattableString ring = $"M{-edge} {-edge}H{edge}V{edge}H{-edge}Z";
        // The inner streets are a mirrored pair, which suits three lots to a side and a Street
        // that is symmetric about the middle. The loop for the cars follows LotsPerSide by itself.
        FormattableString across = $"M{-edge} {-inner}H{edge}M{-edge} {inner}H{edge}M{-inner} {-edge}V{edge}M{inner} {-edge}V{edge}";
        // All streets form one path, so every kerb lies under all the asphalt and none crosses a
        // junction.
        FormattableString streets = $"{ring}{across}{ways}";
        sketch.Line(streets, Kerb, StreetWidth + 8f).Line(streets, Asphalt, StreetWidth).Dashes(streets, Kerb, 2, dash: 9, gap: 8);
        for (int street = 0; street <= LotsPerSide; street++)
        {
            // The shift of 5 puts a car in one lane, and 0.9 keeps it from the ends of the street.
            sketch.At(rng.Range(-edge, edge) * 0.9f, Street(street) + 5f, lots.Car);
            sketch.At(Street(street) - 5f, rng.Range(-edge, edge) * 0.9f, lots.Car, turn: 90f);
        }
    }

    /// <summary>Trees, cottages and parasols between the outer streets and the water.</summary>
    private void DrawOutskirts(Sketch sketch, Lots lots, Rng rng)
    {
        const int Places = 44;
        const float Clearance = 30f;
        // The query is lazy and draws random numbers as it runs, so a second pass would give other
        // places. The jitter of a quarter step leaves neighbours at least half a step apart.
        // Places too near the outer streets or an exit are dropped, so fewer than 44 things may
        // appear.
        IEnumerable<Vector2> places = Enumerable.Range(0, Places)
            .Select(i => CoastAt((i + rng.Range(-0.25f, 0.25f)) * MathF.Tau / Places, inset: 1f) * rng.Range(0.87f, 0.94f))
            .Where(place => MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) > Street(LotsPerSide) + Clearance)
            .Where(place => Exits.All(exit => Vector2.Distance(place with { Y = -place.Y }, OnApproach(exit)) > 48f));
        // North to south, so that nearer things overlap those behind. Sorting reads all places
        // before the first thing is picked.
        foreach (Vector2 place in places.OrderBy(place => place.Y))
        {
            Action<Sketch> thing = rng.Range(0, 9) switch
            {
                0 or 1 => lots.House,
                2 => lots.Parasol,
                _ => lots.Tree,
            };
            sketch.At(place.X, place.Y, thing, scale: rng.Range(0.9f, 1.15f));
        }

        static Vector2 OnApproach(Vector2 exit) => Vector2.Clamp(exit, new Vector2(-255f), new Vector2(255f));
    }
}
