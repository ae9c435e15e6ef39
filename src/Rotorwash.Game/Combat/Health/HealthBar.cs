/*
 * Keeps a bar above a target and turned to the camera. Init ties it to a target and SetValue sets
 * the fill; ReturnToPool lets go of the target, after which OnLateUpdate leaves the bar where it
 * is.
 */
using System.Globalization;

namespace Rotorwash.Game.Combat;

/// <summary>The pooled bar that floats over a character with more than one point of health.</summary>
public sealed class HealthBar : Component, IPoolItem
{
    internal Renderer _renderer = null!;

    /// <summary>The fill at no health, so that the last points can still be seen.</summary>
    internal float _minValue;

    internal SceneObject _level = null!;
    internal WorldText _levelText = null!;

    private readonly MaterialOverrides _overrides = new();
    private Transform? _target;
    private Vector3 _offset;

    public PoolItemType PoolItemType { get; set; }

    protected override void OnLateUpdate()
    {
        if (_target is not null && SceneLinks.MainCameraTransform is { } camera)
        {
            // Dropping the height difference keeps the bar upright, whatever the camera's height.
            Transform.SetPose(_target.Position + _offset, Quaternion.LookRotation((_target.Position - camera.Position).SetY(0f)));
        }
    }

    public void Init(Transform target, float height)
    {
        _target = target;
        _offset = Vector3.Up * height;
        int healthLevel = GlobalSettings.GetHealthLevel();
        _level.SetActive(healthLevel > 0);
        // Levels count from 0 but are shown from 1, so level 1 reads 2; at level 0 the badge is
        // hidden.
        _levelText.Text = (healthLevel + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void SetValue(float progress)
    {
        // Progress is squeezed into the range from _minValue to 1: with a minimum of 0.1, half
        // health fills 0.55.
        _overrides.Set(MaterialProperty.Fill, float.Lerp(_minValue, 1f, progress));
        _renderer.WriteOverrides(_overrides);
    }

    public void Hide() => ReturnToPool();

    public SceneObject GetGameObject() => SceneObject;

    public void PrepareSpawn() => SceneObject.SetActive(true);

    public void ReturnToPool()
    {
        _target = null;
        SceneObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }
}
