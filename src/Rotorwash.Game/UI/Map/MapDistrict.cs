namespace Rotorwash.Game.UI;

/// <summary>One stage on the map: a chain of level points along a path that ends at the boss.</summary>
public sealed class MapDistrict : Component
{
    internal UiRect _boundingBox = null!;
    internal Template _pointPrefab = null!;
    internal Template _roadPrefab = null!;
    internal Transform _pointParent = null!;
    internal Transform _roadParent = null!;

    /// <summary>Evenly spaced corners, from the first level to the boss. A stage of any length is spread over them.</summary>
    internal Vector2[] _path = [];

    internal SceneObject _completedState = null!;
    internal MainMenuMapPoint _bossPoint = null!;

    private SceneObject[]? _roads;
    private MainMenuMapPoint[]? _mapPoints;
    private Vector3? _relativePosition;

    public UiRect BoundingBox => _boundingBox;

    public MainMenuMapPoint BossPoint => _bossPoint;

    /// <summary>Where the bounding box stood on the map when this was first read.</summary>
    public Vector3 RelativePosition => _relativePosition ??= PositionOnMap(_boundingBox.Transform);

    /// <summary>The levels before the boss; as many roads lead on from them.</summary>
    private static int LevelCount => RemoteConfigWrapper.LevelsOnStage - 1;

    protected override void OnCreate()
    {
        _bossPoint.SceneObject.SetActive(true);
        _bossPoint.Init(LevelType.Boss, passed: false, isCurrent: false, isMainScreen: false);
        _completedState.SetActive(false);
    }

    /// <summary>One for each level, the boss last. All but the boss are made on first use, hidden.</summary>
    public MainMenuMapPoint[] GetMapPoints() => _mapPoints ??= [.. Enumerable.Range(0, LevelCount).Select(GeneratePoint), _bossPoint];

    /// <summary>Each leads from the point of the same index to the next. They are made on first use, hidden.</summary>
    public SceneObject[] GetRoads() => _roads ??= [.. Enumerable.Range(0, LevelCount).Select(GenerateRoad)];

    public void Complete() => _completedState.SetActive(true);

    public void ShowWinParticles() => _bossPoint.ShowEffect();

    public void Reset()
    {
        _completedState.SetActive(false);
        _bossPoint.SetupGray();
        _bossPoint.HideEffect();
    }

    private Vector3 PositionOnMap(Transform part) => part.LocalPosition + (part == Transform ? Vector3.Zero : PositionOnMap(part.Parent!));

    private Vector2 PlaceOf(int levelIndex)
    {
        float along = (_path.Length - 1f) * levelIndex / LevelCount;
        int corner = Math.Min((int)along, _path.Length - 2);
        return Vector2.Lerp(_path[corner], _path[corner + 1], along - corner);
    }

    private MainMenuMapPoint GeneratePoint(int index)
    {
        SceneObject point = Generate(_pointPrefab, _pointParent, PlaceOf(index));

        // The points of a long stage shrink rather than overlap.
        float room = Vector2.Distance(_path[0], _path[1]) * (_path.Length - 1) / LevelCount;
        point.Transform.LocalScale = new Vector3(MathF.Min(1f, room / point.Get<UiRect>().Size.X));
        return point.Get<MainMenuMapPoint>();
    }

    private SceneObject GenerateRoad(int index)
    {
        Vector2 way = PlaceOf(index + 1) - PlaceOf(index);
        SceneObject road = Generate(_roadPrefab, _roadParent, PlaceOf(index) + way * 0.5f);
        road.Transform.LocalEulerAngles = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        var rect = road.Get<UiRect>();
        rect.Size = rect.Size with { X = way.Length() };
        return road;
    }

    private static SceneObject Generate(Template template, Transform parent, Vector2 position)
    {
        SceneObject made = template.Instantiate(parent);
        made.Transform.LocalPosition = new Vector3(position, 0f);
        made.SetActive(false);
        return made;
    }
}
