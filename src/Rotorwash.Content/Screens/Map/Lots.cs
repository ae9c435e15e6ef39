/*
 * Holds the drawings for the map's lots and for the small things around them. The indexer turns a
 * Lot into a drawing method, which Sketch.At runs with the origin moved to the lot's middle, so
 * the methods use local coordinates with Y down. They paint from back to front, usually shadow
 * first, and share Paved for the ground and Building for flat-roofed blocks. Colours come from the
 * climate or the fixed palette below, and the random generator varies roofs, leaves and sizes, so
 * drawing the same lot twice can give two pictures.
 */
namespace Rotorwash.Content;

/// <summary>Draws what stands on the map, seen from the south and above. A lot reaches 50 units from its middle each way.</summary>
internal sealed class Lots(Climate climate, Rng rng)
{
    private static readonly Color Shade = UiColors.Ink.WithAlpha(0.2f);
    private static readonly Color Paving = Color.Hex(0xDDE1EA);
    private static readonly Color Stone = Color.Hex(0xA9B2C8);
    private static readonly Color Plaster = Color.Hex(0xFFF4DE);
    private static readonly Color Timber = Color.Hex(0x8A5A3B);
    private static readonly Color Glass = Color.Hex(0xCFF0FF);
    private static readonly Color Turf = Color.Hex(0x4DB85A);
    /// <summary>
    /// Some drawings pick at random from these, others use indices 0, 1 and 3 directly, so
    /// shortening or reordering the list changes or breaks them.
    /// </summary>
    private static readonly Color[] Facades = [Color.Hex(0x4D86D6), Color.Hex(0x6874B8), Color.Hex(0x3FA0B8), Color.Hex(0xD98462)];

    /// <summary>
    /// Picks anew at each read. Keep the result in a local where several parts must match.
    /// </summary>
    private Color AnyRoof => rng.Pick(climate.Roofs);

    /// <summary>
    /// Any value without an arm of its own is drawn as a castle, so a new kind of lot needs an arm
    /// here.
    /// </summary>
    public Action<Sketch> this[Lot lot] => lot switch
    {
        Lot.Houses => Houses,
        Lot.Shops => Shops,
        Lot.Towers => Towers,
        Lot.Wood => Wood,
        Lot.Lake => Lake,
        Lot.Field => Field,
        Lot.Plaza => Plaza,
        Lot.Stadium => Stadium,
        Lot.Factory => Factory,
        Lot.Depot => Depot,
        Lot.Funfair => Funfair,
        Lot.Helipad => Helipad,
        _ => Castle,
    };

    public void Tree(Sketch sketch)
    {
        Color leaves = rng.Pick(climate.Leaves);
        // The crown comes after the trunk and hides its top; the smaller, lighter disc up and to
        // the left is the lit side.
        sketch.Oval(4, 9, 12, 5, Shade).Box(-2, 0, 4, 10, Timber).Disc(0, -7, 12, leaves).Disc(-3, -10, 7, leaves.Lighter(0.22f));
    }

    public void House(Sketch sketch)
    {
        // Read once, so that the roof and its darker edge share a colour.
        Color roof = AnyRoof;
        sketch.Box(-12, 0, 35, 19, Shade, 3).Box(-16, -3, 32, 18, Plaster)
            .Shape($"M-20 1-14-17H14L20 1Z", roof).Box(-20, -2, 40, 4, roof.Darker(0.22f), 1)
            .Box(-10, 5, 7, 10, Timber).Box(3, 5, 8, 6, Facades[0]);
    }

    /// <summary>
    /// The path passes through the middle from one quarter to the opposite one, so two coloured
    /// quarters over the white disc give four panels.
    /// </summary>
    public void Parasol(Sketch sketch) =>
        sketch.Oval(3, 8, 10, 4, Shade).Disc(0, 0, 10, Color.White).Shape($"M0 0V-10A10 10 0 0 1 10 0H-10A10 10 0 0 0 0 10Z", AnyRoof);

    public void Car(Sketch sketch) => sketch.Box(-10, -5, 20, 10, AnyRoof.Lighter(0.1f), 4).Box(-4, -3.5f, 9, 7, Glass, 2);

    /// <summary>
    /// 104 wide, so the paving runs 2 past the lot's 50 on each side.
    /// </summary>
    private static Sketch Paved(Sketch sketch) => sketch.Square(104, Paving, 6);

