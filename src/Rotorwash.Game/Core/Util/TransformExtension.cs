namespace Rotorwash.Game.Core;

public static class TransformExtension
{
    /// <summary>The children disappear at the end of the frame.</summary>
    public static void RemoveChildren(this Transform transform)
    {
        foreach (Transform child in transform.Children)
        {
            child.SceneObject.Destroy();
        }
    }

    public static void RemoveChildrenImmediate(this Transform transform)
    {
        foreach (Transform child in transform.Children.ToArray())
        {
            child.SceneObject.DestroyNow();
        }
    }

    /// <summary>Moves the object and all its descendants to a layer.</summary>
    public static void SetLayer(this Transform transform, int layer)
    {
        transform.SceneObject.Layer = layer;
        foreach (Transform child in transform.Children)
        {
            child.SetLayer(layer);
        }
    }

    /// <summary>Adds the hierarchy by name, breadth first. A name that is already a key keeps its transform.</summary>
    public static void FillChildrenNames(this Transform transform, IDictionary<string, Transform> dictionary)
    {
        var queue = new Queue<Transform>([transform]);
        while (queue.TryDequeue(out Transform? next))
        {
            dictionary.TryAdd(next.Name, next);
            foreach (Transform child in next.Children)
            {
                queue.Enqueue(child);
            }
        }
    }

    /// <summary>The object's identity from one load of a scene to the next. A copy marker in an ancestor's name is no part of it.</summary>
    public static string GetFullPath(this Transform transform) => transform.Parent is { } parent
        ? $"{parent.Path.Replace("(Clone)", "", StringComparison.Ordinal)}/{transform.Name}"
        : transform.Name;
}
