using Rotorwash.Content;

namespace Rotorwash.Tests;

/// <summary>The rules that make a room fair, checked on every chunk file as the game loads it.</summary>
public sealed class RoomRulesTests : ChunkTest
{
    private const float FastestSpeed = 50f;
    private const float LeastWarningSeconds = 1f;
    private const float ProgressStep = 0.005f;

    /// <summary>Half the width of the street that the narrowest window, a phone held upright, shows at the balcony.</summary>
    private const float StreetHalfView = 2.55f;

    /// <summary>What a tough enemy needs beside his middle for his health bar, and a boss for his bulk.</summary>
    private const float ToughHalfWidth = 0.7f;

    /// <summary>How much of a street building's pass goes by while the lent gun's shot is on its way.</summary>
    private const float StreetBulletFlight = 0.1f;

    private const float FigureRadius = 0.5f;
    private const float ShoulderReach = 0.25f;

    /// <summary>How much of the lap before his shot an enemy must be wholly in view.</summary>
    private const float LastLook = 0.021f;

    private const int MostStaticTriangles = 4500;
    private const int MostHits = 16;

    /// <summary>The camera and the gun in the rig's space: a target must be seen by the one and reached by the other.</summary>
    private static readonly Vector3[] Eyes = [new(0f, 3.8f, -12f), new(0f, 1.8f, -9.6f)];

    private readonly List<string> _broken = [];
    private PatternController _room = null!;

    public static TheoryData<string, string> Fights
    {
        get
        {
            TheoryData<string, string> fights = [];
            foreach (string name in ChunkCatalogue.Names.Where(name => !name.Contains("Roof", StringComparison.Ordinal)))
            {
                string[] worlds = name.Contains("Cottage", StringComparison.Ordinal) ? ["cottages"] : ["default", "street"];
                Array.ForEach(worlds, world => fights.Add(name, world));
            }

            return fights;
        }
    }

    private static bool InStreet => GlobalSettings.GetCurrentWorld().GameMode == GameMode.BetweenBuildings;

    private List<Enemy> Enemies => _room.FindAllInChildren<Enemy>();

    private List<PathSegment> Stretches => _room.FindAllInChildren<PathSegment>();

    private List<Hostage> Hostages => _room.FindAllInChildren<Hostage>();

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_fight_is_fair(string chunk, string world)
    {
        Settings.force_world = world;
        Build(chunk);
        CheckShell();
        CheckCast();
        Stretches.ForEach(CheckStretch);
        Enemies.ForEach(CheckEnemy);
        _room.FindAllInChildren<Tutorial>().ForEach(CheckLesson);
        _room.FindAllInChildren<Explosive>().ForEach(CheckBlast);
        Assert.True(_broken.Count == 0, $"{chunk} in {world}:\n{string.Join('\n', _broken)}");
    }

    [Fact]
    public void Every_list_holds_rooms_of_its_kind()
    {
        var random = (RandomPatternsConfig)Assert.Single(Levels.RandomLevels);
        var events = (EventPatternsConfig)Assert.Single(Levels.EventLevels);
        (HealthType Kind, IReadOnlyList<TextAssetLink>[] Lists)[] kinds =
        [
            (HealthType.Simple, [random.Entrances, random.MiddlePatternsPrefabs, random.CottagesChunks]),
            (HealthType.Simple, [events.Entrances, events.MiddlePatternsPrefabs]),
            (HealthType.Hostage, [random.HostageChunks, random.CottagesHostageChunks]),
            (HealthType.Armored, [random.ArmoredTerroristChunks, random.CottagesArmoredChunks]),
            (HealthType.Heroic, [random.HeroicTerroristChunks, random.CottagesHeroicChunks]),
        ];
        foreach ((HealthType kind, IReadOnlyList<TextAssetLink>[] lists) in kinds)
        {
            Assert.All(lists, Assert.NotEmpty);
            Assert.All(lists.SelectMany(list => list), link =>
            {
                SceneObject room = ChunkEditor.InstantiateChunk(link.Require(), Platform);
                Assert.Contains(
                    room.FindAllInChildren<KillableRagdoll>(), it => (it is Hostage ? HealthType.Hostage : it.HealthType) == kind);
                Assert.Equal(room.FindInChildren<Hostage>() is not null, link.GetName().Contains("_hstg_", StringComparison.Ordinal));
                room.DestroyNow();
            });
        }

        // A hard level takes two, and health is saved by a chunk's name.
        Assert.All([random.ArmoredTerroristChunks, random.CottagesArmoredChunks], list => Assert.True(list.Count >= 2));
        Assert.All(
            Levels.TutorialLevels.Cast<TutorialPatternsConfig>().SelectMany(level => level.PatternsSequence), link => link.Require());
        Assert.All(
            GlobalSettings.GetWorlds().SelectMany(world => world.Roofs), roof => ChunkEditor.InstantiateChunk(roof.Require(), Platform));
    }

