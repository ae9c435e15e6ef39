/*
 * Sets up the smallest scene in which enemies and hostages can live, anew for each test, since
 * xUnit builds an instance of the class per test. The constructor puts the settings and the pool
 * in place, then the floor, the camera and the lap. Tests take a figure from Create or Spawn,
 * strike it through Hit and push the lap along with MoveTo, because enemies time their plans by
 * the lap's progress and not by seconds.
 */
namespace Rotorwash.Tests;

/// <summary>A floor, a camera, a pool and a lap whose progress the test sets: all that characters need of a level.</summary>
public abstract class CharacterTest : GameTest
{
    private readonly ScriptedLap _lap = new();

    protected CharacterTest()
    {
        // Tests reckon with these figures: one point kills a plain enemy, armour takes 20 and a
        // boss 95.
        GlobalSettings.SetHealthConfig(new HealthConfig
        {
            Data = [new(HealthType.Simple, [1]), new(HealthType.Armored, [20]), new(HealthType.Heroic, [95]), new(HealthType.Hostage, [1])],
        });
        GlobalSettings.SetWorldConfig(Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath));
        GlobalSettings.SetCharactersConfig(Resources.Require<CharacterCustomizationConfig>(CharacterCustomizationConfig.ResourcePath));
        PoolManager.SetPoolConfig(Resources.Require<PoolConfig>(PoolConfig.ResourcePath));
        Settings.bonus_levels = """{"config": []}""";
        // Built for the effect of its constructor, so the reference is dropped.
        _ = new PoolManager();
        new SceneObject("Ticker").Add(new Ticker(new Timer()));

        // One unit thick and centred at -0.5, so that its top lies at Y = 0, where the figures
        // stand.
        Floor.Add(new BoxCollider { Center = Vector3.Down / 2f, Size = new Vector3(60f, 1f, 60f) });
        SceneLinks.InitMainCamera(CameraHolder.AddChild("Camera").Add<Camera>());
        // Along +X from the origin, so an enemy there who turns to the camera faces Vector3.Right.
        CameraHolder.Transform.Position = new Vector3(10f, 3f, 0f);

        _lap.CurrentPattern = new SceneObject("Chunk").Add<PatternController>();
        _lap.CurrentPattern.ActivatePhysics(isFirstChunk: false);
        SceneLinks.CurveProgress = _lap;
    }

    protected SceneObject Floor { get; } = new("Floor") { Layer = (int)Layers.Hard };

    protected SceneObject CameraHolder { get; } = new("CameraHolder");

    /// <summary>How many hits have played a death.</summary>
    protected int Deaths { get; private set; }

    protected static T Create<T>(string template, Transform? parent = null) where T : KillableRagdoll =>
        ChunkTemplates.Named(template).Instantiate<T>(parent);

    /// <summary>An enemy who is alive and has seen its first frame.</summary>
    protected static Enemy Spawn(string template = "Enemy", Action<Enemy>? plan = null)
    {
        Enemy enemy = Create<Enemy>(template);
        (enemy.AttentionPercent, enemy.ShootPercent) = (2f, 2f);
        // Comes after the defaults, so a plan can replace them, and before Activate. The default
        // of 2 lies beyond a lap's end at 1, so without a plan the enemy neither turns nor shoots.
        plan?.Invoke(enemy);
        enemy.Activate();
        Step();
        return enemy;
    }

    /// <summary>The pooled objects of that kind that are in use.</summary>
    protected static List<SceneObject> InUse(PoolItemType type) =>
        [.. Scene.FindAll<IPoolItem>().Where(item => item.PoolItemType == type).Select(item => item.GetGameObject())];

    /// <summary>A bullet flying along +Z, into the trunk unless told otherwise.</summary>
    protected void Hit(
        KillableRagdoll character, int damage, Collider? target = null, bool isFake = false, PlayerBulletEffect? effects = null)
    {
        target ??= character._bodyCollider;
        // Remembers where the log stood, so that only a death played by this hit counts, and at
        // most once.
        int logged = Logged.Count;
        character.Shoot(
            bulletImpulse: 40f, target.Bounds.Center, Vector3.Forward, upImpulse: 0f, forwardImpulse: 0f, target, damage, isFake,
            effects ?? PlayerBulletEffect.GetDefault(), isExplosion: false);
        if (Logged.Skip(logged).Any(entry => entry.Message == "DeathEffect"))
        {
            Deaths++;
            ExpectLogged("DeathEffect");
        }
    }

    protected void MoveTo(float progress, int frames = 1)
    {
        _lap.Progress = progress;
        // The lap hangs on no scene object, so it is updated by hand before the frames run.
        _lap.Update();
        Step(frames);
    }

    private sealed class ScriptedLap : CurveProgress
    {
        public float Progress { get; set; }

        protected override void RecalculateBounds(PatternController pattern)
        {
        }

        protected override float GetPatternPercent() => Progress;
    }

    private sealed class Ticker(Timer timer) : Component
    {
        protected override void OnUpdate() => timer.Update();
    }
}
