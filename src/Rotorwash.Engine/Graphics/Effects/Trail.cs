namespace Rotorwash.Engine;

/// <summary>A ribbon along the way its object has come. U runs across it, and V from 0 at the tail to 1 at the head.</summary>
public sealed class Trail : GeneratedRenderer
{
    /// <summary>The oldest first.</summary>
    private readonly List<Point> _points = [];

    private double _now;

    /// <summary>How many seconds the ribbon lingers.</summary>
    public float Lifetime { get; set; } = 0.25f;

    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from 0 at the head to 1 at the tail.</summary>
    public Curve WidthOverLength { get; set; } = Curve.Linear((0f, 1f), (1f, 0f));

    /// <summary>From 0 at the head to 1 at the tail.</summary>
    public ColorRamp ColorOverLength { get; set; } = ColorRamp.FadeOut();

    /// <summary>How far the object travels before the ribbon gets another joint.</summary>
    public float Spacing { get; set; } = 0.1f;

    public TimeMode TimeMode { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Transform.Position);
            foreach (Point point in _points)
            {
                bounds = bounds.Including(point.Position);
            }

            return Bounds.Around(bounds.Center, bounds.Size + new Vector3(Width));
        }
    }

    /// <summary>Forgets the way so far; the ribbon starts again wherever the object is at the next late update.</summary>
    public void Clear() => _points.Clear();

    public override void Generate(in Viewer viewer, TriangleBuffer buffer)
    {
        float length = 0f;
        for (int i = 1; i < _points.Count; i++)
        {
            length += Vector3.Distance(_points[i - 1].Position, _points[i].Position);
        }

        if (length == 0f)
        {
            return;
        }

        float travelled = 0f;
        for (int i = 0; i < _points.Count; i++)
        {
            Vector3 here = _points[i].Position;
            Vector3 before = _points[Math.Max(i - 1, 0)].Position;
            Vector3 after = _points[Math.Min(i + 1, _points.Count - 1)].Position;
            travelled += Vector3.Distance(before, here);

            float v = travelled / length;
            Vector3 across = Vector3.Cross((after - before).Normalized, here - viewer.Position).Normalized;
            Vector3 half = across * (Width * 0.5f * WidthOverLength.Evaluate(1f - v));
            uint rgba = ColorOverLength.Evaluate(1f - v).ToRgba32();
            int left = buffer.AddVertex(new Vertex(here - half, -viewer.Forward, new Vector2(0f, v), rgba));
            int right = buffer.AddVertex(new Vertex(here + half, -viewer.Forward, new Vector2(1f, v), rgba));
            if (i > 0)
            {
                buffer.AddQuad(left - 2, left, right, right - 2);
            }
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        _now += GameTime.DeltaOf(TimeMode);
        Follow(new Point(Transform.Position, _now));
        Expire(_now - Lifetime);
    }

    private void Follow(Point head)
    {
        if (_points.Count > 0 && _points[^1].Position == head.Position)
        {
            return;
        }

        // The newest point slides along with the object until it is far enough from the one before to stay.
        if (_points.Count >= 2 && Vector3.Distance(_points[^2].Position, _points[^1].Position) < Spacing)
        {
            _points[^1] = head;
        }
        else
        {
            _points.Add(head);
        }
    }

    private void Expire(double oldest)
    {
        while (_points.Count >= 2 && _points[1].Time <= oldest)
        {
            _points.RemoveAt(0);
        }

        // The tail creeps along its last stretch, which matters in slow motion, where a jump would show.
        if (_points is [var tail, var next, ..] && tail.Time < oldest)
        {
            float expired = (float)((oldest - tail.Time) / (next.Time - tail.Time));
            _points[0] = new Point(Vector3.Lerp(tail.Position, next.Position, expired), oldest);
        }
    }

    private readonly record struct Point(Vector3 Position, double Time);
}
