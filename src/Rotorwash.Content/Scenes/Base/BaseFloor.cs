using static Rotorwash.Content.Furnishing;

namespace Rotorwash.Content;

/// <summary>
/// The description of a floor of the base, in the words and places of a <see cref="Chunk"/>. The north side is a wall and the others
/// are glass. What is placed before the first <see cref="Decoration"/> comes with the floor, as an outline while that is locked.
/// </summary>
internal sealed class BaseFloor(string name, Flooring flooring, Color paper)
{
    private const float South = 180f;
    private const float Ceiling = MyBaseContorller._floorHeight - Building.SlabThickness;
    private const float HelicopterZoom = 1.3f;

    /// <summary>Of the lamps round the helipad, its highest point.</summary>
    private const float PadTop = 0.22f;

    /// <summary>How far below its cabin floor the deepest landing gear reaches: the steamer's wheels. The others hover a little.</summary>
    private const float DeepestGear = 1.18f;

    /// <summary>A little before the wall, which would swallow the outline of what touches it.</summary>
    private const float WallFace = Building.WallThickness + 0.06f;

    /// <summary>Drawn before all else that is see-through, so that outlines stand on it as on a blueprint.</summary>
    private static readonly Material Blueprint =
        new() { Tint = Color.Hex(0x3D9BFF), Blending = Blending.Alpha, IsLit = false, IsDoubleSided = true, Order = -1 };

    private static readonly Model Pane = new(
        m => m.Shade(0f).Panel(Building.BayWidth * 2f, Ceiling, at: (0f, Ceiling / 2f, 0f)), Blueprint);

    private static readonly Furnishing Sill = Slight(
        m => m.Paint(Swatch.Accent).Block((Building.BayWidth * 2f, 0.06f, 0.1f)), name: nameof(Sill));

    private static readonly Model NumberPlate = new(m => m.Shade(0f).At(default, (90f, 0f, 0f), disc => disc
        .Paint(Palette.White).Cylinder(0.46f, 0.08f, sides: 20).Paint(Palette.Orange).Cylinder(0.39f, 0.12f, sides: 20)));

    /// <summary>The floor's own furniture, and then each decoration.</summary>
    private readonly List<List<Placing>> _groups = [[]];

    private static Material Colors => Worlds.Noon.Architecture.Material;

    /// <summary>What is placed from here on is lit by one payment.</summary>
    public BaseFloor Decoration()
    {
        _groups.Add([]);
        return this;
    }

    public BaseFloor Place(Furnishing piece, Spot at, float facing = South) => Add(new Placing(piece, at, facing));

    /// <summary>With its back to the wall, <paramref name="along"/> to the right of its middle.</summary>
    public BaseFloor AtWall(Furnishing piece, float along, float height = 0f) =>
        Add(new Placing(piece, Side.North.Point(-along, WallFace, height), South) { StandsOff = true });

    public BaseFloor Hang(Furnishing piece, params Spot[] spots) =>
        spots.Aggregate(this, (_, at) => Place(piece, at.Point with { Y = Ceiling }));

    /// <summary>With a mannequin in the middle, who needs the way to the south clear for his close view.</summary>
    public Room AsRoom() => Finish((root, floor) =>
    {
        SceneObject figure = root.AddChild("Mannequin", new Vector3(3f, 0.03f, -3.3f));
        figure.Transform.LocalEulerAngles = Vector3.Up * 208f;
        var skeleton = Skeleton.Build(figure);
        Animator animator = figure.Add(new Animator { Graph = GunnerAnimations.Standing });
        figure.Add(GunnerTemplate.Hands(skeleton, animator));
        floor._basePlayer = figure.Add(new BasePlayer
        {
            Enabled = false,
            _animator = animator,
            _skinRoot = skeleton.Root,
            _skinParent = figure.AddChild("Outfit").Transform,
        });
    });

    /// <summary>With a helicopter over the middle, whose landing gear, be it the deepest, clears the helipad.</summary>
    public Room AsHangar() => Finish((root, floor) =>
    {
        const float Clearance = PadTop + DeepestGear * HelicopterZoom * HelicopterSkinChanger.HangarScale;
        SceneObject bay = root.AddChild("Bay", Building.Middle with { Y = Clearance });
        bay.Transform.LocalEulerAngles = Vector3.Up * 125f;
        bay.Transform.LocalScale = new Vector3(HelicopterZoom);
        Transform model = bay.AddChild("Model", Vector3.Forward * 0.35f - HelicopterSkinChanger.HangarPosition).Transform;
        bay.Add(new HelicopterSkinChanger { _modelParent = model, _decorator = floor });
    });

    /// <summary>Without walls, for the top of the tower.</summary>
    public Template AsRoof() => new(name, root =>
    {
        SceneObject shell = Shell(root);
        foreach (Side bay in Side.All.SelectMany(side => side.Bays))
        {
            Stand(shell, Building.Rooftop.InBay(Structure.RoofRailing, bay));
        }

        _groups[0].ForEach(placing => Stand(shell, placing));
    });

