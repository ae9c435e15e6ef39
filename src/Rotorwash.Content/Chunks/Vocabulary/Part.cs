namespace Rotorwash.Content;

/// <summary>A template that a chunk can hold. One with a recipe is registered when a chunk uses it; others already are.</summary>
internal record Part(string Name, Action<SceneObject>? Recipe = null)
{
    /// <summary>The yaw of the side that counts as its front.</summary>
    public float Front { get; init; }

    public static implicit operator Part(string name) => new(name);
}
