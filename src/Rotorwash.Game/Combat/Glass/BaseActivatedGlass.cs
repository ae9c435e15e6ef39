/*
 * Fades a pane's opacity between an awake and a sleeping value. Enable schedules SetAwake(true)
 * after a delay and Disable calls SetAwake(false) at once; SetAwake only picks the target, and
 * OnUpdate moves the shown opacity towards it. Init must run after the opacities are set, as it
 * starts the pane asleep.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A pane that clears when its floor wakes and clouds over when it sleeps.</summary>
public class BaseActivatedGlass : Component, IActivatedElement
{
    internal Renderer? _renderer;
    internal float _enabledOpacity = 0.12f;
    internal float _disabledOpacity = 1f;
    internal float _fillSpeed = 1f;
    internal float _delayBeforeOpacity;

    private readonly MaterialOverrides _propertyBlock = new();
    private float _currentOpacity;
    private float _targetOpacity;
    private Tween? _wakeUp;

    public float enabledOpacity { get => _enabledOpacity; set => _enabledOpacity = value; }

    public float disabledOpacity { get => _disabledOpacity; set => _disabledOpacity = value; }

    /// <summary>Real seconds from <see cref="Enable"/> until the pane wakes.</summary>
    public float enableDelay { get; set; }

    private Renderer Pane => _renderer ??= Get<Renderer>();

    /// <summary>
    /// Replaces whatever enableDelay held before creation. A zero from ImmediatelyEnable stays
    /// until the property is set again.
    /// </summary>
    protected override void OnCreate() => enableDelay = _delayBeforeOpacity;

    protected override void OnUpdate()
    {
        if (_currentOpacity != _targetOpacity)
        {
            // At the default speed of 1, clearing from 1 to 0.12 takes 0.88 seconds of game time.
            _currentOpacity = Maths.MoveTowards(_currentOpacity, _targetOpacity, _fillSpeed * GameTime.Delta);
            _propertyBlock.Set(MaterialProperty.Opacity, _currentOpacity);
            Pane.WriteOverrides(_propertyBlock);
        }
    }

    public void Init()
    {
        if (!GlobalSettings.GlassEnabled)
        {
            _enabledOpacity = 0f;
        }

        Disable();
    }

    public void Enable()
    {
        _wakeUp?.Kill();
        _wakeUp = Tweens.After(enableDelay, () => SetAwake(true), this).InRealTime();
    }

    public void Disable()
    {
        // Without this a wake-up still waiting would open the pane after it was put to sleep.
        _wakeUp?.Kill();
        SetAwake(false);
    }

    /// <summary>Lets the next <see cref="Enable"/> take effect without its delay.</summary>
    public void ImmediatelyEnable() => enableDelay = 0f;

    protected virtual void SetAwake(bool isAwake)
    {
        // Starts the fade from the opacity now on the renderer, so a change halfway through does
        // not jump.
        Pane.ReadOverrides(_propertyBlock);
        _currentOpacity = _propertyBlock.GetFloat(MaterialProperty.Opacity);
        _targetOpacity = isAwake ? _enabledOpacity : _disabledOpacity;
    }
}
