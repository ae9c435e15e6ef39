namespace Rotorwash.Engine;

/// <summary>Fades or locks its object and everything below it. Nested groups multiply.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When off, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                UiPointer.ForgetHit();
            }
        }
    } = true;
}
