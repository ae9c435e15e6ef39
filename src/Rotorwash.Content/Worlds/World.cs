namespace Rotorwash.Content;

/// <summary>Everything that gives a world its look.</summary>
internal sealed class World(string id, GameMode mode = GameMode.AroundTower)
{
    /// <summary>Scenery is megabytes, so only two worlds keep theirs: enough for the levels' and the base's.</summary>
    private static readonly OrderedDictionary<World, Diorama> LatelyShown = [];

    public required Sky Sky { get; init; }

    /// <summary>The fog has the colour of the horizon, so that the distance melts into the sky.</summary>
    public required (float Start, float End) Fog { get; init; }

    public required Architecture Architecture { get; init; }

    public required Facade Facade { get; init; }

    public required Chunk[] Roofs { get; init; }

    /// <summary>Builds the scenery. That happens when the world is shown after a time away.</summary>
    public required Func<World, Diorama> Scenery { get; init; }

    /// <summary>How ordinary enemies differ here from their usual red and black.</summary>
    public (Swatch, Color)[] Enemies { get; init; } = [];

    /// <summary>The same for armoured enemies and bosses.</summary>
    public (Swatch, Color)[] Elite { get; init; } = [];

    public (Swatch, Color)[] Hostages { get; init; } = [];

    public bool IsSimpleFurniture { get; init; }

    /// <summary>Registers the world's resources, and returns the catalogue entry that links to them.</summary>
    public WorldsConfig.WorldInfo Register() => new()
    {
        Id = id,
        GameMode = mode,
        FogColor = Sky.Horizon,
        FogStart = Fog.Start,
        FogEnd = Fog.End,
        IsSimpleFurniture = IsSimpleFurniture,
        Roofs = [.. Roofs.Select(roof => PatternsConfig.LinkToChunk(roof.Name))],
        SkyboxLink = SkyLink.To(Resource("Sky", () => Sky)),
        ArchitectureMaterialLink = MaterialLink.To(Resource("Architecture", () => Architecture.Material)),
        GlassMaterialLink = MaterialLink.To(Resource("Glass", () => Architecture.Glass)),
        BackgroundLink = Template("Background", AddScenery),
        FacadeLink = Template("Facade", root => root.Show(Facade.Edge.Mesh, Architecture.Material).IsStatic = true),
        FacadeCornerLink = Template("FacadeCorner", root => root.Show(Facade.Corner.Mesh, Architecture.Material).IsStatic = true),
        SimpleTerrorist = Texture("Enemy", () => Figures.Enemy.Recolored(Enemies)),
        ArmoredTerrorist = Texture("Armoured", () => Figures.Armoured.Recolored(Elite)),
        HeroicTerrorist = Texture("Boss", () => Figures.Boss.Recolored(Elite)),
        HostageTerrorist = Texture("Hostage", () => Figures.Hostage.Recolored(Hostages)),
        HostageGirlTerrorist = Texture("HostageGirl", () => Figures.HostageGirl.Recolored(Hostages)),
    };

    /// <summary>For a scene that always stands in this world: its air, and its scenery under that root.</summary>
    public void Surround(SceneObject root)
    {
        Atmosphere air = Atmosphere.Current;
        (air.Sky, air.FogColor, air.FogStart, air.FogEnd) = (Sky, Sky.Horizon, Fog.Start, Fog.End);
        AddScenery(root);
    }

    private void AddScenery(SceneObject root)
    {
        Diorama diorama = LatelyShown.Remove(this, out Diorama? kept) ? kept : Scenery(this);
        if (LatelyShown.Count > 1)
        {
            LatelyShown.RemoveAt(0);
        }

        LatelyShown.Add(this, diorama);
        diorama.AddTo(root);
    }

    private GameObjectLink Template(string name, Action<SceneObject> recipe) =>
        GameObjectLink.To(Resource(name, () => new Template(name, recipe)));

    private TextureLink Texture(string name, Func<Texture> recipe) => TextureLink.To(Resource(name, recipe));

    private string Resource(string name, Func<object> recipe)
    {
        string path = $"Worlds/{id}/{name}";
        Resources.Register(path, recipe);
        return path;
    }
}
