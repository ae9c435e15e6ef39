namespace Rotorwash.Engine;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>The picture that the game is drawn into, in pixels from its bottom-left corner.</summary>
public static class Display
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>The lowest <see cref="MaxShaderDetail"/> that still has shadows and gloss.</summary>
    public const int FullShaderDetail = 200;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;

    /// <summary>The part that no notch or system bar covers; a window has none.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);

    /// <summary>The shape that the game asks for. The host turns the window when it changes.</summary>
    public static Orientation Orientation { get; set; }

    /// <summary>The shaders' highest level of detail; see <see cref="FullShaderDetail"/>.</summary>
    public static int MaxShaderDetail { get; set; } = int.MaxValue;

    /// <summary>The host reports the window's size here.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    internal static void Reset()
    {
        Resize(DefaultWidth, DefaultHeight);
        Orientation = Orientation.Portrait;
        MaxShaderDetail = int.MaxValue;
    }
}
