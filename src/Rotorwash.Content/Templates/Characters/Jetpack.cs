/*
 * Hangs a jetpack on a flyer's chest bone and keeps its look in step with the wearer's state. The
 * strapping method builds the model and two flame emitters and gives them to a component on the
 * pack, which checks the wearer on every late update. Nothing else here starts the flames.
 */
namespace Rotorwash.Content;

/// <summary>A flyer's pack. It appears with its wearer, and burns for as long as he lives.</summary>
internal sealed class Jetpack(KillableRagdoll wearer, Renderer pack, ParticleEmitter[] flames) : Component
{
    /// <summary>
    /// Shared by the model and the flame emitters, as is the nozzle height, so that the flames stay
    /// under the tanks when either is changed.
    /// </summary>
    private const float TankX = 0.3f;
    private const float NozzleY = -0.4f;

    private static readonly Vector3 OnTheBack = new(0f, 0.24f, -0.33f);

    private static readonly Model Pack = new(
        m => m.Paint(Palette.Gunmetal).Box((0.5f, 0.34f, 0.2f), at: (0f, 0f, 0.08f), bevel: 0.04f)
            .Mirrored(side => side.At((TankX, 0f, 0f), tank => tank
                .Paint(Palette.Silver).Cylinder(0.15f, 0.46f, bevel: 0.03f)
                .Paint(Palette.Yellow).Cylinder(0.157f, 0.09f, at: (0f, 0.06f, 0f))
                .Paint(Palette.Red).Lathe([(0.15f, 0.22f), (0.11f, 0.36f), (0f, 0.48f)])
                .Extrude([(0.1f, 0.18f), (0.46f, -0.1f), (0.48f, -0.3f), (0.1f, -0.18f)], thickness: 0.05f)
                .Paint(Palette.Charcoal).Lathe([(0.13f, NozzleY), (0.07f, -0.22f)]))),
        new Material { Gloss = 0.5f })
    {
        // It gives way to coarser copies with the figure that wears it.
        FarCopies = [FarCopy.InFight, FarCopy.Distant],
    };

    /// <summary>
    /// Local space carries the flames along with the pack. At these speeds and lifetimes a flame
    /// covers roughly 0.6 to 1 unit, and up to about 11 are alive at each nozzle.
    /// </summary>
    private static readonly ParticleStyle Flame = new()
    {
        Mesh = Puffs.Flame,
        Loops = true,
        Rate = 36f,
        Space = ParticleSpace.Local,
        Direction = Vector3.Down,
        Angle = (0f, 7f),
        Speed = (2.6f, 3.4f),
        Lifetime = (0.22f, 0.3f),
        Size = (0.26f, 0.32f),
        SizeOverLife = Curve.Linear((0f, 0.8f), (0.25f, 1f), (1f, 0.1f)),
        ColorOverLife = new((0f, Color.White), (0.35f, Palette.Yellow), (0.8f, Palette.Fire)),
    };

    public static void StrapOn(Skeleton skeleton, KillableRagdoll wearer)
    {
        SceneObject pack = skeleton[Bone.Chest].SceneObject.AddModel(nameof(Jetpack), Pack, OnTheBack);
        pack.Add(new Jetpack(wearer, pack.Get<Renderer>(), [Nozzle(-TankX), Nozzle(TankX)]));

        ParticleEmitter Nozzle(float x) => pack.AddChild(x < 0f ? "LeftFlame" : "RightFlame", new Vector3(x, NozzleY, 0f))
            .Add(new ParticleEmitter { Style = Flame, Material = Puffs.Fire, PlaysOnEnable = false });
    }

    protected override void OnLateUpdate()
    {
        // Hides the pack while the wearer is neither alive nor killed. Only the renderer is
        // switched, so this component keeps running and can show the pack later.
        pack.Enabled = wearer.IsAlive || wearer.IsKilled;
        foreach (ParticleEmitter flame in flames)
        {
            if (!wearer.IsAlive)
            {
                flame.Stop();
            }
            else if (!flame.IsEmitting)
            {
                // Reached only when the emitter is idle, so a burning flame is not started again
                // in each frame.
                flame.Play();
            }
        }
    }
}