    /// <summary>A flat-roofed block whose front stands on the line <paramref name="foot"/>.</summary>
    private static Sketch Building(Sketch sketch, float x, float foot, float width, float height, Color wall)
    {
        // The roof is drawn this far above the eaves, so the picture is taller than the wall: a 60
        // high block with its foot on 8 reaches 8 - 60 - 22 = -74, past the lot's edge. It covers
        // part of the row behind, which Island has drawn before.
        const float Depth = 22f;
        float eaves = foot - height;
        // The cast comes before the division, so this is whole-number division: a height of 30
        // gives 24 / 11 = 2 floors, 8 and 19 below the eaves. The line ends at x + width - 4,
        // where the shaded side begins.
        string floors = string.Concat(Enumerable.Range(0, (int)(height - 6f) / 11)
            .Select(floor => FormattableString.Invariant($"M{x + 5} {eaves + 8 + floor * 11}h{width - 9}")));
        return sketch.Box(x + 6, foot - Depth, width + 2, Depth + 4, Shade, 3)
            .Box(x, eaves - 2, width, height + 2, wall, 2).Box(x + width - 4, eaves, 4, height, Shade)
            .Box(x, eaves - Depth, width, Depth, wall.Lighter(0.62f), 2)
            .Box(x + 4, eaves - Depth + 4, width - 8, Depth - 8, wall.Lighter(0.35f))
            .Box(x + 8, eaves - Depth + 6, 9, 7, Color.White, 1).Dashes($"{floors}", Glass, 6, dash: 6, gap: 3);
    }

    private void Houses(Sketch sketch)
    {
        // A garden of 4 or more matches no quarter, and the lot then has four houses and no tree.
        int garden = rng.Range(0, 6);
        for (int i = 0; i < 4; i++)
        {
            // Columns lie at -26 and 24, rows at -24 and 26, with the northern row first so that
            // the southern one overlaps it.
            sketch.At(i % 2 * 50 - 26, i / 2 * 50 - 24, i == garden ? Tree : House, scale: 1.12f);
        }
    }

    private void Shops(Sketch sketch)
    {
        Building(Paved(sketch), -47, -6, 92, 30, rng.Pick(Facades));
        // Runs for x = -47 and x = 1, which makes two small shops in front of the long one.
        for (int x = -47; x < 40; x += 48)
        {
            Color paint = AnyRoof;
            Building(sketch, x, 46, 44, 26, paint.Lighter(0.2f))
                .Box(x - 1, 33, 46, 7, Color.White).Dashes($"M{x - 1} 36.5h46", paint.Darker(0.15f), 7, dash: 5, gap: 5);
        }
    }

    private void Towers(Sketch sketch)
    {
        // Turns 0 or 1 into -1 or 1, which decides the side of the rear tower.
        float side = rng.Range(0, 2) * 2 - 1;
        // The rear tower must come first, as the front one, on the other side, may rise over it.
        // The tree fills the space before the rear one.
        Building(Paved(sketch), side * 24 - 22, 8, 43, rng.Range(46, 62), rng.Pick(Facades));
        Building(sketch, -side * 24 - 22, 44, 43, rng.Range(56, 84), rng.Pick(Facades)).At(side * 26, 36, Tree);
    }

    private void Wood(Sketch sketch)
    {
        sketch.Square(104, climate.Ground.Darker(0.07f), 10).Line($"M-48 20Q-10 30 0 0T48-18", climate.Shore, 8);
        // The places are fixed and run roughly from north to south, since later trees cover
        // earlier ones; size and leaves vary.
        foreach ((int x, int y) in new[] { (-6, -34), (-34, -30), (24, -36), (-26, -4), (34, 8), (10, 26), (-24, 38), (36, 36) })
        {
            sketch.At(x, y, Tree, scale: rng.Range(0.95f, 1.3f));
        }
    }

    private void Lake(Sketch sketch)
    {
        // Stroked and then filled with one path: the water hides the inner half of the 9 wide
        // stroke, and 4.5 of shore remains.
        FormattableString bank = $"M-42 4Q-46-30-14-28Q4-26 16-34Q46-38 44-2Q44 40 6 40Q-38 42-42 4Z";
        sketch.Line(bank, climate.Shore, 9).Shape(bank, climate.Sea).Line($"M-26 12h16M6 26h14M18-16h12", climate.Shallows, 3)
            .Shape($"M-6 4H16L11 10H-1Z", Timber).Shape($"M3 2V-20L17 2Z", Color.White).At(-38, -36, Tree).At(40, 38, Tree);
    }

    private void Field(Sketch sketch) => sketch
        .Box(-50, -50, 100, 46, Color.Hex(0xF3CF5B), 6).Dashes($"M-44-27H46", Color.Hex(0xDBA93A), 38, dash: 4, gap: 6)
        .Box(-50, 2, 54, 48, Timber.Lighter(0.2f), 6).Line($"M-42 12H-4M-42 26H-4M-42 40H-4", Turf, 7).At(29, 28, House);

    /// <summary>
    /// The stone oval lies 4 lower than the white one, so its uncovered edge looks like the side of
    /// the basin.
    /// </summary>
    private void Plaza(Sketch sketch) => Paved(sketch)
        .Disc(0, 2, 42, climate.Shore).Oval(0, 6, 27, 23, Stone).Oval(0, 2, 27, 23, Color.White).Oval(0, 2, 22, 18, climate.Sea)
        .Line($"M0 4V-18M-12-2Q-8-28 0-16Q8-28 12-2", Glass, 4)
        .At(-38, -36, Tree).At(38, -36, Tree).At(-38, 38, Parasol).At(38, 38, Parasol);

