namespace Rotorwash.Game.Core;

/// <summary>Marks a camera whose picture is wanted under a path. It does nothing by itself.</summary>
public sealed class TakeRenderTexture : Component
{
    internal string path = "";
}
