using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>Gives birth to particles, moves and draws them. Deactivating it stops and clears it.</summary>
public sealed class ParticleEmitter : GeneratedRenderer
{
    // Across less than this share of its distance, about a dozen pixels, a particle is drawn from its mesh's coarsest copy.
    private const float SmallSize = 0.012f;

    private readonly List<Particle> _particles = [];
    private float _cycleTime;
    private bool _isBurstDue;
    private float _birthsOwed;
    private Vector3? _lastPosition;

    // Where each of a mesh's vertices went in the buffer, for the copy being added.
    private int[] _places = [];

    public ParticleStyle Style { get; set; } = new();

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Multiplies the style's colours for the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether there is, or is yet to be, anything to see.</summary>
    public bool IsAlive => IsEmitting || _particles.Count > 0;

    public int Count => _particles.Count;

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = default;
            float reach = Style.Mesh is { } mesh ? mesh.Bounds.Center.Length() + mesh.Bounds.Extents.Length() : 1f;
            for (int i = 0; i < _particles.Count; i++)
            {
                Look look = LookOf(_particles[i]);
                var own = Bounds.Around(look.Position, new Vector3(2f * (look.Size * reach + look.Streak.Length())));
                bounds = i == 0 ? own : bounds.Including(own);
            }

            return bounds;
        }
    }

    private bool IsLocal => Style.Space == ParticleSpace.Local;

    private float Scale => MathF.Abs(Transform.WorldScale.X);

    /// <summary>Starts over. Births wait for the late update, so the caller may still place and colour the effect.</summary>
    public void Play()
    {
        (IsEmitting, _isBurstDue) = (true, true);
        (_cycleTime, _birthsOwed, _lastPosition) = (-Style.Delay, 0f, null);
    }

    /// <summary>Ends the births; the living particles fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    /// <summary>Gives birth to that many now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            GiveBirth(Transform.Position);
        }
    }

    public override void Generate(in Viewer viewer, TriangleBuffer buffer)
    {
        // A canvas may fade what it draws, and through a fading solid its far side would show.
        bool hidesFarSides = Surface.Blending == Blending.Opaque && !IsOnCanvas;
        foreach (Particle particle in _particles)
        {
            Look look = LookOf(particle);

            // Swelling from nothing at birth.
            if (look.Size == 0f)
            {
                continue;
            }

            Color color = particle.Color * Style.ColorOverLife.Evaluate(particle.Progress);
            if (Style.Mesh is { } mesh)
            {
                float smallSize = SmallSize * Vector3.Distance(look.Position, viewer.Position);
                while (mesh.Simpler is { } simpler && look.Size < smallSize * CopiesBelow(mesh))
                {
                    mesh = simpler;
                }

                var rotation = Quaternion.AngleAxis(particle.Turn, particle.TumbleAxis);
                Vector4? eye = hidesFarSides && mesh.IsClosed ? EyeOf(viewer, mesh, look, rotation) : null;
                AddCopy(buffer, mesh, look, rotation, color, eye);
            }
            else
            {
                AddSquare(buffer, viewer, look, particle.Turn, color.ToRgba32());
            }
        }
    }

    // Pools make their effects while the level loads; taking the room and reading the shapes then spares a fight its first blasts.
    protected override void OnCreate()
    {
        _particles.EnsureCapacity(Style.Capacity);
        _places = new int[Style.Mesh?.Vertices.Length ?? 0];
        for (Mesh? copy = Style.Mesh; copy is not null; copy = copy.Simpler)
        {
            _ = copy.IsClosed;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // Most emitters in a level wait in pools or have burnt out; they should cost a frame nothing.
        if (!IsAlive)
        {
            return;
        }

        float seconds = GameTime.DeltaOf(Style.TimeMode);
        Move(seconds);
        if (IsEmitting)
        {
            RunCycle(seconds);
        }
    }

    /// <summary>
    /// The length of the chain of simpler copies. The finer a copy, the smaller the corners that it saves, so a copy two steps
    /// above the coarsest still gives way to the next at twice the size.
    /// </summary>
    private static int CopiesBelow(Mesh mesh)
    {
        int count = 0;
        for (Mesh? copy = mesh.Simpler; copy is not null; copy = copy.Simpler)
        {
            count++;
        }

        return count;
    }

    private static void AddSquare(TriangleBuffer buffer, in Viewer viewer, in Look look, float turn, uint rgba)
    {
        Vector3 streak = look.Streak.ProjectOnPlane(viewer.Forward);
        Vector3 along = streak.Normalized == Vector3.Zero
            ? viewer.Up * Maths.Cos(turn) + viewer.Right * Maths.Sin(turn)
            : streak.Normalized;
        Vector3 right = Vector3.Cross(along, viewer.Forward) * (look.Size * 0.5f);
        Vector3 head = look.Position + along * (look.Size * 0.5f);
        Vector3 tail = look.Position - along * (look.Size * 0.5f) - look.Streak;
        Vector3 normal = -viewer.Forward;
        buffer.AddQuad(
            new Vertex(tail - right, normal, Vector2.Zero, rgba),
            new Vertex(head - right, normal, Vector2.UnitY, rgba),
            new Vertex(head + right, normal, Vector2.One, rgba),
            new Vertex(tail + right, normal, Vector2.UnitX, rgba));
    }

    /// <summary>Where the viewer stands in the mesh's own space, or the way to it if it stands nowhere; null from inside.</summary>
    private static Vector4? EyeOf(in Viewer viewer, Mesh mesh, in Look look, Quaternion rotation)
    {
        Quaternion back = Quaternion.Conjugate(rotation);
        if (viewer.IsOrthographic)
        {
            return new Vector4(back * -viewer.Forward, 0f);
        }

        Vector3 eye = back * (viewer.Position - look.Position) / look.Size;
        return mesh.Bounds.Contains(eye) ? null : new Vector4(eye, 1f);
    }

    /// <param name="eye">From <see cref="EyeOf"/>, to leave out the triangles turned away from it; null keeps them all.</param>
    private void AddCopy(TriangleBuffer buffer, Mesh mesh, Look look, Quaternion rotation, Color color, Vector4? eye)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        if (_places.Length < vertices.Length)
        {
            _places = new int[vertices.Length];
        }

        _places.AsSpan(0, vertices.Length).Fill(-1);
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (eye is { } from && !Faces(from, vertices[a].Position, vertices[b].Position, vertices[c].Position))
            {
                continue;
            }

            buffer.AddTriangle(Place(a), Place(b), Place(c));
        }

        int Place(int index)
        {
            if (_places[index] < 0)
            {
                Vertex vertex = mesh.Vertices[index];
                _places[index] = buffer.AddVertex(vertex with
                {
                    Position = look.Position + rotation * (vertex.Position * look.Size),
                    Normal = rotation * vertex.Normal,
                    Rgba = (Color.FromRgba32(vertex.Rgba) * color).ToRgba32(),
                });
            }

            return _places[index];
        }
    }

    /// <summary>Whether a triangle turns its front to an eye given as in <see cref="EyeOf"/>.</summary>
    private static bool Faces(Vector4 eye, Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), new Vector3(eye.X, eye.Y, eye.Z) - a * eye.W) > 0f;

    private void Move(float seconds)
    {
        Vector3 down = IsLocal ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down;
        float speedKept = MathF.Exp(-Style.Drag * seconds);
        Span<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        int living = 0;
        foreach (ref Particle particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity = particle.Velocity * speedKept + down * (Style.Gravity * particle.Scale * seconds);
                particle.Position += particle.Velocity * seconds;
                particle.Turn += particle.Spin * seconds;

                // Keeping the order of birth keeps overlapping particles from swapping places.
                particles[living++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, living);
    }

    private void RunCycle(float seconds)
    {
        float before = MathF.Max(_cycleTime, 0f);
        _cycleTime += seconds;
        if (_cycleTime < 0f)
        {
            return;
        }

        if (_isBurstDue)
        {
            _isBurstDue = false;
            Emit(Style.Burst);
        }

        Stream((Style.Loops ? _cycleTime : MathF.Min(_cycleTime, Style.Duration)) - before);
        if (_cycleTime >= Style.Duration || (Style.Rate == 0f && !Style.Loops))
        {
            (IsEmitting, _isBurstDue) = (Style.Loops, true);
            _cycleTime = MathF.Min(_cycleTime - Style.Duration, Style.Duration);
        }
    }

    /// <summary>Spreads the births over the way the emitter has come, so a rocket leaves a line and not a row of clumps.</summary>
    private void Stream(float seconds)
    {
        _birthsOwed += Style.Rate * seconds;
        int births = (int)_birthsOwed;
        _birthsOwed -= births;
        for (int i = 1; i <= births; i++)
        {
            GiveBirth(Vector3.Lerp(_lastPosition ?? Transform.Position, Transform.Position, (float)i / births));
        }

        _lastPosition = Transform.Position;
    }

    private void GiveBirth(Vector3 worldOrigin)
    {
        if (_particles.Count >= Style.Capacity)
        {
            return;
        }

        Rng rng = Rng.Cosmetic;
        Vector3 way = DrawDirection();
        Vector3 offset = Style.Box * (new Vector3(rng.Value(), rng.Value(), rng.Value()) - new Vector3(0.5f))
            + way * (Style.Radius * rng.Value());
        (Vector3 origin, Quaternion rotation, float scale) =
            IsLocal ? (Vector3.Zero, Quaternion.Identity, 1f) : (worldOrigin, Transform.Rotation, Scale);

        _particles.EnsureCapacity(Style.Capacity);
        _particles.Add(new Particle
        {
            Position = origin + rotation * (offset * scale),
            Velocity = rotation * (way * (Style.Speed.Draw() * scale)),
            Lifetime = Style.Lifetime.Draw(),
            Scale = scale,
            Size = Style.Size.Draw(),
            Turn = Style.Turn.Draw(),
            Spin = Style.Spin.Draw(),
            TumbleAxis = rng.OnUnitSphere(),
            Color = rng.Pick(Style.Colors) * StartColor,
        });
    }

    private Vector3 DrawDirection()
    {
        // Drawing the cosine, not the angle, covers the sphere evenly.
        float forward = Rng.Cosmetic.Range(Maths.Cos(Style.Angle.Min), Maths.Cos(Style.Angle.Max));
        Vector2 aside = Rng.Cosmetic.OnUnitCircle() * MathF.Sqrt(MathF.Max(1f - forward * forward, 0f));
        return Quaternion.LookRotation(Style.Direction) * new Vector3(aside, forward);
    }

    private Look LookOf(in Particle particle)
    {
        float size = particle.Size * particle.Scale * Style.SizeOverLife.Evaluate(particle.Progress);

        // A young streak reaches back no further than the place of its birth.
        Vector3 streak = particle.Velocity * MathF.Min(Style.Stretch, particle.Age);
        return IsLocal
            ? new Look(Transform.TransformPoint(particle.Position), size * Scale, Vector3.TransformNormal(streak, Transform.LocalToWorld))
            : new Look(particle.Position, size, streak);
    }

    /// <summary>A particle as it stands in the world now.</summary>
    private readonly record struct Look(Vector3 Position, float Size, Vector3 Streak);

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 TumbleAxis;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Scale;
        public float Size;
        public float Turn;
        public float Spin;

        public readonly float Progress => Maths.InverseLerp(0f, Lifetime, Age);
    }
}
