using System.Diagnostics.CodeAnalysis;

namespace Rotorwash.Engine;

/// <summary>An object, its transform or one of its components: any of them leads to the others.</summary>
public abstract class SceneElement
{
    private protected SceneElement()
    {
    }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    internal bool IsDestroyed { get; set; }

    /// <summary>The object's first component of that class or interface.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in SceneObject.Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Transform.Path}\" carries no {typeof(T).Name}.");

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>Searches this object and then its descendants, in hierarchy order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        T? match = Find<T>();
        for (int i = 0; match is null && i < Transform.ChildCount; i++)
        {
            Transform child = Transform.Children[i];
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                match = child.FindInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every match on this object and its descendants, in hierarchy order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    private void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (Component component in SceneObject.Components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.Collect(matches, includeInactive);
            }
        }
    }
}

public static class SceneElementExtensions
{
    /// <summary>Whether the reference is set and not destroyed. What is only marked exists until the frame's end.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };
}
