/*
 * Builds a night city on top of Town, which lays out the blocks and calls back here for each
 * building. Both public entries end in the private Build: one passes no landmarks, the other maps
 * block positions to strongholds that replace the usual building. Tower, Stronghold and Shops
 * raise walls and finish the roofs, and Hoarding and Sign put the neon on them. Detail depends on
 * d.Distance, with finer work close by and bolder shapes further off.
 */
namespace Rotorwash.Content;

/// <summary>Dark towers picked out by lit windows, neon rims and signs, under the moon.</summary>
internal static class NeonCity
{
    private static readonly Color[] Concretes = [Color.Hex(0x2B2866), Color.Hex(0x232A5E), Color.Hex(0x38286E), Color.Hex(0x1D1C4A)];
    private static readonly Color[] Neons = [Palette.NeonPink, Palette.NeonCyan, Color.Hex(0xA86BFF), Color.Hex(0xFFD93D)];
    private static readonly Color Night = Color.Hex(0x17143A);
    private static readonly Glazing Windows = new(Night, 0.5f, Color.Hex(0xFFD27A), Color.Hex(0xE8A860), Color.Hex(0x7FB8F5));

    public static Diorama Build(World world) => Build(world, Town.Pitch, []);

    /// <summary>The city without the player's tower, for a camera that flies out to those roofs.</summary>
    public static Diorama FromTheAir(World world, IEnumerable<Rooftop> roofs)
    {
        // Two roofs on the same block would make ToDictionary throw.
        var landmarks = roofs.ToDictionary(roof => (roof.Column, roof.Row), roof => (Action<Diorama>)(d => Stronghold(d, roof)));
        // Set after the roofs, so the middle block gets low shops even if a roof was listed there.
        landmarks[(0, 0)] = Shops;
        return Build(world, Town.Pitch * 1.8f, landmarks);
    }

    private static Diorama Build(World world, float viewerRange, Dictionary<(int, int), Action<Diorama>> landmarks)
    {
        Diorama d = new Town
        {
            Road = Color.Hex(0x211F47),
            Markings = Color.Hex(0x8A84D0),
            Pavement = Color.Hex(0x453E85),
            Lawn = Color.Hex(0x1F5260),
            Water = Color.Hex(0x3A7FE0),
            Leaves = [Color.Hex(0x237070), Color.Hex(0xA0489E)],
            HasHeadlights = true,
            Radius = 160f,
            Glazing = Windows,
            Building = (d, lot) => Tower(d, lot),
            ViewerRange = viewerRange,
            Landmarks = landmarks,
        }.Build(world, Night);
        for (int star = 0; star < 90; star++)
        {
            d.Orb(Palette.Lilac, d.Rng.Range(0f, 360f), d.Rng.Range(7f, 24f), d.Rng.Range(0.08f, 0.2f));
        }

        // A dim halo, the moon's disc over it, and a small spot off its middle.
        return d.Orb(Color.Hex(0x3D2F88), 14f, 13f, 6.2f).Orb(Palette.Cream, 14f, 13f, 4.6f).Orb(Palette.Dust, 14.8f, 13.6f, 1.1f);
    }

    /// <summary>A tower with a free deck, and a sign behind it.</summary>
    private static void Stronghold(Diorama d, Rooftop roof)
    {
        var walls = new Walls(d.Rng.Pick(Concretes).Lighter(0.08f), Rooftop.Width, Rooftop.Width, roof.Storeys);
        Color neon = d.Rng.Pick(Neons);
        // Points away from the middle of the city, in steps of 45 degrees. A roof at column 1, row
        // 0 has a bearing of 90, which puts the sign at +X, behind the deck as seen from the
        // middle.
        Vector3 back = Quaternion.Euler(0f, MathF.Round(roof.Bearing / 45f) * 45f, 0f) * Vector3.Forward * 4.2f;
        d.Raise(walls, Windows, WindowPattern.Grid)
            .Block(neon, (walls.Width + 0.8f, 0.2f, walls.Depth + 0.8f), on: (0f, walls.Height - 0.1f, 0f), glows: true)
            .FlatRoof(walls, walls.Color.Lighter(0.1f), walls.Color, () => d.At(back, () => Hoarding(d, 5f, d.Rng.Pick(Neons))));
        Shops(d);
    }

