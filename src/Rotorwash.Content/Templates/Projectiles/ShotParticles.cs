/*
 * Supplies the building blocks from which shots, wakes and hits are composed. The factory methods
 * each return one Spray or a few, a material paired with a style, and the methods on Spray return
 * altered copies, so calls can be chained without touching the spray they start from. Nothing
 * appears in a scene until AddTo creates the emitter. Sizes and speeds are mostly derived from one
 * size argument, so that an effect can be scaled as a whole.
 */
namespace Rotorwash.Content;

/// <summary>One emitter of an effect.</summary>
internal readonly record struct Spray(Material Material, ParticleStyle Style)
{
    /// <summary>Flies within that many degrees of a direction.</summary>
    public Spray Towards(Vector3 direction, float degrees) =>
        this with { Style = Style with { Direction = direction, Angle = (0f, degrees) } };

    /// <summary>Stays with its object, as it must on a gun in a moving helicopter.</summary>
    public Spray Carried() => this with { Style = Style with { Space = ParticleSpace.Local } };

    /// <summary>Streams out for as long as its object flies, in place of one burst.</summary>
    public Spray Streaming(float rate) => this with { Style = Style with { Burst = 0, Rate = rate, Loops = true } };

    /// <summary>
    /// Each call creates a new child, so an effect of several sprays has several children of the
    /// same name. The emitter is returned for callers that move it or keep it.
    /// </summary>
    public ParticleEmitter AddTo(SceneObject parent) => parent.AddParticles("Spray", Material, Style);
}

/// <summary>The particles that flashes, wakes and hits are made of.</summary>
internal static class ShotParticles
{
    private static readonly Curve Shrink = Curve.Linear((0f, 1f), (0.5f, 0.85f), (1f, 0f));
    /// <summary>
    /// The faint emission keeps the shaded side of clouds and debris from going dark.
    /// </summary>
    private static readonly Material Bright = Material.Lit with { Emission = new Color(0.2f, 0.2f, 0.2f) };

    /// <summary>A jagged star with a white heart, and a glow round it.</summary>
    public static Spray[] Flash(Color color, float size, float seconds = 0.08f) =>
    [
        new(Puffs.Glow, Blink(color, size * 1.7f, seconds)),
        new(Puffs.Star with { Order = 3 }, Blink(color, size, seconds)),
        new(Puffs.Star with { Order = 4 }, Blink(Palette.Flash, size * 0.55f, seconds)),
    ];

    /// <summary>
    /// Replaces Blink's brief pop with steady growth: a ring of size 0.8 starts at 0.2, reaches
    /// 0.64 after 0.08 seconds and ends at its full 0.8.
    /// </summary>
    public static Spray Ring(Color color, float size) => new(Puffs.Ring, Blink(color, size, 0.2f) with
    {
        SizeOverLife = Curve.Smooth((0f, 0.25f), (0.4f, 0.8f), (1f, 1f)),
        ColorOverLife = ColorRamp.FadeOut(0.3f),
    });

    /// <summary>
    /// The given speed is the upper limit: 9 yields sparks between 3.6 and 9.
    /// </summary>
    public static Spray Sparks(int count, float speed, params Color[] colors) => new(Puffs.Spark, new ParticleStyle
    {
        Burst = count,
        Colors = colors,
        Speed = (speed * 0.4f, speed),
        Lifetime = (0.12f, 0.32f),
        Size = (0.04f, 0.08f),
        SizeOverLife = Shrink,
        Stretch = 0.045f,
        Gravity = 9f,
        Drag = 3f,
    });

    /// <summary>Tongues of fire straight out of a muzzle.</summary>
    public static Spray Jet(Color color, float length) => new(Puffs.Spark, new ParticleStyle
    {
        Burst = 5,
        Colors = [color, color.Lighter(0.6f)],
        Angle = (0f, 14f),
        Speed = (length * 7f, length * 14f),
        Lifetime = 0.08f,
        Size = (length * 0.12f, length * 0.24f),
        SizeOverLife = Shrink,
        Stretch = 0.06f,
    });

    /// <summary>
    /// Also the base of Flames and Stars, so a change here alters them too. Speed follows size: at
    /// 0.2, puffs leave at 0.6 to 1.8, are soon slowed by the drag, and drift upwards because
    /// gravity is negative.
    /// </summary>
    public static Spray Clouds(int count, float size, params Color[] colors) => new(Bright, new ParticleStyle
    {
        Mesh = Puffs.Ball,
        Burst = count,
        Colors = colors,
        Speed = (size * 3f, size * 9f),
        Lifetime = (0.25f, 0.5f),
        Size = (size * 0.6f, size),
        SizeOverLife = Puffs.Swell,
        Gravity = -1f,
        Drag = 6f,
    });

    /// <summary>
    /// Keeps the burst, size, speed, drag and rise of Clouds; the colour comes from the ramp, which
    /// runs from yellow to crimson over each flame's life.
    /// </summary>
    public static Spray Flames(int count, float size) => new(Puffs.Fire, Clouds(count, size, Color.White).Style with
    {
        Mesh = Puffs.Flame,
        Lifetime = (0.15f, 0.35f),
        ColorOverLife = new ColorRamp((0f, Palette.Yellow), (0.45f, Palette.Fire), (1f, Palette.Crimson)),
    });

    public static Spray Drops(int count, float size, params Color[] colors) => Thrown(Puffs.Drop, count, size, colors);

    public static Spray Chips(int count, float size, params Color[] colors) => Thrown(Puffs.Chip, count, size, colors);

    /// <summary>
    /// Clearing the mesh matters: with the ball inherited from Clouds, the starburst picture would
    /// be wrapped round a sphere rather than shown flat.
    /// </summary>
    public static Spray Stars(int count, float size, params Color[] colors) => new(Puffs.Star, Clouds(count, size, colors).Style with
    {
        Mesh = null,
        Speed = (size * 6f, size * 20f),
        Turn = (0f, 360f),
        Spin = (-300f, 300f),
    });

    /// <summary>
    /// Unlike in Clouds, the speed does not depend on the size, so small chips fly as far as large
    /// ones. The 0.7 second limit on life is what ShotEffects.LingerSeconds has to cover.
    /// </summary>
    public static Spray Thrown(Mesh mesh, int count, float size, params Color[] colors) => new(Bright, new ParticleStyle
    {
        Mesh = mesh,
        Burst = count,
        Colors = colors,
        Speed = (2f, 5f),
        Lifetime = (0.4f, 0.7f),
        Size = (size * 0.6f, size),
        SizeOverLife = Shrink,
        Turn = (0f, 360f),
        Spin = (-700f, 700f),
        Gravity = 12f,
    });

    /// <summary>
    /// A single particle that swells from 0.8 to full size in the first 30% of its life and then
    /// shrinks to 0.3. The random turn keeps repeated shots from looking identical.
    /// </summary>
    private static ParticleStyle Blink(Color color, float size, float seconds) => new()
    {
        Burst = 1,
        Capacity = 1,
        Colors = [color],
        Lifetime = seconds,
        Size = size,
        SizeOverLife = Curve.Linear((0f, 0.8f), (0.3f, 1f), (1f, 0.3f)),
        Turn = (0f, 360f),
    };
}
