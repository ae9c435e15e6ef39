namespace Rotorwash.Desktop;

/// <summary>The optional parts of the surface shader. Each is a define of the same name in upper snake case.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Lit = 1 << 1,
    Shadowed = 1 << 2,
    Glossy = 1 << 3,
    Fogged = 1 << 4,
    Textured = 1 << 5,
    Dissolve = 1 << 6,
    Bar = 1 << 7,
    Outline = 1 << 8,
    DepthOnly = 1 << 9,

    /// <summary>Those that decide which pixels a surface covers.</summary>
    Shape = Skinned | Dissolve | Bar,
}