    /// <summary>Low buildings on the corners of a block.</summary>
    private static void Shops(Diorama d)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            // The outer scope turns about the middle of the block, so one offset reaches all four
            // corners.
            d.At(default, corner * 90f, () => d.At((6.9f, 0f, 6.9f), () => Tower(d, 4.9f, d.Rng.Range(2, 6))));
        }
    }

    /// <summary>
    /// Without a given storey count, the height comes from Downtown for the current place. The
    /// optional parameter is why Town gets a lambda and not the method itself.
    /// </summary>
    private static void Tower(Diorama d, float lot, int? storeys = null)
    {
        var walls = new Walls(d.Rng.Pick(Concretes), lot, lot, storeys ?? Downtown.StoreysHere(d));
        Color neon = d.Rng.Pick(Neons);
        bool isNear = d.Distance < Town.Near;
        d.Raise(walls, Windows, isNear ? WindowPattern.Grid : WindowPattern.Bands);
        if (d.Chance(0.5f))
        {
            // A thicker rim still shows from afar. Its thickness is taken off its foot, so the top
            // stays 0.1 above the walls either way.
            float thickness = isNear ? 0.2f : 0.5f;
            d.Block(neon, (lot + 0.8f, thickness, lot + 0.8f), on: (0f, walls.Height + 0.1f - thickness, 0f), glows: true);
        }

        d.FlatRoof(walls, walls.Color.Lighter(0.1f), walls.Color, () =>
        {
            // The cases are tried in order: a hoarding by chance, then a plain block on near
            // roofs, then a mast on far towers of more than 12 storeys.
            if (d.Distance < Town.Far && d.Chance(0.3f))
            {
                Hoarding(d, lot * 0.9f, neon);
            }
            else if (isNear)
            {
                d.Block(Color.Hex(0x4C4794), (2f, 1.4f, 2.4f), on: (-1.2f, 0f, 0.9f));
            }
            else if (walls.Storeys > 12)
            {
                d.Place(Fixtures.Mast, tint: neon, glows: true);
            }
        });
        if (walls.Storeys > 5 && d.Distance < Town.Far && d.Chance(0.4f))
        {
            // The sign is 8 high and centred 6 below the roof, so it spans from 10 to 2 below it,
            // hence no signs on low towers. Being 2 wide, it ends 0.2 from the corner.
            d.OnWalls(walls, width => d.At((width / 2f - 1.2f, walls.Height - 6f, -0.3f), () => Sign(d, 2f, 8f, d.Rng.Pick(Neons))));
        }
    }

    /// <summary>A sign on a roof, turned to the tower.</summary>
    private static void Hoarding(Diorama d, float width, Color neon)
    {
        // Turns the scope's forward away from the world's origin, so the sign's -Z face looks back
        // at it. In an unturned scope at X 10 the yaw is 90.
        float yaw = Vector3.SignedAngle(d.ToWorld(Vector3.Forward), d.Here with { Y = 0f }, Vector3.Up);
        float height = width * 0.42f;
        d.At(default, MathF.Round(yaw / 45f) * 45f, () => d
            .Block(Night, (width * 0.6f, 1f, 0.2f)).At((0f, 1f + height / 2f, 0f), () => Sign(d, width, height, neon)));
    }

    /// <summary>A glowing frame round a line of made-up letters, across or down as its shape suggests.</summary>
    private static void Sign(Diorama d, float width, float height, Color neon)
    {
        d.Pane(neon, width, height, default, glows: true)
            .Pane(neon.Darker(0.72f), width - 0.4f, height - 0.4f, (0f, 0f, -0.05f), glows: true);
        float size = MathF.Min(width, height) * 0.5f;
        // A 2 by 8 sign has letters of size 1 and fits 5, as 8 / 1.45 is 5.5. They sit 1.3 apart,
        // from -2.6 to 2.6, inside the frame.
        int letters = (int)(MathF.Max(width, height) / size / 1.45f);
        Vector3 step = (width > height ? Vector3.Right : Vector3.Up) * size * 1.3f;
        for (int i = 0; i < letters; i++)
        {
            Vector3 middle = step * (i - (letters - 1) / 2f) + Vector3.Back * 0.1f;
            for (int stroke = 0; stroke < 3; stroke++)
            {
                // One upright stroke and two level ones. A shift of 0.39 plus half the stroke's
                // 0.22 makes 0.5, flush with the letter's edge.
                float shift = d.Rng.Range(-1, 2) * size * 0.39f;
                (float wide, float high, Vector3 way) = stroke == 0 ? (0.22f, 1f, Vector3.Right) : (1f, 0.22f, Vector3.Up);
                d.Pane(neon.Lighter(0.55f), wide * size, high * size, middle + way * shift, glows: true);
            }
        }
    }
}