    /// <summary>Builds a piece in the base's own colours, whichever world the levels have reached.</summary>
    private static SceneObject Stand(SceneObject parent, Placing placing)
    {
        SceneObject piece = parent.AddChild(placing.Part!.Name);
        placing.Part.Recipe!(piece);
        piece.FindAllInChildren<WorldPaletteChanger>(includeInactive: true).ForEach(changer => changer.RemoveNow());
        MeshRenderer body = piece.FindInChildren<MeshRenderer>(includeInactive: true)!;
        body.Material = Colors;

        Quaternion turn = Quaternion.Euler(0f, placing.Facing, 0f);
        float standOff = placing.StandsOff ? -body.Mesh!.Bounds.Min.Z : 0f;
        piece.Transform.LocalPosition = placing.Position + turn * (Vector3.Forward * standOff);
        (piece.Transform.LocalRotation, piece.Transform.LocalScale) = (turn, placing.Scale);
        return piece;
    }

    private static SceneObject AtSide(SceneObject parent, Side side, Vector3 point, Model model, Material material)
    {
        SceneObject piece = parent.AddChild("Side", point);
        piece.Transform.LocalEulerAngles = Vector3.Up * side.Inwards;
        piece.Show(model.Mesh, material).IsStatic = true;
        return piece;
    }

    private static void Number(SceneObject root)
    {
        SceneObject plate = root.AddChild("Plate", new Vector3(0.3f, Ceiling - 0.8f, -6.14f));
        plate.Show(NumberPlate);
        SceneObject label = plate.AddChild("Number", Vector3.Back * 0.08f);
        label.Add(new WorldText { FontSize = 0.52f, Room = new Vector2(0.66f, 0.7f), OutlineWidth = 0.04f, OutlineColor = UiColors.Ink });
        label.Add<FloorText>();
    }

    private BaseFloor Add(Placing placing)
    {
        _groups[^1].Add(placing);
        return this;
    }

    private SceneObject Shell(SceneObject root)
    {
        SceneObject shell = root.AddChild("Shell");
        shell.Add<MergedGeometry>();
        Stand(shell, new Placing(flooring.Slab, Building.Middle));
        foreach (Side side in Side.All)
        {
            AtSide(shell, side, side.Point(), Facade.Concrete.Edge, Colors);
            AtSide(shell, side, side.Point(Building.Width / 2f - 0.1f, 0.1f), Facade.Concrete.Corner, Colors);
        }

        return shell;
    }

    private void Enclose(SceneObject root)
    {
        SceneObject shell = Shell(root);
        var squeeze = new Vector3(1f, Ceiling / Building.StoreyHeight, 1f);
        Stand(shell, new Placing(Structure.Ceiling, Building.Middle with { Y = Ceiling }));
        foreach (Side side in Side.All)
        {
            Stand(shell, new Placing(Structure.Pillar, side.Point(Building.Width / 2f - 0.2f, 0.2f)) { Scale = squeeze });
        }

        // Taller than the squeeze would make it, or a slit would open under the lintel.
        Furnishing wall = Structure.Wall(paper);
        foreach (Side bay in Side.North.Bays)
        {
            Stand(shell, Building.Storey.InBay(wall, bay)).Transform.LocalScale = squeeze with { Y = squeeze.Y * 1.02f };
        }

        foreach (Side side in Side.All.Where(side => side != Side.North))
        {
            Vector3 foot = side.Point(inset: Building.WallThickness / 2f);
            Stand(shell, new Placing(Sill, foot, side.Inwards));
            SceneObject glass = AtSide(root, side, foot, Pane, Blueprint);
            glass.Add(new BaseActivatedGlass { _fillSpeed = 1.5f });

            // The pane fades from what it shows, and would take an opacity that was never set for a clear one.
            var cloudy = new MaterialOverrides();
            cloudy.Set(MaterialProperty.Opacity, 0.5f);
            glass.Get<Renderer>().WriteOverrides(cloudy);
        }
    }

    private Room Finish(Action<SceneObject, BaseRoomDecorator> addExhibit) => new(new Template(name, root =>
    {
        Enclose(root);
        Number(root);
        root.AddChild("Focus", Building.Middle with { Y = 0.55f }).Add<RoomFocus>();
        _groups[0].ForEach(placing => Stand(root, placing).Add(new OutLineShaderAdapter { _mOutLineWidth = 0.05f, _mMainAlpha = 0.3f }));
        foreach (List<Placing> group in _groups.Skip(1))
        {
            SceneObject decoration = root.AddChild("Decoration");
            decoration.Add<BaseDecorateAdapter>();
            group.ForEach(placing => Stand(decoration, placing));
        }

        addExhibit(root, root.Add<BaseRoomDecorator>());
    }));
}
