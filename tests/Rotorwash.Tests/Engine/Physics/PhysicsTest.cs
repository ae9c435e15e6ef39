namespace Rotorwash.Tests;

/// <summary>Scenery and slow motion for tests of things that fall and collide.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static T Place<T>(T collider, Vector3 position, int layer = 0) where T : Collider
    {
        var owner = new SceneObject(typeof(T).Name) { Layer = layer };
        owner.Transform.Position = position;
        return owner.Add(collider);
    }

    /// <summary>A thin slab whose top is at height 0.</summary>
    protected static BoxCollider Floor() => Place(new BoxCollider { Size = new Vector3(80f, 0.2f, 80f) }, Vector3.Down * 0.1f);

    /// <summary>Scales time as the game does, with one fixed step to a frame.</summary>
    protected static void SetTimeScale(float scale)
    {
        GameTime.Scale = scale;
        GameTime.FixedStep = scale == 0f ? 10f : scale * GameTime.DefaultFixedStep;
    }
}
