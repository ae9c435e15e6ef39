namespace Rotorwash.Game.UI;

/// <summary>
/// The world map, as the win screen, a level's start and the main menu show it. A district is a stage and a map is a world.
/// The first stage has no district, so a "map stage" counts from the second. Nothing is stored: all follows from the level.
/// </summary>
public sealed partial class MapGpsScreen : Component
{
    public const string ForceInTrigger = "ForceIn";
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const string IdleState = "Idle";

    private const int FirstStageOnMap = 2;

    /// <summary>The level whose boss skin the first district shows, however long a stage is.</summary>
    private const int FirstSkinLevel = 11;

    private const float GlimpseSeconds = 2.5f;
    private const float OverviewZoomSeconds = 0.5f;
    private const float PauseBeforeOverview = 0.1f;
    private const float OverviewMarkerDelay = 0.15f;

    internal Animator _animator = null!;
    internal Button _tapToContinueButton = null!;
    internal UiRect _mapContainer = null!;
    internal MapText _mapText = null!;
    internal Label _worldText = null!;
    internal SceneObject _confettiParticles = null!;
    internal Transform _mapParent = null!;
    internal GameObjectLink[] _mapsPrefabs = [];
    internal Animator _loadingAnimator = null!;

    private IReadOnlyList<MapDistrict> _districts = [];
    private UiRect _map = null!;

    /// <summary>A run is over and the map has faded out.</summary>
    public event Action? Finished;

    private static int StageLength => RemoteConfigWrapper.LevelsOnStage;

    /// <summary>The stage of a level, from 1, and the level's place in it, from 0.</summary>
    public static (int StageNumber, int LevelOnStageIndex) Locate(int level) => ((level - 1) / StageLength + 1, (level - 1) % StageLength);

    /// <summary>The map that a level's district lies on, counted on past the last map, which the next one repeats.</summary>
    public static int MapOf(int level) => MapOfStage(MapStageOf(Locate(level).StageNumber));

    /// <summary>Shows the district of the level that is about to be played for a moment.</summary>
    public void InitForMainMenu(int stageNumber, int levelOnStageIndex)
    {
        int current = InitStage(stageNumber, winscreen: false);
        TurnOffAllBossMarkersExcept(current);
        CompleteDistrictsBefore(current);
        ShowCurrentLevel(_districts[current], levelOnStageIndex).AppendInterval(GlimpseSeconds).AppendCallback(ProgressOut);
    }

    /// <summary>Shows the whole map. Either zoom does nothing, and returns false, while the one before it still plays.</summary>
    public void InitForHomeScreen(int stageNumber, int levelOnStageIndex, out Func<bool> zoomInAction, out Func<bool> zoomOutAction)
    {
        int current = InitStage(stageNumber, winscreen: false);
        MapDistrict district = _districts[current];
        CompleteDistrictsBefore(current);
        Timeline().Append(ZoomOut(0f, zoomOutBoss: true)).AppendCallback(() => ColourPoints(district, levelOnStageIndex));

        Sequence? zoom = null;
        zoomInAction = () => TryZoom(() => FlyTo(current, OverviewZoomSeconds).Join(ShowDistrictPointsSimultaneously(district)));
        zoomOutAction = () => TryZoom(() => HideDistrictPointsSimultaneously(district)
            .AppendInterval(PauseBeforeOverview)
            .Append(ZoomOut(OverviewZoomSeconds, zoomOutBoss: true))
            .Join(AnimateBossMarkers(current, isIn: true, OverviewMarkerDelay)));

        bool TryZoom(Func<Sequence> compose)
        {
            if (zoom is { IsActive: true })
            {
                return false;
            }

            zoom = compose();
            return true;
        }
    }

    public void Finish() => Finished?.Invoke();

    /// <summary>There is nothing to undo: the timelines and the map die with the panel.</summary>
    public void DeInit()
    {
    }

    // Only the debug menu opens the map within the first stage; it then shows the first district.
    private static int MapStageOf(int stageNumber) => Math.Max(0, stageNumber - FirstStageOnMap);

    private static int MapOfStage(int mapStage) => mapStage / MapContainer.DistrictCount;

    private static void SetPointTypes(MapDistrict district, int stageNumber)
    {
        MainMenuMapPoint[] points = district.GetMapPoints();
        for (int i = 0; i < points.Length - 1; i++)
        {
            points[i].SetPointType(LevelController.GetVisualLevelType((stageNumber - 1) * StageLength + i + 1));
        }
    }

    private static void ColourPoints(MapDistrict district, int currentIndex)
    {
        foreach ((int index, MainMenuMapPoint point) in district.GetMapPoints().Index())
        {
            Action colour = index < currentIndex ? point.SetupGreen : index == currentIndex ? point.SetupYellow : point.SetupGray;
            colour();
        }
    }

    /// <returns>The index of the stage's district.</returns>
    private int InitStage(int stageNumber, bool winscreen)
    {
        int mapStage = MapStageOf(stageNumber);
        InitMapContainer(mapStage);
        SetupWorldText(winscreen);
        InitDistrictsLevels(mapStage);
        int current = mapStage % _districts.Count;
        SetPointTypes(_districts[current], stageNumber);
        return current;
    }

    private void InitMapContainer(int mapStage)
    {
        SceneObject map = _mapsPrefabs[MapOfStage(mapStage) % _mapsPrefabs.Length].Require().Instantiate(_mapParent);
        _districts = map.Get<MapContainer>().Districts;
        _map = map.Get<UiRect>();
    }

    private void SetupWorldText(bool winscreen)
    {
        // After a win, the current level is already the next one.
        int level = Var.CurrentLevel - (winscreen ? 1 : 0);
        long world = (level - StageLength - 1L) / ((long)StageLength * _districts.Count) + 1;
        _worldText.Text = VeltoKit.getLocalizedString("map_world_number", $"{world}");
    }

    private void InitDistrictsLevels(int mapStage)
    {
        int current = mapStage % _districts.Count;
        foreach ((int index, MapDistrict district) in _districts.Index())
        {
            int level = StageLength * (mapStage - current + index) + FirstSkinLevel;
            district.BossPoint.SetBossSkin(GlobalSettings.GetHeroicSkin(level), level / StageLength, isSelected: index == current);
        }
    }

    private void CompleteDistrictsBefore(int districtIndex)
    {
        foreach (MapDistrict district in _districts.Take(districtIndex))
        {
            district.Complete();
            district.BossPoint.SetupGreen();
        }
    }

    private void TurnOffAllBossMarkersExcept(int districtIndex)
    {
        foreach ((int index, MapDistrict district) in _districts.Index())
        {
            district.BossPoint.SceneObject.SetActive(index == districtIndex);
        }
    }

    private void ProgressOut()
    {
        // Under a popup there is no exit to watch.
        if (IsActiveAndEnabled)
        {
            StartRoutine(_animator.PlayToEnd(BaseScreen.TRIGGER_CLOSE_SCREEN, Finish));
        }
        else
        {
            Finish();
        }
    }
}
