namespace Rotorwash.Content;

/// <summary>One node of a chunk as it is described: what it is made from, where it stands and what is set on it.</summary>
internal sealed class Placing(string name, Part? part = null)
{
    public Placing(Part part, Spot at = default, float facing = 0f)
        : this(part.Name, part) => (Position, Facing) = (at.Point, facing - part.Front);

    public Part? Part { get; set; } = part;

    public Vector3 Position { get; init; }

    public float Facing { get; init; }

    /// <summary>Stretches it so that its colliders are this wide and high.</summary>
    public Vector2? FittedTo { get; init; }

    /// <summary>Moves it forward until its back is at its position.</summary>
    public bool StandsOff { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    public List<Placing> Children { get; } = [];

    /// <summary>Sets the values that the chunk file will carry. It runs when every node exists, and can look the others up.</summary>
    public Action<SceneObject, Func<Placing, SceneObject>>? Setup { get; set; }

    public IEnumerable<Placing> WithDescendants => Children.SelectMany(child => child.WithDescendants).Prepend(this);

    public Placing Add(Placing child)
    {
        Children.Add(child);
        return child;
    }

    /// <summary>Lays this node out with all below it, asleep, and writes them as a chunk file.</summary>
    public byte[] ToChunkFile()
    {
        OrderedDictionary<Placing, ChunkNode> nodes = [];
        var workshop = new SceneObject("Workshop");
        workshop.SetActive(false);
        LayOut(workshop.Transform, nodes);
        foreach ((Placing placing, ChunkNode node) in nodes)
        {
            placing.Setup?.Invoke(node.Transform.SceneObject, other => nodes[other].Transform.SceneObject);
        }

        byte[] bytes = ChunkFile.Write([.. nodes.Values], Resources.Require<ChunkPrefabConfig>(ChunkPrefabConfig.ResourcePath));
        workshop.DestroyNow();
        return bytes;
    }

    private static Vector3 ScaleToFit(Template template, Vector2 size)
    {
        Bounds own = template.Prototype.FindAllInChildren<Collider>()
            .Select(collider => collider.Bounds).Aggregate((a, b) => a.Including(b));
        return new Vector3(size / own.Size.XY, 1f);
    }

    private static Vector3 OffsetFromWall(Template template, float front)
    {
        Vector3 forward = Quaternion.Euler(0f, front, 0f) * Vector3.Forward;
        Bounds own = template.Prototype.FindInChildren<Renderer>()!.Bounds;
        return forward * -MathF.Min(Vector3.Dot(own.Min, forward), Vector3.Dot(own.Max, forward));
    }

    private void LayOut(Transform parent, OrderedDictionary<Placing, ChunkNode> nodes)
    {
        Template? template = Part is null ? null : ChunkTemplates.Named(Part.Name);
        Transform transform = (template?.Instantiate(parent) ?? new SceneObject(name, parent)).Transform;
        transform.LocalEulerAngles = Vector3.Up * Facing;
        transform.LocalPosition = StandsOff ? Position + transform.LocalRotation * OffsetFromWall(template!, Part!.Front) : Position;
        transform.LocalScale *= FittedTo is { } size ? ScaleToFit(template!, size) : Scale;
        nodes.Add(this, new ChunkNode(transform, template));
        Children.ForEach(child => child.LayOut(transform, nodes));
    }
}
