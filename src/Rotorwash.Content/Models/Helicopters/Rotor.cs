/*
 * Builds two models, solid blades and a see-through wake, from one livery, blade count, radius and
 * chord. AddTo makes the wake a child of the blades, so a single Spinner turns both. The wake is
 * laid at falling angles from each blade, so it trails while degreesPerSecond is positive.
 */
namespace Rotorwash.Content;

/// <summary>Blades that turn about Y, each drawing a faint blur behind it.</summary>
internal sealed class Rotor(Livery livery, int blades, float radius, float chord)
{
    /// <summary>
    /// Must stay above 1, as the fade divides by BlurSteps - 1.
    /// </summary>
    private const int BlurSteps = 6;

    /// <summary>
    /// Blade is drawn in unit size and stretched here. It lies along Z, so the 8 degrees about Z
    /// are its pitch.
    /// </summary>
    private readonly Model _blades = new(
        m => m.At(default, default, chord, hub => hub
                .Paint(livery.Belly).Lathe([(0.7f, -0.3f), (0.95f, 0f), (0.65f, 0.42f), (0f, 0.58f)]))
            .Around(blades, blade => blade.At(default, (0f, 0f, 8f), (chord, chord, radius), Blade(livery))),
        Helicopter.BodyMaterial);

    private readonly Model _blur = new(
        m => m.Shade(0f).Around(blades, wake => wake.Each(Enumerable.Range(0, BlurSteps), (_, step) =>
        {
            // Four blades give 15 degrees, and six such steps fill the 90 up to the next blade.
            float sweep = 360f / blades / BlurSteps;
            // The root makes the wake fade fastest just behind the blade: 1, then about 0.66, and
            // 0.25 at the last step.
            float strength = float.Lerp(1f, 0.25f, MathF.Sqrt(step / (BlurSteps - 1f)));
            Sector(wake.Paint(Palette.White.WithAlpha(0.22f * strength)), radius * 0.2f, radius * 0.86f, -step * sweep, sweep);
            // The brighter rim starts at 0.86, where Blade changes to the livery's colour; keep
            // the two equal.
            Sector(wake.Paint(Palette.White.WithAlpha(0.55f * strength)), radius * 0.86f, radius, -step * sweep, sweep);
        })),
        Helicopter.ClearMaterial with { IsLit = false, IsDoubleSided = true });

    /// <summary>Builds the meshes now rather than where they are first shown.</summary>
    public void Prepare()
    {
        _ = _blades.Mesh;
        _ = _blur.Mesh;
    }

    public void AddTo(SceneObject parent, string name, Xyz at, Xyz turn, float degreesPerSecond)
    {
        SceneObject rotor = parent.AddModel(name, _blades, at, turn);
        rotor.AddModel("Blur", _blur);
        rotor.Add(new Spinner { DegreesPerSecond = Vector3.Up * degreesPerSecond });
    }

    /// <summary>One chord wide and one radius long.</summary>
    private static Action<MeshBuilder> Blade(Livery livery) => m => m
        .Paint(Palette.Gunmetal).Slab([(-0.15f, 0f), (-0.45f, 0.22f), (-0.5f, 0.86f), (0.5f, 0.86f), (0.2f, 0f)], 0.16f)
        .Paint(livery.Body).Slab([(-0.5f, 0.86f), (-0.35f, 1f), (0.4f, 1f), (0.5f, 0.86f)], 0.16f);

    private static void Sector(MeshBuilder m, float inner, float outer, float angle, float sweep)
    {
        Vector3 leading = Quaternion.Euler(0f, angle, 0f) * Vector3.Forward;
        Vector3 trailing = Quaternion.Euler(0f, angle - sweep, 0f) * Vector3.Forward;
        m.Face(trailing * inner, trailing * outer, leading * outer, leading * inner);
    }
}
