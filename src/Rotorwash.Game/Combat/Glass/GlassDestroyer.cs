/*
 * Swaps a whole pane for loose pieces and pushes them away, once. Shoot, Explode and
 * OnContactEnter each work out a strength, a centre and a radius and hand them to Break, which
 * ignores every call after the first. Break also starts a timer, during which OnUpdate lets the
 * pieces change their opacity. SetActive gates shots and blasts but not contacts, so a body can
 * break a sleeping pane.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Shatters a pane that is shot, blasted or struck by a flying body.</summary>
public sealed class GlassDestroyer : Component, IHitTarget, IExplosionTarget, IContactListener
{
    private const float PiecesFadeSeconds = 1f;

    internal SceneObject _fullGlass = null!;
    internal Collider _hitCollider = null!;
    internal SceneObject _piecesRoot = null!;
    internal Template? _breakParticles;

    /// <summary>How far in front of the point of a hit the push on the pieces is centred.</summary>
    internal float _explosionDistance;
    internal float _explosionRadius;
    internal float _impulseThreshold = 50f;

    private readonly List<GlassPiece> _pieces = [];
    private bool _isActive;
    private float _breakAnimationTime;

    public bool IsBroken { get; private set; }

    protected override void OnCreate()
    {
        List<GlassPiece> all = _piecesRoot.FindAllInChildren<GlassPiece>(includeInactive: true);
        for (int i = 0; i < all.Count; i++)
        {
            // When halving, keeps a piece with an even index only if another follows it: of 5
            // pieces, 0 and 2 stay, while 1, 3 and 4 are switched off. A lone piece is dropped
            // too.
            if (!GlobalSettings.PerformanceHalfPieces || (int.IsEvenInteger(i) && i + 1 < all.Count))
            {
                _pieces.Add(all[i]);
            }
            else
            {
                all[i].SceneObject.SetActive(false);
            }
        }
    }

    protected override void OnUpdate()
    {
        // The step that takes the timer below zero updates nothing, and the first test then skips
        // the work for good.
        if (_breakAnimationTime > 0f && (_breakAnimationTime -= GameTime.Delta) >= 0f)
        {
            foreach (GlassPiece piece in _pieces)
            {
                piece.UpdateBreak(GameTime.Delta);
            }
        }
    }

    /// <summary>Whether shots and blasts break it.</summary>
    public void SetActive(bool isActive) => _isActive = isActive;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        if (_isActive)
        {
            Break(bulletImpulse, position - direction * _explosionDistance, _explosionRadius, PushMode.Impulse);
        }
    }

    public void Explode(Explosive bomb, float explosionRadius)
    {
        if (_isActive)
        {
            Break(bomb.ExplosionForce, bomb.GetCenter(), explosionRadius, PushMode.Force);
        }
    }

    public void OnContactEnter(in Contact contact)
    {
        float impulse = contact.Impulse.Length();
        if (impulse > _impulseThreshold)
        {
            // The centre is moved back against the impulse, so that the pieces fly on the way the
            // impulse points.
            Break(impulse, contact.Point - contact.Impulse.Normalized * _explosionDistance, _explosionRadius, PushMode.Impulse);
        }
    }

    public void ShowBreakParticles(Vector3 point) => _breakParticles?.Instantiate(point, Quaternion.Identity);

    private void Break(float strength, Vector3 center, float radius, PushMode mode)
    {
        // Several limbs of one body may strike in the same step.
        if (IsBroken)
        {
            return;
        }

        IsBroken = true;
        _breakAnimationTime = PiecesFadeSeconds;
        // The whole pane's collider goes first, so that it does not stand in the way of the
        // pieces, and their root is switched on before they are pushed.
        _hitCollider.Enabled = false;
        _fullGlass.SetActive(false);
        _piecesRoot.SetActive(true);
        AudioManager.Play("Glass");
        foreach (GlassPiece piece in _pieces)
        {
            piece.Explode(strength, center, radius, mode);
        }
    }
}
