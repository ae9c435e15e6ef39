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
        foreach (Particle particle in _particles)
        {
            Look look = LookOf(particle);
            Color color = particle.Color * Style.ColorOverLife.Evaluate(particle.Progress);
            if (Style.Mesh is { } mesh)
            {
                float smallSize = SmallSize * Vector3.Distance(look.Position, viewer.Position);
                while (mesh.Simpler is { } simpler && look.Size < smallSize * CopiesBelow(mesh))
                {
                    mesh = simpler;
                }

                AddCopy(buffer, mesh, look, Quaternion.AngleAxis(particle.Turn, particle.TumbleAxis), color);
            }
            else
            {
                AddSquare(buffer, viewer, look, particle.Turn, color.ToRgba32());
            }
        }
    }

    // Pools make their effects while the level loads; taking the room then spares a fight its first blasts.
    protected override void OnCreate() => _particles.EnsureCapacity(Style.Capacity);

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

    private static void AddCopy(TriangleBuffer buffer, Mesh mesh, in Look look, Quaternion rotation, Color color)
    {
        int first = buffer.Vertices.Length;
        foreach (Vertex vertex in mesh.Vertices)
        {
            buffer.AddVertex(vertex with
            {
                Position = look.Position + rotation * (vertex.Position * look.Size),
                Normal = rotation * vertex.Normal,
                Rgba = (Color.FromRgba32(vertex.Rgba) * color).ToRgba32(),
            });
        }

        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            buffer.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }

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