    /// <summary>
    /// The stone box ends at 44 and the white one above it at 32, which leaves a wall 12 high in
    /// the south.
    /// </summary>
    private void Stadium(Sketch sketch) => Paved(sketch)
        .Box(-48, -24, 102, 72, Shade, 32).Box(-52, -30, 104, 74, Stone, 34).Box(-52, -44, 104, 76, Color.White, 34)
        .Box(-46, -38, 92, 64, AnyRoof, 29).Box(-33, -25, 66, 42, Turf, 12)
        .Line($"M-26-19H26V11H-26ZM0-19V11M-6-4a6 6 0 1 0 12 0a6 6 0 1 0-12 0", Color.White, 1.8f);

    /// <summary>
    /// The chimney comes before the saw-tooth roof, which hides its foot. Its bands are a dashed
    /// line as wide as the chimney.
    /// </summary>
    private void Factory(Sketch sketch) => Paved(sketch)
        .Box(22, -44, 14, 56, Color.White).Dashes($"M29-44V10", climate.Roofs[0], 14, dash: 9, gap: 9)
        .Disc(32, -53, 7, Color.White).Disc(43, -60, 9, Color.White)
        .Box(-44, -30, 30, 20, Stone).Oval(-29, -10, 15, 8, Stone).Oval(-29, -30, 15, 9, Color.White)
        .Box(-40, 24, 92, 24, Shade, 3).Shape($"M-46 18V-4L-16 10V-4L14 10V-4L44 10V18Z", Facades[1])
        .Box(-46, 16, 90, 28, Facades[3]).Dashes($"M-39 28H40", Glass, 10, dash: 11, gap: 5);

    private void Depot(Sketch sketch)
    {
        Paved(sketch);
        // Three rows of two, at x -45 and 3 and y -34, -6 and 22. The gold frame follows the loop
        // so that it stands over them.
        for (int i = 0; i < 6; i++)
        {
            (int x, int y, Color paint) = (i % 2 * 48 - 45, i / 2 * 28 - 34, AnyRoof);
            sketch.Box(x, y, 42, 23, paint.Darker(0.25f), 2).Box(x, y, 42, 13, paint, 2).Dashes($"M{x + 4} {y + 18}h36", paint, 7, 2, 4);
        }

        sketch.Line($"M0 22V-52M-18-46H44M0-56 40-46V-30", UiColors.Gold, 5);
    }

    private void Funfair(Sketch sketch)
    {
        sketch.Square(104, climate.Shore, 10).Oval(4, 42, 34, 7, Shade).At(0, -10, wheel =>
        {
            wheel.Line($"M-40 0a40 40 0 1 0 80 0a40 40 0 1 0-80 0M-40 0H40M0-40V40M-28-28 28 28M28-28-28 28", Facades[1], 3);
            // SinCos gives the sine first, so x is the sine and cabin 0 hangs at the bottom, (0,
            // 40). Steps of 45 degrees put the cabins at the ends of the spokes. The remainder
            // lets a climate have fewer than eight roofs, but not none.
            for (int i = 0; i < 8; i++)
            {
                (float x, float y) = MathF.SinCos(i * MathF.Tau / 8f);
                wheel.Box(x * 40f - 7f, y * 40f - 4f, 14, 13, climate.Roofs[i % climate.Roofs.Length], 5);
            }

            // Drawn after the cabins, so that the legs and the hub stand in front of the wheel.
            wheel.Line($"M-20 52 0 0 20 52", Color.White, 6).Disc(0, 0, 7, UiColors.Gold);
        });
    }

    /// <summary>
    /// The ring is two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private void Helipad(Sketch sketch) => Paved(sketch)
        .Disc(0, 0, 45, Facades[1].Darker(0.25f)).Line($"M-36 0a36 36 0 1 0 72 0a36 36 0 1 0-72 0", UiColors.Gold, 4)
        .Line($"M-13-17V17M13-17V17M-13 0H13", Color.White, 7);

    private void Castle(Sketch sketch)
    {
        Color roof = AnyRoof;
        Paved(sketch).Box(-40, 20, 94, 28, Shade, 4).Box(-36, 4, 72, 38, Stone).Dashes($"M-34 1H36", Stone, 8, dash: 7, gap: 5);
        // All three towers end at 44, whatever their top: the middle one is 74 high, the others
        // 52.
        foreach ((int x, int top) in new[] { (0, -30), (-37, -8), (37, -8) })
        {
            sketch.Box(x - 12, top, 24, 44 - top, Stone.Lighter(0.35f), 2).Box(x + 6, top, 6, 44 - top, Shade)
                .Shape($"M{x - 16} {top + 2}l16-28 16 28Z", roof).Box(x - 3, top + 9, 6, 11, UiColors.Ink, 3);
        }

        // Must follow the towers, as the middle one would cover the gate.
        sketch.Shape($"M-8 44V30a8 8 0 0 1 16 0V44Z", Timber);
    }
}
