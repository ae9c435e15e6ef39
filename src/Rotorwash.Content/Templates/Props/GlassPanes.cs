namespace Rotorwash.Content;

/// <summary>
/// "Glass": a frameless pane in the XY plane that stands on its origin. Scale it to fit its opening; it shatters best at up to
/// about twice its size. It is cloudy while its chunk sleeps.
/// </summary>
internal static class GlassPanes
{
    public const float Width = 2f;
    public const float Height = 3f;

    private const float Thickness = 0.08f;
    private const float AsleepOpacity = 0.8f;
    private const float AwakeOpacity = 0.11f;

    // Far more than a shard weighs: shots and blasts push with a strength that is meant to throw a whole body.
    private const float ShardMass = 14f;

    private static readonly Vector2 Impact = new(0.1f, 1.35f);

    /// <summary>Where the cracks reach the edge, clockwise.</summary>
    private static readonly Vector2[] CrackEnds =
        [new(-1f, 0f), new(-1f, 1.2f), new(-1f, 3f), new(0.15f, 3f), new(1f, 3f), new(1f, 1.7f), new(1f, 0f), new(-0.1f, 0f)];

    private static readonly Material Shining = new() { IsLit = false, Blending = Blending.Alpha, Order = 1 };

    private static readonly ParticleStyle Splinters = new()
    {
        Burst = 48,
        Box = new Vector3(Width, Height, 0f) * 0.85f,
        Speed = (0.5f, 3.5f),
        Gravity = 9f,
        Lifetime = (0.5f, 0.9f),
        Size = (0.1f, 0.3f),
        Turn = (0f, 360f),
        Spin = (300f, 900f),
        SizeOverLife = Puffs.Dwindle,
        Colors = [Color.White, Palette.Glass.Lighter(0.5f), Palette.Glass],
        Mesh = new MeshBuilder().Shade(0f).Face((-0.3f, -0.5f, 0f), (0f, 0.7f, 0f), (0.35f, -0.3f, 0f)).Build(),
    };

    // The streaks double the glass where they lie, which is what shows a clear pane to be there at all.
    private static readonly Model Pane = new(m => m.Shade(0f).Panel(Width, Height, at: (0f, Height / 2f, 0f))
        .Face((-1f, 1.7f, 0f), (-1f, 2.15f, 0f), (-0.15f, 3f, 0f), (0.3f, 3f, 0f))
        .Face((-1f, 1.4f, 0f), (-1f, 1.52f, 0f), (0.48f, 3f, 0f), (0.6f, 3f, 0f)));

    private static readonly Template BreakParticles = new("Splinters", root =>
    {
        root.Add(new ParticleEmitter { Material = Shining, Style = Splinters with { Box = default } });
        root.Add(new Lifetime { _lifeTime = Splinters.Lifetime.Max });
    });

    private static Shard[] Shards => field ??= [.. Enumerable.Range(0, CrackEnds.Length).SelectMany(Wedge).Select(Shard.Of)];

    public static void Register()
    {
        // A shower of shards that only ever meets floors and walls costs the solver a fraction, and knocks nothing over.
        foreach (Layers layer in Enum.GetValues<Layers>())
        {
            Physics.SetLayersCollide((int)Layers.Shard, (int)layer, collide: layer == Layers.Hard);
        }

        ChunkTemplates.Add("Glass", Build);
    }

    private static void Build(SceneObject root)
    {
        SceneObject whole = root.AddChild("Pane");
        BatchedMeshRenderer pane = whole.Add(new BatchedMeshRenderer(Pane.Mesh));
        whole.Add(new WorldPaletteChanger { _paletteType = WorldPaletteChanger.PaletteType.Glass });
        var asleep = new MaterialOverrides();
        asleep.Set(MaterialProperty.Opacity, AsleepOpacity);
        pane.WriteOverrides(asleep);

        SceneObject pieces = PieceHolder.AddTo(root);
        Array.ForEach(Shards, shard => shard.AddTo(pieces));
        pieces.AddParticles("Splinters", Shining, Splinters).Transform.LocalPosition = Vector3.Up * (Height / 2f);

        BoxCollider collider = root.AddBoxAround(Pane.Mesh, Layers.SoftCustomInteraction);
        collider.Size = new Vector3(Width, Height, Thickness);
        root.Tag = Tags.TargetExplosion;
        GlassDestroyer destroyer = root.Add(new GlassDestroyer
        {
            _fullGlass = whole,
            _hitCollider = collider,
            _piecesRoot = pieces,
            _breakParticles = BreakParticles,
            _explosionDistance = 0.7f,
            _explosionRadius = 3f,
            _impulseThreshold = 8f,
        });
        root.Add(new ActivatedGlass
        {
            _renderer = pane,
            _destroyer = destroyer,
            _enabledOpacity = AwakeOpacity,
            _disabledOpacity = AsleepOpacity,
            _fillSpeed = 2.5f,
            _delayBeforeOpacity = 0.4f,
        });
    }

    /// <summary>The glass between two cracks, broken across once more. Of every other wedge the tip goes to splinters.</summary>
    private static Vector2[][] Wedge(int crack)
    {
        int next = (crack + 1) % CrackEnds.Length;
        Vector2[] outer = [Break(crack), CrackEnds[crack], CrackEnds[next], Break(next)];
        return int.IsEvenInteger(crack) ? [[Impact, Break(crack), Break(next)], outer] : [outer];

        static Vector2 Break(int crack) => Vector2.Lerp(Impact, CrackEnds[crack], int.IsEvenInteger(crack) ? 0.72f : 0.45f);
    }

    private sealed record Shard(Vector3 Center, Mesh Mesh)
    {
        public static Shard Of(Vector2[] outline, int number)
        {
            var center = new Vector3(outline.Aggregate(Vector2.Add) / outline.Length, 0f);

            // At their full size the shards of a few panes would curtain off the fight.
            Vector3[] rim = Array.ConvertAll(outline, corner => (new Vector3(corner, 0f) - center) * 0.6f);
            Vector3[] face = Array.ConvertAll(rim, corner => corner * 0.86f);
            return new Shard(center, new MeshBuilder().Shade(0f)
                .Skin([rim, face], capped: false, smooth: false)
                .Paint(Palette.Glass.Lighter(number % 3 * 0.2f).WithAlpha(0.6f)).Face([.. face.Select(corner => new Xyz(corner))])
                .Build());
        }

        public void AddTo(SceneObject holder)
        {
            SceneObject piece = holder.AddChild("Shard", Center);
            piece.Add(new BatchedMeshRenderer(Mesh) { Material = Shining });
            BoxCollider box = piece.AddBoxAround(Mesh, Layers.Shard);
            box.Size = (box.Size * 0.7f) with { Z = Thickness };
            piece.Add(new Debris(piece.Add(new RigidBody { Mass = ShardMass, Drag = 0.5f }), box));
            piece.Add(new GlassPiece { _startOpacity = 0.6f, _endOpacity = 0.9f });
        }
    }
}
