namespace Rotorwash.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>The player flipped it. Setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Active while it is on.</summary>
    public SceneObject? Mark { get; set; }

    internal override void OnClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    protected override void OnStart() => ShowState();

    private void ShowState() => Mark?.SetActive(IsOn);
}
