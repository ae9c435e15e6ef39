namespace Rotorwash.Content;

/// <summary>The models of one design. It faces +Z, and its origin is the middle of the cabin floor.</summary>
public sealed class Helicopter(HelicopterDesign design)
{
    private const float MainRotorSpeed = 620f;
    private const float TailRotorSpeed = 1300f;

    private static readonly Vector3 TailHubFromTip = new(0.26f, 0.3f, 0.12f);

    // A seventh of a metre at the scale it flies at: no more than the soft edge of its shadow, on itself or on the rooms.
    private const float ShadowCell = 0.4f;

    private readonly Model _canopy = new(m => Fuselage.Canopy(m, design), ClearMaterial);
    private readonly Rotor[] _mainRotors = [.. design.Masts.Select(mast => new Rotor(design.Livery, design.Blades, mast.Radius, 0.36f))];
    private readonly Rotor _tailRotor = new(design.Livery, blades: 3, radius: 0.66f, chord: 0.17f);

    /// <summary>Of the root, which shows the whole body.</summary>
    public static Material BodyMaterial { get; } = new() { Gloss = 0.45f };

    /// <summary>Of the canopy and the rotors' blur. The blades look right in it too, so one material can serve every child.</summary>
    public static Material ClearMaterial { get; } = new() { Gloss = 1f, Blending = Blending.Alpha };

    /// <summary>The gunner's origin in the right door, where he faces +X. The left door mirrors it.</summary>
    public static Vector3 Seat => new(Cabin.SillX - Stances.LedgeDepth, 0f, 0f);

    public Model Body { get; } = new(
        m => m.Group(_ => Fuselage.Describe(m, design)).Group(_ => Cabin.Describe(m, design.Livery))
            .Each(design.Fittings, (_, fitting) => fitting(m, design))
            .Paint(Palette.Steel).Each(design.Masts, (_, mast) => m.Rod(mast.Hub with { Y = 1.7f }, mast.Hub, radius: 0.1f)),
        BodyMaterial)
    {
        ShadowCell = ShadowCell,
    };

    /// <summary>Builds the meshes now rather than where they are first shown.</summary>
    public void Prepare()
    {
        _ = Body.Mesh;
        _ = _canopy.Mesh;
        foreach (Rotor rotor in _mainRotors.Append(_tailRotor))
        {
            rotor.Prepare();
        }
    }

    /// <summary>The recipe of its template.</summary>
    public void Build(SceneObject root)
    {
        root.Show(Body);
        root.AddModel("Canopy", _canopy);
        foreach ((int index, Rotor rotor) in _mainRotors.Index())
        {
            rotor.AddTo(root, index == 0 ? "MainRotor" : $"MainRotor{index + 1}", design.Masts[index].Hub, turn: default, MainRotorSpeed);
        }

        if (design.HasTailRotor)
        {
            _tailRotor.AddTo(root, "TailRotor", design.TailTip + TailHubFromTip, turn: (0f, 0f, -90f), TailRotorSpeed);
        }
    }
}
