namespace Rotorwash.Content;

/// <summary>What a surface is coloured with: a fixed colour, or a swatch that its material's palette fills in.</summary>
public readonly record struct Paint(Color Color, Swatch Swatch = Swatch.Plain)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(Swatch swatch) => new(Color.White, swatch);

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };
}
