/*
 * Switches one point between lit and unlit through animator triggers, and keeps the state in IsOn
 * so that it can be replayed on enabling. Setting the state it already has fires nothing, so a
 * running animation is not restarted.
 */
namespace Rotorwash.Game.UI;

public sealed class ProgressPoint : Component
{
    public const string OnTrigger = "on";
    public const string OffTrigger = "off";
    public const string InTrigger = "to_in";

    internal Animator _animator = null!;

    public bool IsOn { get; private set; }

    // The animator has forgotten its state while the point was hidden.
    protected override void OnEnable() => Fire(IsOn ? OnTrigger : OffTrigger);

    public void SetState(bool on) => Change(on, InTrigger);

    public void SetStateNoAnimation(bool on) => Change(on, OnTrigger);

    private void Change(bool on, string lightingTrigger)
    {
        if (on != IsOn)
        {
            IsOn = on;
            Fire(on ? lightingTrigger : OffTrigger);
        }
    }

    private void Fire(string trigger)
    {
        // A trigger stays set until a transition uses it, so older ones are cleared lest they
        // override the new state later.
        _animator.ResetTrigger(OnTrigger);
        _animator.ResetTrigger(OffTrigger);
        _animator.ResetTrigger(InTrigger);
        _animator.SetTrigger(trigger);
    }
}