    private static bool StandsInLine(KillableRagdoll figure, Vector3 from, Vector3 to)
    {
        (Vector3 offset, Vector3 line) = ((figure.Center - from) with { Y = 0f }, (to - from) with { Y = 0f });
        return Vector3.Distance(offset, line * Maths.Clamp01(Vector3.Dot(offset, line) / line.LengthSquared())) < FigureRadius;
    }

    private static bool IsUnobstructed(Vector3 eye, Vector3 place) =>
        !Physics.Raycast(new Ray(eye, place - eye), out _, Vector3.Distance(eye, place), LayerMaskCustom.HardAll);

    /// <summary>As once a blast has brought the breakable walls down, which both hide and shield until then.</summary>
    private static bool IsUnobstructedAfterBlasts(Vector3 eye, Vector3 place)
    {
        var hits = new RayHit[MostHits];
        int count = Physics.RaycastAll(new Ray(eye, place - eye), hits, Vector3.Distance(eye, place), LayerMaskCustom.HardAll);
        return hits.Take(count).All(hit => hit.Collider!.FindInParents<WallDestroyer>() is not null);
    }

    private static IEnumerable<float> Progress(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / ProgressStep) + 1).Select(step => from + step * ProgressStep);

    private void Build(string chunk)
    {
        _room = ChunkEditor.InstantiateChunk(ChunkNamed(chunk), Platform).Get<PatternController>();
        _room.StartInit(() => { });
        Step(2);
        _room.FindAllInChildren<KillableRagdoll>().ForEach(character => character.Activate());

        // Long enough for everyone to take his pose, and for whoever stands on nothing to fall.
        Run(0.3f);
    }

    private void Require(bool holds, string rule, SceneElement? culprit = null)
    {
        if (!holds)
        {
            Vector3? at = culprit is null ? null : _room.Transform.InverseTransformPoint(culprit.Transform.Position);
            _broken.Add(at is { } spot ? $"{culprit!.Transform.Name} at ({spot.X:0.0}, {spot.Z:0.0}) {rule}." : $"The room {rule}.");
        }
    }

    private void CheckShell()
    {
        float start = _room.Get<RoundPatternBounds>().StartDirection;
        int triangles = _room.FindAllInChildren<MeshRenderer>().Where(look => look.IsStatic).Sum(look => look.Mesh!.Indices.Length / 3);
        Require(InStreet || triangles <= MostStaticTriangles, $"has {triangles} static triangles");
        Require(_room.ySize is >= 3.99f and <= 6f, $"is {_room.ySize} high");
        Require(start is 0f or (>= 0.5f and < 1f), $"starts its lap at {start}");
        Require(_room.Transform.EulerAngles.Y % 90f == 0f, "is not turned by a multiple of a right angle");

        // The floor above stands at the measured height, so the pillars must be what reaches highest and the slab what reaches lowest.
        List<Collider> solids = _room.FindAllInChildren<Collider>().FindAll(solid => solid.FindInParents<KillableRagdoll>() is null);
        float ceiling = solids.First(solid => solid.Transform.Name is "Pillar" or "Post").Bounds.Max.Y;
        float underside = solids.First(solid => solid.SceneObject.Tag == Tags.Floor).Bounds.Min.Y;
        solids.ForEach(solid =>
            Require(solid.Bounds.Max.Y < ceiling + 0.01f && solid.Bounds.Min.Y > underside - 0.01f, "sticks out", solid));
    }

    private void CheckCast()
    {
        Func<DifficultyEnemyEnabler, bool>[] difficulties =
            [it => it.EnableOnDefault, it => it.EnableOnEasy, it => it.EnableOnNormal, it => it.EnableOnHard];
        Require(
            difficulties.All(appears => Enemies.Exists(enemy => enemy.Find<DifficultyEnemyEnabler>() is not { } filter || appears(filter))),
            "is empty at some difficulty");
        Require(Enemies.Count <= (InStreet ? 2 : 4), $"has {Enemies.Count} enemies");
        Require(
            Enemies.DistinctBy(enemy => enemy.Transform.Path).Count() == Enemies.Count, "has enemies who would share their saved health");
        Hostages.ForEach(hostage => Require(hostage.MaxHealth == 1, "survives a hit", hostage));
    }

    private void CheckStretch(PathSegment stretch)
    {
        Require(stretch.SegmentStart > 0f && stretch.SegmentStart < stretch.SegmentEnd, "has a stretch that touches the start of the lap");
        Require(Progress(0f, 1f).All(time => stretch.TimeCurve.Evaluate(time) > 0f), "has a stretch that stops the game for good");
    }

    private void CheckEnemy(Enemy enemy)
    {
        Require(enemy.IsAlive, "stands on nothing", enemy);
        Require(Stretches.Count(stretch => stretch.Enemies.Contains(enemy)) == 1, "does not belong to exactly one stretch", enemy);
        Require(enemy.HealthType == HealthType.Simple || enemy.MaxHealth >= 10, "has too little health for his armour", enemy);
        Require(enemy.Find<AirEnemyMovement>() is null || !enemy.IsKillByGravity, "flies but is killed by gravity", enemy);

        // Whoever moves must be fair game both where he starts and where he arrives.
        List<Vector3> places = [enemy.Center];
        if (enemy.Find<AirEnemyMovement>() is { } flight)
        {
            places.Add(enemy.Center + enemy.Transform.TransformDirection(flight.EndPoint));
        }

        if (enemy.Find<EnemyMovement>() is { } walk)
        {
            places.Add(walk.MovementSteps[^1].DestinationPoint with { Y = enemy.Center.Y });
        }

        (float Notices, float Fires, float Until)[] attacks = enemy.Phases.Length == 0
            ? [(enemy.AttentionPercent, enemy.ShootPercent, enemy.ShootPercent)]
            : [.. enemy.Phases.Select(phase => (phase.AttentionPercent, phase.StartShootPercent, phase.EndShootPercent))];
        foreach ((float notices, float fires, float until) in attacks)
        {
            Require(
                InStreet || (notices is >= 0.149f and <= 0.601f && fires - notices is >= 0.149f and <= 0.251f), "is badly timed", enemy);
            places.ForEach(place => CheckAttack(enemy, place, notices, fires, until));
        }
    }

    /// <param name="until">A hit puts the shot off, up to then.</param>
    private void CheckAttack(Enemy enemy, Vector3 place, float notices, float fires, float until)
    {
        float longest = 0f;
        float seconds = 0f;
        float lastLook = 0f;
        foreach (float progress in Progress(notices, InStreet ? fires - StreetBulletFlight : fires))
        {
            bool isClear = IsClearShot(place, progress);
            float step = RealSecondsOfStep(enemy, progress);
            seconds = isClear && !IsBehindAnother(enemy, place, progress) ? seconds + step : 0f;
            longest = MathF.Max(longest, seconds);
            lastLook = isClear ? lastLook + step : 0f;
        }

        Require(longest > LeastWarningSeconds, $"is a clear shot for only {longest:0.0} s before he fires", enemy);

        // One who survives hits is fought until he fires, and a hit just before a pillar hides him would bring his shot a moment
        // after it: only an unbroken view counts, and he may not come out from behind anything while his shot can still come.
        Require(
            enemy.Phases.Length == 0 || lastLook > LeastWarningSeconds,
            $"comes back into view only {lastLook:0.00} s before he fires at {fires}", enemy);
        float hides = Progress(fires, until).FirstOrDefault(progress => !IsOpenShot(place, progress), float.NaN);
        float returns = float.IsNaN(hides) ? hides : Progress(hides, until).FirstOrDefault(progress => IsOpenShot(place, progress), float.NaN);
        Require(float.IsNaN(returns), $"comes out at {returns:0.00} from behind what hid him at {hides:0.00}", enemy);

        // Out of slow motion a chain of hits needs a faster finger than in it.
        float seen = float.IsNaN(hides) ? until : hides;
        Require(
            enemy.Phases.Length == 0 || InStreet || Stretches.Exists(it => it.Enemies.Contains(enemy) && it.SegmentEnd >= seen - ProgressStep),
            $"can fire until {seen:0.00}, after his slow motion", enemy);
        Require(
            InStreet ? IsWhollyInTheStreetView(enemy, place, fires) : IsInPlainView(enemy, place, fires),
            $"is partly hidden as he fires at {fires}", enemy);
    }

    private bool IsWhollyInTheStreetView(Enemy enemy, Vector3 place, float progress) =>
        MathF.Abs(place.X - EyesAt(progress).First().X) + (enemy.MaxHealth > 1 ? ToughHalfWidth : FigureRadius) < StreetHalfView;

    /// <summary>Both shoulders show, and have for a moment: a shot from behind a pillar feels like cheating.</summary>
    private bool IsInPlainView(Enemy enemy, Vector3 place, float progress) => Progress(progress - LastLook, progress).All(moment =>
    {
        Vector3 eye = EyesAt(moment).First();
        float reach = ShoulderReach * (enemy.HealthType == HealthType.Heroic ? CharacterTemplates.BossScale : 1f);
        Vector3 shoulder = Vector3.Cross(Vector3.Up, place - eye).Normalized * reach;
        return IsClearShot(place, moment) && IsUnobstructed(eye, place + shoulder) && IsUnobstructed(eye, place - shoulder);
    });

    private void CheckLesson(Tutorial lesson)
    {
        SceneObject target = lesson.TargetObject!;
        Vector3 place = target.Find<Enemy>()?.Center ?? target.Get<Explosive>().GetCenter();
        int obstacles = LayerMaskCustom.HardAll | LayerMaskCustom.BulletSweep;
        Require(
            EyesAt(lesson.StartProgress).All(eye => Physics.Raycast(new Ray(eye, place - eye), out RayHit hit, float.MaxValue, obstacles)
                && hit.Collider!.Transform.IsWithin(target.Transform)),
            "is not in plain view when its lesson starts", target);
    }

    private void CheckBlast(Explosive bomb) => Require(
        Hostages.TrueForAll(hostage => Vector3.Distance(hostage.Center, bomb.GetCenter()) > bomb.ExplosionRadius + FigureRadius),
        "would kill a hostage", bomb);

    /// <summary>Nothing hard is in the way, and no hostage stands where a near miss would hit him.</summary>
    private bool IsClearShot(Vector3 place, float progress) => EyesAt(progress).All(eye =>
        IsWithinView(eye, place)
        && IsUnobstructed(eye, place)
        && !Hostages.Exists(hostage => StandsInLine(hostage, eye, Vector3.Lerp(eye, place, 2f))));

    private bool IsOpenShot(Vector3 place, float progress) =>
        EyesAt(progress).All(eye => IsWithinView(eye, place) && IsUnobstructedAfterBlasts(eye, place));

    /// <summary>A room is seen whole; the street only as far as the window reaches either side of the rig.</summary>
    private bool IsWithinView(Vector3 eye, Vector3 place) => !InStreet || MathF.Abs(place.X - eye.X) < StreetHalfView;

    private bool IsBehindAnother(Enemy enemy, Vector3 place, float progress) =>
        Enemies.Exists(other => other != enemy && StandsInLine(other, EyesAt(progress).First(), place));

    private IEnumerable<Vector3> EyesAt(float progress)
    {
        StraightPatternBounds street = _room.Get<StraightPatternBounds>();
        Quaternion rig = Quaternion.LookRotation(-_room.Get<RoundPatternBounds>().PatternStartDirection)
            * Quaternion.Euler(0f, -360f * progress, 0f);
        return Eyes.Select(eye =>
            InStreet ? eye + Vector3.Right * float.Lerp(street.PatternStart, street.PatternMaxBound, progress) : rig * eye);
    }

    // Only the enemy's own stretch counts: any other may have ended with the death of its enemies.
    private float RealSecondsOfStep(Enemy enemy, float progress)
    {
        StraightPatternBounds street = _room.Get<StraightPatternBounds>();
        PathSegment? slow = Stretches.Find(it => it.Enemies.Contains(enemy) && progress >= it.SegmentStart && progress < it.SegmentEnd);
        float timeScale = slow is null ? 1f : slow.TimeCurve.Evaluate((progress - slow.SegmentStart) / slow.SegmentLength);
        return ProgressStep * (InStreet ? street.PatternMaxBound - street.PatternStart : 360f) / FastestSpeed / timeScale;
    }
}
