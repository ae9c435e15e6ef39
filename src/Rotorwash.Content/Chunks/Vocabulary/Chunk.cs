namespace Rotorwash.Content;

/// <summary>
/// The description of a room, a cottage or a roof; the build writes it to a chunk file. This part has the words for its walls and
/// its furniture. Facings are yaws: 0 looks north, 90 east and 180, the default, south at the arriving camera.
/// </summary>
internal sealed partial class Chunk
{
    private const float South = 180f;

    /// <summary>How far past its start the camera arrives from another chunk, which is shortly before the first enemy notices it.</summary>
    private const float ArrivalDegrees = 52f;

    private readonly Placing _root;
    private readonly List<Side> _openBays = [.. Side.All.SelectMany(side => side.Bays)];

    /// <summary>What the words that qualify something apply to.</summary>
    private Placing _latest;

    private Lining _lining = Palette.Cream;
    private Placing? _finished;

    private Chunk(string name, Building building, Flooring flooring)
    {
        (Name, Building) = (name, building);
        _latest = _root = new Placing(Building.Root, new Vector3(-Building.Width / 2f, 0f, Building.Width / 2f));
        _root.Children.AddRange(building.Frame(flooring));
    }

    public string Name { get; }

    public Building Building { get; }

    public Use Uses { get; private set; }

    /// <summary>The templates that its file names.</summary>
    public IEnumerable<Part> Parts => Finished.WithDescendants.Select(placing => placing.Part).OfType<Part>();

    private Placing Finished => _finished ??= Finish();

    /// <summary>A floor of a tower, which in the street stands as a building of its own.</summary>
    public static Chunk Room(string name, Flooring flooring) => new(name, Building.Storey, flooring);

    public static Chunk Cottage(string name, Flooring flooring) => new(name, Building.Cottage, flooring);

    public static Chunk Roof(string name, Flooring flooring) => new(name, Building.Rooftop, flooring);

    public Chunk For(Use uses)
    {
        Uses = uses;
        return this;
    }

    /// <summary>Solid, and lined inside. It hides the room while the camera is behind it. Bays left open get a railing.</summary>
    public Chunk Wall(Lining lining, params Side[] sides)
    {
        _lining = lining;
        return Close(sides, bay => [Building.InBay(Building.Wall(lining), bay, stretched: true)]);
    }

    /// <summary>A solid wall of waist height: cover for one who crouches right behind it.</summary>
    public Chunk Parapet(params Side[] sides) => Close(sides, bay => [Building.InBay(Structure.Parapet, bay)]);

    /// <summary>Panes that shatter.</summary>
    public Chunk Glass(params Side[] sides) => Close(sides, bay => Building.Window("Glass", bay));

    /// <summary>A wall that a blast breaks open.</summary>
    public Chunk BreakableWall(params Side[] sides) => Close(sides, bay => [Building.Filling("BreakableWall", bay)]);

    /// <summary>Free-standing brickwork: cover, until a blast brings it down.</summary>
    public Chunk Brickwork(Spot at, float facing, float width, float height) =>
        Add(new Placing("BreakableWall", at, facing) { FittedTo = new Vector2(width, height) });

    /// <summary>A free-standing pane, which looks like cover and is none.</summary>
    public Chunk Pane(Spot at, float facing, float width, float height) =>
        Add(new Placing(Structure.PaneFrame, at, facing) { Scale = new Vector3(width, height, 1f) })
            .Add(new Placing("Glass", at, facing) { FittedTo = new Vector2(width, height) });

    /// <summary>Without even a railing.</summary>
    public Chunk Open(params Side[] sides) => Close(sides, _ => []);

    /// <summary>A piece of furniture, or by its name any other chunk template.</summary>
    public Chunk Place(Part part, Spot at, float facing = South, float size = 1f) =>
        Add(new Placing(part, at, facing) { Scale = new Vector3(size) });

    /// <summary>Several of the same, facing the same way.</summary>
    public Chunk PlaceEach(Part part, float facing, params Spot[] spots) => spots.Aggregate(this, (_, at) => Place(part, at, facing));

    /// <summary>With its back to a side, <paramref name="along"/> to the right of that side's middle as seen from inside.</summary>
    public Chunk Against(Side side, Part piece, float along = 0f, float height = 0f) =>
        Add(new Placing(piece, side.Point(-along, Building.WallThickness, height), side.Inwards) { StandsOff = true });

    /// <summary>From the ceiling.</summary>
    public Chunk Hang(Part part, params Spot[] spots) =>
        spots.Aggregate(this, (_, at) => Place(part, at.Point with { Y = Building.Ceiling }));

    /// <summary>Blasts reach <paramref name="reach"/> far, or as far as the template says, and set off the barrels there.</summary>
    public Chunk Barrel(Spot at, float? reach = null) => Explosive("Barrel", at, reach);

    public Chunk Bomb(Spot at, float? reach = null) => Explosive("Bomb", at, reach);

    /// <summary>Of the loose thing placed last.</summary>
    public Chunk Weighing(float mass) => Set(node => node.Get<RigidBody>().Mass = mass);

    public byte[] ToChunkFile() => Finished.ToChunkFile();

    private Chunk Explosive(Part part, Spot at, float? reach) =>
        Place(part, at).Set(node => node.Get<Explosive>().ExplosionRadius = reach ?? node.Get<Explosive>().ExplosionRadius);

    private Chunk Add(Placing placing, Placing? parent = null)
    {
        _latest = (parent ?? _root).Add(placing);
        return this;
    }

    private Chunk Set(Action<SceneObject> setup)
    {
        _latest.Setup += (node, _) => setup(node);
        return this;
    }

    private Chunk Close(Side[] sides, Func<Side, IEnumerable<Placing>> filling)
    {
        foreach (Side bay in sides.SelectMany(side => side.Bays))
        {
            _root.Children.AddRange(_openBays.Remove(bay) ? filling(bay) : throw Mistake("closes a bay twice"));
        }

        return this;
    }

    private Placing Finish()
    {
        _root.Children.AddRange(_openBays.Select(bay => Building.InBay(Building.Railing, bay)));
        if (Building != Building.Rooftop)
        {
            _root.Setup += (root, _) =>
            {
                root.Add<PatternController>();
                root.Add(new RoundPatternBounds { StartDirection = _start, SecondChunkAdditionalDegree = ArrivalDegrees });
            };
            StageFight();
        }

        return _root;
    }

    private InvalidOperationException Mistake(string what) => new($"The chunk \"{Name}\" {what}.");
}
