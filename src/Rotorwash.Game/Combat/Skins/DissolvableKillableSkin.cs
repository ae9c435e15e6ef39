/*
 * Supplies the common reactions of a skin to hits, kills and death, while subclasses name the
 * renderers and say how to show or hide them. For a bullet with a custom death, DeathEffect calls
 * Dissolve, which gives each renderer the death material and registers DeathUpdate with Timer.
 * DeathUpdate then raises Fill frame by frame until it reaches 1 and unregisters itself. The
 * progress, the duration and the array of renderers are the state shared between those frames.
 */
namespace Rotorwash.Game.Combat;

/// <summary>
/// A skin that some bullets burn away, outwards from the wound and in real time. Unless a kind says otherwise, it bleeds and sounds
/// like a man.
/// </summary>
public abstract class DissolvableKillableSkin(Transform skinRoot) : IKillableSkin
{
    private readonly MaterialOverrides _overrides = new();
    private Renderer[] _dissolving = [];
    private float _deathProgress;
    private float _deathTime;

    protected Transform SkinRoot => skinRoot;

    protected IReadOnlyList<Collider> HeadColliders { get; private set; } = [];

    /// <summary>Everything that shows the character.</summary>
    protected abstract IEnumerable<Renderer> Renderers { get; }

    protected virtual string KillSoundName => "EnemyDeath";

    public abstract void Show();

    public abstract void Hide();

    public virtual void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction) =>
        Blood.OfDamage(effects, position, direction);

    public virtual void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot) =>
        Blood.OfKill(effects, position, direction);

    public virtual void DeathEffect(PlayerBulletEffect effects, Vector3 position)
    {
        Log.Error("DeathEffect");
        if (effects.IsCustomDeath)
        {
            Log.Error($"DeathEffect = {effects.TargetColor}");
            // The wound goes into the skeleton root's space, so the point stays on the body while
            // the body moves.
            Dissolve(effects.GetDeathMaterial()!, effects.DeathTime, skinRoot.InverseTransformPoint(position), effects.TargetColor);
        }
    }

    public void DamageSound() => AudioManager.Play("EnemyDamage");

    public void KillSound() => AudioManager.Play(KillSoundName);

    public virtual bool IsNeedKillImpulse(bool isHeadShot) => true;

    /// <summary>
    /// A dissolve may still be running when the skin is dropped, and Timer would go on calling
    /// DeathUpdate. An override has to call this too.
    /// </summary>
    public virtual void DeInit() => Timer.RemoveUpdateListener(DeathUpdate);

    public virtual Collider? GenerateAdditionalHeadCollider(SceneObject headObject) => null;

    public virtual Template? GetWeaponPrefab() => null;

    public virtual bool IsDoubleHanded() => false;

    public virtual void UpdateAnimations(Enemy enemy)
    {
    }

    public virtual bool IsSolidCollider(Collider collider, List<Collider> headColliders) => true;

    public void SetHeadColliders(List<Collider> colliders) => HeadColliders = colliders;

    private void Dissolve(Material deathMaterial, float deathTime, Vector3 point, Color targetColor)
    {
        (_deathProgress, _deathTime) = (0f, deathTime);
        // Copied into an array because Renderers may be a lazy query, which would otherwise be run
        // again in each frame of the dissolve.
        _dissolving = [.. Renderers];
        foreach (Renderer renderer in _dissolving)
        {
            renderer.ReadOverrides(_overrides);
            // The texture is taken from the present surface before the material is replaced below,
            // so the death material burns with the character's own look.
            _overrides.Set(MaterialProperty.Texture, renderer.Surface.Texture);
            _overrides.Set(MaterialProperty.Fill, 0f);
            _overrides.Set(MaterialProperty.DissolvePoint, point);
            _overrides.Set(MaterialProperty.DissolveColor, targetColor);
            renderer.WriteOverrides(_overrides);
            renderer.Material = deathMaterial;
        }

        Timer.AddUpdateListener(DeathUpdate);
    }

    private void DeathUpdate()
    {
        // Each frame adds its share of the duration: with a death time of 2 seconds and frames of
        // 0.5, progress goes 0.25, 0.5, 0.75, 1 and ends after four updates. A time of zero or
        // less skips the division and finishes in the first update.
        _deathProgress = _deathTime > 0f ? _deathProgress + GameTime.RealDelta / _deathTime : 1f;
        foreach (Renderer renderer in _dissolving)
        {
            renderer.ReadOverrides(_overrides);
            _overrides.Set(MaterialProperty.Fill, _deathProgress);
            renderer.WriteOverrides(_overrides);
        }

        // The second condition ends the updates when the skeleton has been destroyed before the
        // dissolve is complete.
        if (_deathProgress >= 1f || !skinRoot.Exists())
        {
            Timer.RemoveUpdateListener(DeathUpdate);
        }
    }
}
