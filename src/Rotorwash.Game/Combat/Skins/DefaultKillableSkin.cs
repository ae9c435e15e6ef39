/*
 * Keeps the character's own renderer and only changes its texture, so nothing is instantiated and
 * showing or hiding just toggles that renderer. The single renderer is also what the base class
 * dissolves.
 */
namespace Rotorwash.Game.Combat;

/// <summary>The character's own body, in the colours that the current world gives its kind.</summary>
public sealed class DefaultKillableSkin : DissolvableKillableSkin
{
    private readonly HealthType _healthType;
    private readonly Renderer _renderer;

    public DefaultKillableSkin(HealthType healthType, SceneObject rendererObject, Transform skinRoot)
        : base(skinRoot)
    {
        _healthType = healthType;
        _renderer = rendererObject.Get<Renderer>();

        var overrides = new MaterialOverrides();
        // Read before the write, so that the renderer's present overrides are carried over and
        // only the texture changes.
        _renderer.ReadOverrides(overrides);
        overrides.Set(MaterialProperty.Texture, GlobalSettings.GetCurrentWorld().GetKillableTexture(healthType));
        _renderer.WriteOverrides(overrides);
    }

    protected override IEnumerable<Renderer> Renderers => [_renderer];

    /// <summary>
    /// A boss without a catalogue entry ends up with this skin and still dies with the boss's
    /// sound.
    /// </summary>
    protected override string KillSoundName => _healthType == HealthType.Heroic ? HeroicKillableSkin.DeathSound : base.KillSoundName;

    public override void Show() => _renderer.Enabled = true;

    public override void Hide() => _renderer.Enabled = false;
}
