namespace Rotorwash.Content;

/// <summary>The pieces that guns are made of. Lengths run along Z from the grip; <c>y</c> is a height above it.</summary>
internal static class GunParts
{
    /// <summary>The height of an ordinary barrel.</summary>
    public const float Bore = 0.125f;

    /// <summary>The height of a tube that rests on the shoulder.</summary>
    public const float Shoulder = 0.18f;

    private const int Sides = 10;

    public static Material Metal { get; } = new() { Gloss = 0.4f };

    public static GunModel Gun(float muzzle, Action<MeshBuilder> describe) => Gun(muzzle, Bore, describe);

    public static GunModel Gun(float muzzle, float y, Action<MeshBuilder> describe) =>
        new(Metallic(describe), new Vector3(0f, y, muzzle), EjectionPort: new Vector3(0.05f, 0.15f, 0.08f));

    /// <summary>
    /// A gun's model. It gives way to coarser copies as the figure that holds it does, without bevels too narrow to show there.
    /// </summary>
    public static Model Metallic(Action<MeshBuilder> describe) =>
        new(describe, Metal) { FarCopies = [FarCopy.InFight with { Bevels = false }, FarCopy.Distant] };

    extension(MeshBuilder m)
    {
        /// <summary>With its trigger guard.</summary>
        public MeshBuilder Grip(Color paint) => m
            .Paint(paint).Profile([(-0.03f, 0.07f), (0.05f, 0.07f), (0.025f, -0.11f), (-0.065f, -0.1f)], thickness: 0.06f, bevel: 0.008f)
            .Paint(Palette.Gunmetal).Tube([(0f, 0.005f, 0.04f), (0f, 0.005f, 0.115f), (0f, 0.07f, 0.13f)], radius: 0.011f, sides: 4);

        public MeshBuilder Receiver(float from, float to, float height = 0.12f, float width = 0.085f, float y = Bore) =>
            m.Box((width, height, to - from), at: (0f, y, (from + to) / 2f), bevel: MathF.Min(width, height) * 0.2f);

        public MeshBuilder Stock() => m
            .Profile([(-0.09f, 0.17f), (-0.09f, 0.075f), (-0.3f, -0.02f), (-0.3f, 0.15f)], thickness: 0.07f, bevel: 0.014f)
            .Group(pad => pad.Paint(Palette.Charcoal).Receiver(-0.33f, -0.295f, height: 0.19f, width: 0.078f, y: 0.065f));

        /// <summary>An outline turned about a line along the gun.</summary>
        public MeshBuilder Turned((float Radius, float Z)[] outline, float y = Bore) => m.Lathe(outline, (0f, y, 0f), (90f, 0f, 0f), Sides);

        public MeshBuilder Pipe(float from, float to, float radius, float y = Bore) => m.Turned([(radius, from), (radius, to)], y);

        /// <summary>A pipe with a dark mouth, which may flare like a horn.</summary>
        public MeshBuilder Barrel(float from, float to, float radius, float y = Bore, float? flare = null) => m
            .Turned([(radius, from), (radius, float.Lerp(from, to, flare is null ? 1f : 0.55f)), (flare ?? radius, to)], y)
            .Group(hole => hole.Paint(Palette.Black).Turned([((flare ?? radius) * 0.72f, to), (0f, to + 0.003f)], y));

        public MeshBuilder Hoops(int count, float from, float to, float radius, float y = Bore) =>
            m.At((0f, 0f, (from + to) / 2f), row => row.Row(
                count, (0f, 0f, (to - from) / Math.Max(count - 1, 1)), hoop => hoop.Pipe(-0.012f, 0.012f, radius, y)));

        /// <summary>Copies round a line along the gun: chambers, barrels, rockets. Describe one at a height of 0.</summary>
        public MeshBuilder Cluster(int count, float radius, float y, Action<MeshBuilder> one) => m.Each(
            Enumerable.Range(0, count).Select(i => i * 360f / count),
            (ring, angle) => ring.At((Maths.Sin(angle) * radius, y + Maths.Cos(angle) * radius, 0f), one));

        public MeshBuilder Magazine(float z, float length, float sweep) => m.Profile(
            [
                (-0.035f, 0f), (0.04f, 0f), (0.04f + sweep * 0.3f, -length * 0.5f), (0.04f + sweep, -length * 0.92f),
                (sweep - 0.035f, -length), (sweep * 0.3f - 0.035f, -length * 0.55f),
            ],
            thickness: 0.052f, at: (0f, 0.07f, z), bevel: 0.008f);

        public MeshBuilder Drum(float z, float radius) => m
            .Cylinder(radius, 0.1f, at: (0f, 0.06f - radius, z), turn: (0f, 0f, 90f), sides: 12, bevel: 0.018f)
            .Group(hub => hub.Paint(Palette.Silver).Cylinder(radius * 0.35f, 0.115f, at: (0f, 0.06f - radius, z), turn: (0f, 0f, 90f)));

        /// <summary>An upright grip for the left hand.</summary>
        public MeshBuilder Handle(float z, float y = 0.01f) => m.Cylinder(0.028f, 0.19f, at: (0f, y, z), bevel: 0.008f);

        public MeshBuilder CarryHandle(float from, float to, float y) =>
            m.Tube([(0f, y, from), (0f, y + 0.07f, from + 0.04f), (0f, y + 0.07f, to - 0.04f), (0f, y, to)], radius: 0.018f);

        public MeshBuilder Scope(float from, float to, float y) => m
            .Turned([(0.034f, from), (0.025f, from + 0.04f), (0.025f, to - 0.07f), (0.042f, to - 0.03f), (0.042f, to)], y)
            .Box((0.03f, 0.08f, 0.06f), at: (0f, y - 0.04f, (from + to) / 2f))
            .Group(lens => lens.Paint(Palette.SkyBlue).Turned([(0.034f, to), (0f, to + 0.012f)], y));

        public MeshBuilder Sight(float z, float y) => m.Box((0.018f, 0.045f, 0.04f), at: (0f, y, z), taper: (1f, 0.5f));

        public MeshBuilder Rail(float from, float to) => m.Box((0.04f, 0.022f, to - from), at: (0f, 0.2f, (from + to) / 2f));

        public MeshBuilder Stripe(float from, float to, float width = 0.09f, float y = Bore) =>
            m.Box((width, 0.028f, to - from), at: (0f, y, (from + to) / 2f));

        public MeshBuilder Ribs(int count, float z, float height, float width = 0.09f) =>
            m.Row(count, (0f, 0f, 0.034f), rib => rib.Box((width, height, 0.015f), at: (0f, Bore, z)));

        /// <summary>A bottle that lies along the gun.</summary>
        public MeshBuilder Tank(float from, float to, float radius, float y) => m.Turned(
            [(0f, from), (radius * 0.7f, from + radius * 0.25f), (radius, from + radius * 0.8f),
                (radius, to - radius * 0.8f), (radius * 0.7f, to - radius * 0.25f), (0f, to)], y);

        /// <summary>Swept fins round the barrel, the first of them upright.</summary>
        public MeshBuilder Fins(int count, float z, float reach, float y = Bore) => m.Each(Enumerable.Range(0, count), (fins, i) => fins
            .Profile([(0.1f, 0f), (-0.05f, 0f), (-0.1f, reach), (-0.03f, reach)], 0.016f, (0f, y, z), turn: (0f, 0f, i * 360f / count)));
    }
}
