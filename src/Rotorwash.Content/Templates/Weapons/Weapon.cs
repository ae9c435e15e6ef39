using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Content;

/// <summary>One row of the <see cref="Armoury"/>: how a weapon looks and sounds. Its numbers are in <see cref="WeaponNumbers"/>.</summary>
/// <param name="Name">Its key in the tables of numbers, prices and strings.</param>
/// <param name="Type">The ladder that it stands on in the shop.</param>
/// <param name="Gun">Its model.</param>
/// <param name="Bullet">What it fires.</param>
/// <param name="Flash">What comes out of the muzzle with that.</param>
/// <param name="Sound">Empty for the sound of its type.</param>
internal sealed record Weapon(string Name, GunType Type, GunModel Gun, PoolItemType Bullet, PoolItemType Flash, string Sound = "")
{
    private const float KickSeconds = 0.03f;
    private const float SettleSeconds = 0.2f;
    private const float ToyScale = 0.62f;
    private const float ToyRegrowSeconds = 0.35f;

    // The longer side of a preview, in canvas units.
    private const float CellSpan = 170f;
    private const float SquareSpan = 130f;
    private const float TurntableSpan = 340f;

    private const float CellAspect = 1.35f;

    /// <summary>Lifts the dark metals off a screen's panels.</summary>
    private static readonly Material Showroom = GunParts.Metal with { Emission = new Color(0.06f, 0.06f, 0.07f) };

    private static readonly AnimatorGraph BowSnap = new("Bow", graph =>
    {
        graph.State("Drawn");
        graph.State("Loosed", Clip.Once(0.3f, clip => clip.Root.Scale((0f, 1.15f, 1f, 0.2f), (0.3f, 1f, 1f, 1f, Ease.InOutQuad))))
            .Then("Drawn");
        graph.AnyState.On(WeaponDataCrossbow.ShootTrigger, "Loosed");
    });

    public GunHandleType Hold { get; init; } = GunHandleType.Rifle;

    /// <summary>One in each hand.</summary>
    public bool IsPair { get; init; }

    public bool EjectsShells { get; init; }

    /// <summary>The next shot, sitting on the muzzle.</summary>
    public Model? Toy { get; init; }

    public Model? Bow { get; init; }

    public string ResourcePath => $"Prefabs/Weapons/{Name}";

    /// <summary>Shares of the punch. A bolt must carry its victim to the wall point first, so it hardly spins him.</summary>
    private (float OnTheWound, float Upward) Throw => Type == GunType.Crossbow ? (0.03f, 0.35f) : (0.35f, 0.6f);

    private Vector3 ToySeat => Gun.Muzzle + Vector3.Forward * 0.05f;

    public SkinInfo Describe(WeaponNumbers numbers) => new()
    {
        Id = numbers.id,
        Name = Name,
        GunType = Type,
        GunLevel = numbers.level,
        SkinPrefabLink = GameObjectLink.To(ResourcePath),
        AvailableInShop = !numbers.egg,
        AvailableInEggs = numbers.egg,
        DoubleHanded = IsPair,
        GunHandleType = Hold,
        GunHandleInMenu = Hold == GunHandleType.Pistol ? GunHandleInMenu.GunUp : GunHandleInMenu.Rifle,
        ShotSound = Sound,
        Previews = new(() => new PreviewPoses(
            Cell: InCell(),
            Square: Fit(pitch: -40f, yaw: 105f, SquareSpan),
            Turntable: Fit(pitch: -12f, yaw: 90f, TurntableSpan))),
    };

    public void Build(SceneObject root, WeaponNumbers numbers)
    {
        WeaponData data = Toy is not null ? WithToy(root, Toy) : Bow is not null ? WithBow(root, Bow) : root.Add<WeaponData>();
        data._renderer = root.Show(Gun.Model);
        data._uiMaterial = data._maskedMaterial = Showroom;
        data._shootPoints = [.. Gun.Barrels.Select(barrel => root.AddChild("Muzzle", Gun.Muzzle + barrel).Transform)];
        (data._bulletPrefab, data._shootEffect) = (Bullet, Flash);
        if (EjectsShells)
        {
            data._bulletShellPoint = root.AddChild("EjectionPort", Gun.EjectionPort).Transform;
            data._bulletShellPrefab = PoolItemType.PlayerPistolBulletShell;
        }

        (data._damage, data._bulletSpeed, data._shootRate) = (numbers.damage, numbers.speed, numbers.rate);
        (data._burstCount, data._burstRate, data._burstRecoilAdditionalAngle) = (numbers.burst, numbers.burstRate, numbers.climb);
        (data._dispersion, data._isNormalDistribution) = (numbers.spread, numbers.burstRate > 0f);
        (data._bulletImpulse, data._upBodyImpulse) = (numbers.punch * Throw.OnTheWound, numbers.punch * Throw.Upward);
        data._forwardBodyImpulse = numbers.punch;
        (data._shakeStrength, data._shakeDuration, data._shakeResetDuration) = (numbers.kick, KickSeconds, SettleSeconds);
    }

    private static WeaponDataCrossbow WithBow(SceneObject root, Model bow) =>
        root.Add(new WeaponDataCrossbow { _animator = root.AddModel("Bow", bow, Gadgets.BowMount).Add(new Animator { Graph = BowSnap }) });

    private WeaponDataCat WithToy(SceneObject root, Model toy)
    {
        SceneObject perch = root.AddChild("Perch", ToySeat);
        return root.Add(new WeaponDataCat
        {
            _catObject = perch,
            _catTimeout = ToyRegrowSeconds,
            _catRenderer = perch.AddModel("Toy", toy, scale: ToyScale).Get<Renderer>(),
            _catMaskedMaterial = Showroom,
        });
    }

    /// <summary>One of a pair steps aside, to stand back to back with its mirror image.</summary>
    private PreviewPose InCell()
    {
        PreviewPose pose = Fit(pitch: -22f, yaw: 108f, IsPair ? CellSpan * 0.8f : CellSpan, CellAspect);
        return IsPair ? pose with { Position = pose.Position + Vector3.Right * (CellSpan * 0.3f) } : pose;
    }

    /// <summary>The pose in which the turned model is centred in a box of that width and shape.</summary>
    private PreviewPose Fit(float pitch, float yaw, float span, float aspect = 1f)
    {
        // A bow is only a line from the side, so it shows more of its top.
        Quaternion turn = Quaternion.Euler(pitch, yaw, Bow is null ? -8f : -50f);
        Bounds bounds = Bounds.Of(
            [.. Corners(Gun.Model, Vector3.Zero, 1f), .. Corners(Toy, ToySeat, ToyScale), .. Corners(Bow, Gadgets.BowMount, 1f)]);

        // Handguns would look like giants if they filled the cell as rifles do.
        float scale = span / MathF.Max(bounds.Size.X, bounds.Size.Y * aspect) * (Hold == GunHandleType.Pistol ? 0.8f : 1f);
        return new PreviewPose(-bounds.Center * scale, turn, new Vector3(scale));

        IEnumerable<Vector3> Corners(Model? model, Vector3 at, float size) =>
            model?.Mesh.Vertices.ToArray().Select(vertex => turn * (at + vertex.Position * size)) ?? [];
    }
}
