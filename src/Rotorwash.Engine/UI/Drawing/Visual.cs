namespace Rotorwash.Engine;

/// <summary>Something flat that a canvas draws in its rectangle.</summary>
public abstract class Visual : UiElement
{
    private protected Visual()
    {
    }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Set on panels and backdrops, to keep the pointer from what lies behind them. Controls always do.</summary>
    public bool BlocksPointer
    {
        get;
        set
        {
            field = value;
            ForgetRoles();
        }
    }

    internal override UiRoles Roles => BlocksPointer ? UiRoles.PointerTarget : UiRoles.None;
}
