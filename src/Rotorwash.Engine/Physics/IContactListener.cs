namespace Rotorwash.Engine;

/// <summary>Two solid colliders touching, as one of them feels it.</summary>
/// <param name="Collider">The listener's own collider.</param>
/// <param name="Other">What it touches. On exit this may already be destroyed.</param>
/// <param name="Point">The middle of the touching area, in the world.</param>
/// <param name="Impulse">The push that the listener's side took in this step; on entering, the whole blow.</param>
public readonly record struct Contact(Collider Collider, Collider Other, Vector3 Point, Vector3 Impulse);

/// <summary>
/// For a component beside a collider, or beside the rigid body that the collider belongs to. Add it together with the
/// collider; it is called after each fixed step. One of the two sides must be a free body; triggers touch nothing.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(in Contact contact)
    {
    }

    /// <summary>Every later step of the contact, also while the body sleeps.</summary>
    void OnContactStay(in Contact contact)
    {
    }

    void OnContactExit(in Contact contact)
    {
    }
}
