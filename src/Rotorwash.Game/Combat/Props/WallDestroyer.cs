/*
 * Swaps the whole wall for its pieces at the first blast that can destroy walls while the chunk is
 * active, then frees the pieces within the bomb's radius. A piece's kinematic state records
 * whether it still stands, so repeated calls go on where the last one stopped.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A wall that blasts break: the pieces within reach fly, and the rest stay standing for the next one.</summary>
public sealed class WallDestroyer : Component, IExplosionTarget, IActivatedElement
{
    internal SceneObject _fullWall = null!;
    internal Collider _hitCollider = null!;
    internal SceneObject _piecesRoot = null!;

    private List<RigidBody> _pieces = [];
    private bool _isActive;

    /// <summary>
    /// Includes inactive objects because the pieces may stay hidden until Break shows them.
    /// </summary>
    protected override void OnCreate() => _pieces = _piecesRoot.FindAllInChildren<RigidBody>(includeInactive: true);

    public void Init() => _isActive = false;

    public void Enable() => _isActive = true;

    public void Disable() => _isActive = false;

    public void Explode(Explosive bomb, float explosionRadius)
    {
        if (!_isActive || !bomb.DestroyWalls)
        {
            return;
        }

        Break();
        Vector3 center = bomb.GetCenter();
        for (int i = 0; i < _pieces.Count; i++)
        {
            RigidBody piece = _pieces[i];
            // Uses the bomb's own radius, not the longer reach passed in. With a radius of 4, a
            // piece at 3 flies and one at 6 stands until a nearer blast. Pieces already freed are
            // skipped.
            if (!piece.IsKinematic || Vector3.Distance(piece.Transform.Position, center) > bomb.ExplosionRadius)
            {
                continue;
            }

            piece.Release();
            // Thins the debris by list position: of freed pieces 0 to 3, 0 and 2 vanish while 1
            // and 3 fly.
            if (GlobalSettings.PerformanceHalfPieces && int.IsEvenInteger(i))
            {
                piece.SceneObject.SetActive(false);
            }
            else
            {
                piece.SceneObject.Layer = (int)Layers.Soft;
                piece.PushFromBlast(bomb.ExplosionForce, center, explosionRadius);
            }
        }
    }

    private void Break()
    {
        // As a trigger it lets shots through, and later blasts still find it.
        _hitCollider.IsTrigger = true;
        // Harmless to repeat on later blasts, since it sets the same states again and leaves the
        // pieces' bodies alone.
        foreach (Transform child in Transform.Children)
        {
            child.SceneObject.SetActive(child.SceneObject == _piecesRoot);
        }

        _fullWall.SetActive(false);
        _piecesRoot.SetActive(true);
    }
}
