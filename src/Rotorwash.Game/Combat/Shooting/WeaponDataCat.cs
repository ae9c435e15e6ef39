/*
 * Adds to the ordinary gun effects a barrel object that shrinks to almost nothing at each shot and
 * grows back over _catTimeout, and extends masking to the gun's optional extra parts.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A gun whose ammunition sits on the barrel and grows back after each shot.</summary>
public sealed class WeaponDataCat : WeaponData
{
    private const float SpentScale = 0.001f;

    internal SceneObject? _catObject;
    internal float _catTimeout;
    internal Renderer? _catRenderer;
    internal Material _catMaskedMaterial = Material.Lit;
    internal Renderer? _secRenderer;
    internal Material _secMaskedMaterial = Material.Lit;
    internal SceneObject? _hideinUIObj;

    public override void ShootEffects()
    {
        base.ShootEffects();
        if (_catObject.Exists())
        {
            // A shot may come before the last regrowth has finished; the old tween would go on
            // scaling the object against the new one.
            _catObject.Transform.KillTweens();
            _catObject.Transform.LocalScale = new Vector3(SpentScale);
            _catObject.Transform.ScaleTo(1f, _catTimeout).Eased(Ease.Linear);
        }
    }

    public override void EnableMasking()
    {
        base.EnableMasking();
        _hideinUIObj?.SetActive(false);
        _catRenderer?.Material = _catMaskedMaterial;
        _secRenderer?.Material = _secMaskedMaterial;
    }
}
