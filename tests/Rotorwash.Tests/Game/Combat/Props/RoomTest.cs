/*
 * Builds the stage that the prop, glass and explosion tests share. The constructor loads the
 * configurations, creates pool, audio and camera, and hands two storeys to an ExplosionManager.
 * Tests then place templates with PutAsleep or Put and set off blasts directly through Explode, or
 * indirectly when a bullet's collision event reaches the listener on the bus.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

/// <summary>Two bare storeys to put the game's real props and characters in, and blasts as a running level would set them off.</summary>
public abstract class RoomTest : GameTest
{
    protected const float StoreyHeight = 4f;

    /// <summary>
    /// Placed props hang under this object and are not scene roots, so Spawned, which looks at
    /// roots only, does not count them.
    /// </summary>
    private readonly SceneObject _things = new("Things");

    protected RoomTest()
    {
        GlobalSettings.SetWorldConfig(Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath));
        GlobalSettings.SetHealthConfig(Resources.Require<HealthConfig>(HealthConfig.ResourcePath));
        GlobalSettings.SetCharactersConfig(Resources.Require<CharacterCustomizationConfig>(CharacterCustomizationConfig.ResourcePath));
        PoolManager.SetPoolConfig(Resources.Require<PoolConfig>(PoolConfig.ResourcePath));
        // The instance is not kept, because the tests reach the pool through static members. The
        // pool configuration has to be set first.
        _ = new PoolManager();
        AudioManager.Create();
        SceneLinks.InitMainCamera(CameraHolder.AddChild("Camera").Add<Camera>());
        Blasts = new ExplosionManager(SceneLinks.MainCamera!, [Storey(0f), Storey(StoreyHeight)]);
        Bus.AddListener<BulletCollideObjectEvent>(touch =>
        {
            if (touch.Other.Find<Explosive>() is { } explosive)
            {
                // The second argument tells the blast of a projectile from a plain bullet's hit,
                // which decides on the delay of the first chain link and on sparing hostages.
                Blasts.ExplodeExplosive(explosive, touch.Bullet.Find<ExplosiveProjectile>() is not null);
            }
        });
    }

    protected SceneObject CameraHolder { get; } = new("Camera holder");

    protected ExplosionManager Blasts { get; }

    /// <summary>The pooled objects of that kind that are out now.</summary>
    protected static SceneObject[] Spawned(PoolItemType type) =>
        [.. Scene.Roots.ToArray().Where(root => root.ActiveSelf && root.Find<IPoolItem>()?.PoolItemType == type)];

    /// <summary>A chunk template, as it is in a chunk that still sleeps.</summary>
    protected SceneObject PutAsleep(string template, float x = 0f, float y = 0f, float z = 0f)
    {
        SceneObject thing = ChunkTemplates.Named(template).Instantiate(new Vector3(x, y, z), Quaternion.Identity, _things.Transform);
        thing.FindAllInChildren<IActivatedElement>().ForEach(element => element.Init());
        return thing;
    }

    protected SceneObject Put(string template, float x = 0f, float y = 0f, float z = 0f)
    {
        SceneObject thing = PutAsleep(template, x, y, z);
        // Glass otherwise wakes only after its delay, so it is enabled at once to be breakable
        // when Put returns.
        thing.Find<ActivatedGlass>()?.ImmediatelyEnable();
        thing.FindAllInChildren<IActivatedElement>().ForEach(element => element.Enable());
        thing.Find<KillableRagdoll>()?.Activate();
        Step();
        return thing;
    }

    protected void Explode(SceneObject explosive, bool bullet = false) => Blasts.ExplodeExplosive(explosive.Get<Explosive>(), bullet);

    private static PatternController Storey(float height)
    {
        var root = new SceneObject("Storey");
        root.Transform.Position = Vector3.Up * height;
        SceneObject floor = root.AddChild("Floor");
        (floor.Layer, floor.Tag) = ((int)Layers.Hard, Tags.Floor);
        // Centred 0.1 below the root and 0.2 thick, the floor has its top exactly at the storey's
        // height. It reaches 20 units to each side.
        floor.Add(new BoxCollider { Center = Vector3.Down * 0.1f, Size = new Vector3(40f, 0.2f, 40f) });
        // The pillar is 3.8 high around 1.9, so it spans from this floor to the underside of the
        // next one.
        root.AddChild("Pillar", new Vector3(19f, 1.9f, 19f)).Add(new BoxCollider { Size = new Vector3(1f, StoreyHeight - 0.2f, 1f) });
        PatternController chunk = root.Add<PatternController>();
        chunk.StartInit(() => { });
        return chunk;
    }
}
