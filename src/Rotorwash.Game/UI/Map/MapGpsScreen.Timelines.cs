/*
 * Builds the camera moves and the showing and hiding of a district's points, roads and bosses.
 * Larger moves are made of smaller ones: FlyTo joins a zoom with the fading of other bosses, and
 * ShowCurrentLevel chains a jump, the points and their colours. Most effects wait until the
 * timeline plays, but the marker changes on bosses, the target scales and the zero-time placement
 * in ZoomOut happen during the call itself, so the order in which timelines are built matters too.
 */
namespace Rotorwash.Game.UI;

// The moves that the runs are made of. Each returns a timeline, for its caller to append, join or go on with.
public sealed partial class MapGpsScreen
{
    private const float SecondsBetweenPointsAndRoads = 0.05f;

    /// <summary>
    /// Leaves out the boss, which is last in the array and is shown and hidden by its own fades.
    /// </summary>
    private static MainMenuMapPoint[] LevelPoints(MapDistrict district) => district.GetMapPoints()[..^1];

    private static void TurnOnPoint(MainMenuMapPoint point)
    {
        point.SceneObject.SetActive(true);
        point.PlayInAnimation();
    }

    private static void TurnOnRoad(SceneObject road)
    {
        road.SetActive(true);
        road.Get<Animator>().SetTrigger(MapMotion.In);
    }

    private static void TurnOffRoad(SceneObject road) => road.Get<Animator>().HideAfter(MapMotion.Out);

    private Sequence Timeline() => Tweens.Sequence(this);

    /// <summary>
    /// The smaller ratio wins, so that the whole area fits: a 1000 x 800 container and a 500 x 200
    /// area give 2 and 4, and at 2 the area fills 1000 x 400.
    /// </summary>
    private float ScaleToFit(UiRect area) => MathF.Min(_mapContainer.Size.X / area.Size.X, _mapContainer.Size.Y / area.Size.Y);

    private Sequence Zoom(float scale, Vector3 position, float time) =>
        Timeline().Append(_map.Transform.ScaleTo(scale, time)).Join(_map.Transform.MoveLocalTo(position, time));

    private Sequence ZoomToDistrict(MapDistrict district, float time)
    {
        float scale = ScaleToFit(district.BoundingBox);
        district.BossPoint.ZoomIn(time);
        // The map is scaled about its origin, so its offset must cancel the scaled position: a
        // district at (300, -100) with scale 2 needs the map at (-600, 200) to be centred.
        return Zoom(scale, district.RelativePosition with { Z = 0f } * -scale, time);
    }

    private Sequence ZoomOut(float time, bool zoomOutBoss)
    {
        if (zoomOutBoss)
        {
            foreach (MapDistrict district in _districts)
            {
                district.BossPoint.ZoomOut();
            }
        }

        // With no time to fill, the map is placed at once, and the caller gets an empty timeline
        // to build on.
        if (time > 0f)
        {
            return Zoom(ScaleToFit(_map), Vector3.Zero, time);
        }

        (_map.Transform.LocalScale, _map.Transform.LocalPosition) = (new Vector3(ScaleToFit(_map)), Vector3.Zero);
        return Timeline();
    }

    /// <summary>Fades the bosses of all other districts in or out.</summary>
    private Sequence AnimateBossMarkers(int districtIndex, bool isIn, float delay) => Timeline().AppendInterval(delay).AppendCallback(() =>
    {
        foreach (MapDistrict district in _districts.Where((_, index) => index != districtIndex))
        {
            Action fade = isIn ? district.BossPoint.PlayInAlpha : district.BossPoint.PlayOutAlpha;
            fade();
        }
    });

    private Sequence FlyTo(int districtIndex, float time) =>
        Timeline().Append(ZoomToDistrict(_districts[districtIndex], time)).Join(AnimateBossMarkers(districtIndex, isIn: false, delay: 0f));

    private Sequence ShowCurrentLevel(MapDistrict district, int levelIndex) => ZoomToDistrict(district, 0f)
        .Append(ShowDistrictPoints(district, withAnimation: false, delay: 0f))
        .AppendCallback(() => ColourPoints(district, levelIndex));

    private Sequence ShowDistrictPoints(MapDistrict district, bool withAnimation, float delay)
    {
        MainMenuMapPoint[] points = LevelPoints(district);
        // Points without the boss and roads both number one less than the stage's levels, so
        // pairing them drops none.
        SceneObject[] roads = district.GetRoads();
        Sequence timeline = Timeline();
        if (!withAnimation)
        {
            // Nothing is animated here, so the objects are only activated and the delay is not
            // used.
            return timeline
                .AppendCallback(() => Array.ForEach(points, point => point.SceneObject.SetActive(true)))
                .AppendCallback(() => Array.ForEach(roads, road => road.SetActive(true)));
        }

        // Each road appears with the point that it leads to; the last one leads to the boss.
        foreach ((MainMenuMapPoint point, SceneObject road) in points.Zip(roads))
        {
            timeline.AppendCallback(() => TurnOnPoint(point)).AppendInterval(delay).AppendCallback(() => TurnOnRoad(road));
        }

        // With 4 points and a delay of 0.05, points appear at 0, 0.05, 0.1 and 0.15 and the last
        // road at 0.2; this wait ends the timeline at 0.25.
        return timeline.AppendInterval(delay);
    }

    private Sequence ShowDistrictPointsSimultaneously(MapDistrict district) => Timeline()
        .AppendCallback(() => Array.ForEach(LevelPoints(district), TurnOnPoint))
        .AppendInterval(SecondsBetweenPointsAndRoads)
        .AppendCallback(() => Array.ForEach(district.GetRoads(), TurnOnRoad));

    /// <summary>
    /// Clears the path from the first level towards the boss, each road before its point. Two
    /// delays a pair make 0.24 seconds for 4 points at 0.03; the last animation may still be
    /// running when the timeline ends.
    /// </summary>
    private Sequence HideDistrictPoints(MapDistrict district, float delay)
    {
        Sequence timeline = Timeline();
        foreach ((MainMenuMapPoint point, SceneObject road) in LevelPoints(district).Zip(district.GetRoads()))
        {
            timeline.AppendCallback(() => TurnOffRoad(road)).AppendInterval(delay);
            timeline.AppendCallback(point.TurnOffWithAnimation).AppendInterval(delay);
        }

        return timeline;
    }

    /// <summary>
    /// Roads go first and points follow, the reverse of how they are shown together, so that no
    /// road is left without its points.
    /// </summary>
    private Sequence HideDistrictPointsSimultaneously(MapDistrict district) => Timeline()
        .AppendCallback(() => Array.ForEach(district.GetRoads(), TurnOffRoad))
        .AppendInterval(SecondsBetweenPointsAndRoads)
        .AppendCallback(() => Array.ForEach(LevelPoints(district), point => point.TurnOffWithAnimation()));
}
