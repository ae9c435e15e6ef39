/*
 * Builds the small scene that shooting is tried out in and offers helpers that place targets, arm
 * the gunner and launch projectiles. Open comes first: it installs the configurations, creates the
 * pool, then sets up the range, the main camera and the level, and ends with one engine step. The
 * helpers work on the static state it leaves behind. The level controller is added disabled, so
 * the range's own OnUpdate advances the timer and the tweens.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

/// <summary>As much of a level as shooting needs: a floor round the origin, and a camera and the gunner on its −Z side.</summary>
internal sealed class ShootingRange : Component
{
    private static readonly Vector3 CameraPosition = new(0f, 1.2f, -10f);

    private readonly Game.Core.Timer _timer = new();

    public Camera Camera { get; private set; } = null!;

    /// <summary>Every projectile that has been fired and is not back in the pool.</summary>
    public static List<BulletController> Bullets => [.. Scene.FindAll<BulletController>().Where(bullet => bullet.IsActiveAndEnabled)];

    public static ShootingRange Open()
    {
        GlobalSettings.SetWeaponConfig(Resources.Require<WeaponCustomizationConfig>(WeaponCustomizationConfig.ResourcePath));
        GlobalSettings.SetCharactersConfig(Resources.Require<CharacterCustomizationConfig>(CharacterCustomizationConfig.ResourcePath));
        GlobalSettings.SetHealthConfig(Resources.Require<HealthConfig>(HealthConfig.ResourcePath));
        GlobalSettings.SetWorldConfig(Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath));
        PoolManager.SetPoolConfig(Resources.Require<PoolConfig>(PoolConfig.ResourcePath));
        GlobalSettings.KillcamEnabled = false;
        // Created after its configuration is set; the instance can be dropped because spawning
        // goes through static members.
        _ = new PoolManager();

        ShootingRange range = new SceneObject("Range").Add<ShootingRange>();
        var holder = new SceneObject("CameraHolder");
        // A graph with a single state, so that no change of animation state disturbs the holder's
        // position, from which the camera kick is read.
        holder.Add(new Animator { Graph = new AnimatorGraph("Still", Still) });
        range.Camera = holder.AddChild("Camera", CameraPosition).Add<Camera>();
        SceneLinks.InitMainCamera(range.Camera);
        // The build callback also publishes the controller in SceneLinks, where the rest of the
        // game looks for it.
        new Template("Level", root => SceneLinks.LevelController = root.Add(new LevelController
        {
            Enabled = false,
            _player = GunnerTemplate.Build(root.AddChild("Seat", new Vector3(0.4f, 0.2f, -8f))),
        })).Instantiate();
        // The centre lies half the height below zero, so the top is at y = 0; the floor reaches 4
        // units each way, short of the gunner at z = -8.
        Box(Layers.Hard, at: new Vector3(0f, -0.5f, 0f), size: new Vector3(8f, 1f, 8f));
        GameLoop.Step(GameTime.DefaultFixedStep);
        return range;
    }

    /// <summary>
    /// The size goes into the transform's scale, so it is the true size for a collider of one unit.
    /// </summary>
    public static BoxCollider Box(Layers layer, Vector3 at, Vector3 size)
    {
        var box = new SceneObject(layer.ToString()) { Layer = (int)layer };
        (box.Transform.Position, box.Transform.LocalScale) = (at, size);
        return box.Add<BoxCollider>();
    }

    /// <summary>Across the line of fire, with its near face at that depth.</summary>
    public static BoxCollider Wall(float z, Layers layer = Layers.Hard) =>
        Box(layer, new Vector3(0f, 2f, z + 0.1f), new Vector3(8f, 4f, 0.2f));

    /// <summary>
    /// Turned by 180 degrees to face the gunner on the −Z side, and activated before it is handed
    /// over.
    /// </summary>
    public static KillableRagdoll Character(string template = "Enemy", float x = 0f, float z = 0f)
    {
        var character = ChunkTemplates.Named(template).Instantiate(new Vector3(x, 0f, z), Quaternion.Euler(0f, 180f, 0f))
            .Get<KillableRagdoll>();
        character.Activate();
        return character;
    }

    /// <summary>Equips the gun and begins a level with it.</summary>
    public static Shooter Arm(string gun)
    {
        // Single throws when no gun or more than one has this name, so a misspelt name fails here
        // and not later as a missing shot.
        Var.WeaponSkinInfoId = GlobalSettings.GetWeaponInfos().Single(info => info.Name == gun).Id;
        return ShooterFabric.GetShooters().Single();
    }

    /// <summary>Launches one projectile along +Z, level with a standing figure's chest.</summary>
    public static BulletController Launch(PoolItemType type, float speed = 40f, int damage = 1, float push = 0f)
    {
        var bullet = PoolManager.SpawnObject(type, new Vector3(0f, 1.1f, -3f), Quaternion.Identity)!.Get<BulletController>();
        // The upward push is a third of the forward one: a push of 3 gives 1 up and 3 forward.
        bullet.Init(Vector3.Forward * speed, impulse: 1f, damage, isFakeDamage: false, upImpulse: push / 3f, forwardImpulse: push);
        return bullet;
    }

    protected override void OnUpdate()
    {
        _timer.Update();
        // Given both scaled and real time, so that tweens of either kind advance.
        Tweens.UpdateByHand(GameTime.Delta, GameTime.RealDelta);
    }

    private static void Still(GraphBuilder graph)
    {
        graph.State("Still");
        graph.Bool("Aspect43");
    }
}
