namespace Rotorwash.Game.Combat;

/// <summary>A chunk's pane, which shots and blasts can break only while it is awake.</summary>
public sealed class ActivatedGlass : BaseActivatedGlass
{
    // About as long as the helicopter takes to arrive.
    private const float DefaultWakeSeconds = 2f;

    internal GlassDestroyer? _destroyer;

    public ActivatedGlass() => (_enabledOpacity, _disabledOpacity, _fillSpeed, _delayBeforeOpacity) = (0f, 0f, 0f, DefaultWakeSeconds);

    protected override void SetAwake(bool isAwake)
    {
        base.SetAwake(isAwake);
        _destroyer?.SetActive(isAwake);
    }
}
