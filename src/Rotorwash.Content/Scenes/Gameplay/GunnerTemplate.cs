namespace Rotorwash.Content;

/// <summary>The player's figure on the seat that slides out of the helicopter's door.</summary>
internal static class GunnerTemplate
{
    /// <summary>Of game time, which the death stretches to about two and a half real seconds.</summary>
    public const float DeathSeconds = 0.55f;

    /// <summary>
    /// A sheet through his chest, much larger than he is. Enemies lead him only roughly, and recoil moves him while a bullet
    /// flies; one that the camera has followed all the way must not whistle past.
    /// </summary>
    private static readonly Vector3 TargetSize = new(5f, 4f, 0.7f);

    private static readonly Curve DeathTimescale = Curve.Smooth((0f, 0.08f), (0.15f, 0.16f), (0.6f, 0.3f), (1f, 0.5f));

    private static readonly Model JumpSeat = new(m => m
        .Paint(Palette.Leather).Box((0.62f, 0.1f, 0.5f), at: (0f, -0.03f, -0.05f), bevel: 0.04f)
        .Paint(Palette.Gunmetal).Box((0.66f, 0.06f, 0.54f), at: (0f, -0.1f, -0.05f), bevel: 0.02f)
        .Paint(Palette.Steel).Rod((0f, -0.1f, -0.1f), (-0.1f, -0.42f, -0.1f), radius: 0.07f));

    private static readonly Template Blood = new("PlayerBlood", root =>
    {
        // The game stands it off by a full-sized figure's measure.
        root.AddChild("Drops", Vector3.Back * 0.5f).Add(new ParticleEmitter
        {
            Style = new ParticleStyle
            {
                Burst = 26,
                Space = ParticleSpace.Local,
                Mesh = new MeshBuilder().Paint(Palette.White).Sphere(0.5f, sides: 6).Build(),
                Colors = [Palette.Red, Palette.Crimson],
                Angle = (10f, 100f),
                Speed = (2f, 8f),
                Drag = 5f,
                Gravity = 6f,
                Lifetime = (0.3f, 0.55f),
                Size = (0.07f, 0.2f),
                SizeOverLife = Curve.Smooth((0f, 0.5f), (0.1f, 1f), (1f, 0f)),
            },
            CastsShadow = false,
        });
    });

    public static WeaponHolder Hands(Skeleton skeleton, Animator animator) =>
        new() { _weaponParent = skeleton.WeaponSocket, _secondWeaponParent = skeleton.LeftWeaponSocket, _shooterAnimator = animator };

    /// <summary>He rests unturned on the seat, since aiming turns him from there and back.</summary>
    public static Player Build(SceneObject seat)
    {
        seat.Show(JumpSeat);
        SceneObject root = seat.AddChild("Player");
        root.Layer = (int)Layers.Player;
        var skeleton = Skeleton.Build(root);
        var ragdoll = Ragdoll.Build(skeleton);
        ragdoll.BodyCollider.Enabled = ragdoll.NeckCollider.Enabled = false;
        Animator animator = root.Add(new Animator { Graph = GunnerAnimations.Seated });
        SceneObject chest = root.AddChild("Chest", Vector3.Up * 0.65f);

        root.Add(Hands(skeleton, animator));
        return root.Add(new Player
        {
            _head = ragdoll.Head.Transform,
            _headRigidbody = ragdoll.Head,
            _bodyCollider = chest.Add(new BoxCollider { Size = TargetSize, IsTrigger = true }),
            _animator = animator,
            _skinRoot = skeleton.Root,
            _skinParent = root.AddChild("Outfit").Transform,
            _transformForShield = chest.AddChild("Shield").Transform,
            _shieldPrefab = ShieldBubble.Template,
            _bloodEffect = Blood,
            _killTimescaleCurve = DeathTimescale,
            _killTime = DeathSeconds,
        });
    }
}
