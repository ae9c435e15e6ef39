namespace Rotorwash.Game.Combat;

/// <summary>A prop that reacts to shots. It may be shot again and again, and decides itself whether that still matters.</summary>
public interface IHitTarget
{
    void Shoot(float bulletImpulse, Vector3 position, Vector3 direction);
}
