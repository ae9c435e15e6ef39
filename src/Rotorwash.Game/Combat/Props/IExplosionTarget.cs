namespace Rotorwash.Game.Combat;

/// <summary>A prop that reacts to blasts, once for each of its colliders that is tagged <see cref="Tags.TargetExplosion"/>.</summary>
public interface IExplosionTarget
{
    /// <param name="bomb">What blew up.</param>
    /// <param name="explosionRadius">A reach so long that a push does not fall off within it; the bomb knows its true one.</param>
    void Explode(Explosive bomb, float explosionRadius);
}
