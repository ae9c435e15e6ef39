using Rotorwash.Content;

namespace Rotorwash.Playtest;

/// <summary>
/// Watches every enemy of the fight, and notes each shot that comes from one whom the player could not see whole just before:
/// he or his health bar cut by the window's edge, or under the map that glimpses in as a level starts, or under a ribbon.
/// </summary>
public sealed class Lookout
{
    /// <summary>Real time before an attack in which the one who makes it must be in plain sight.</summary>
    private const float WarningSeconds = 0.25f;

    private static readonly Vector3[] Corners =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1))];

    /// <summary>More than any course can use up.</summary>
    private const int Shields = 100000;

    private readonly Dictionary<Enemy, Queue<(double Time, string? Fault)>> _looks = [];
    private readonly HashSet<Enemy> _haveFired = [];
    private readonly HashSet<EnemyBulletController> _bulletsSeen = [];
    private readonly Dictionary<Enemy, double> _attackStarts = [];
    private readonly List<string> _faults = [];

    public Lookout(Driver driver) => driver.Stepped += _ => Look();

    /// <summary>One line for each attack by someone not in plain sight.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>The attacks that were judged.</summary>
    public int Attacks { get; private set; }

    public bool HasFired(Enemy enemy) => _haveFired.Contains(enemy);

    /// <summary>Every room of the world, each the only one of a hard level, so that the map and the ribbon come over its fight.</summary>
    public static RoomCourse Course(string world, int speed) => new(world, speed, roomsPerLevel: 1, levelType: "hard");

    /// <summary>A stock of shields takes the shots.</summary>
    public static SavedGame Save(RoomCourse course) => course.Save().Storing("shield_booster_count", Shields);

    /// <summary>He shoots nobody who has not fired yet, so that every enemy is watched as he does.</summary>
    public void Guide(Autopilot pilot) => pilot.Spares = enemy => !HasFired(enemy);

    /// <summary>
    /// Where the camera looks from in the fight. A camera that rides a bullet leaves its holder there, and comes back to it; the
    /// enemies who fire meanwhile are judged as the fight shows them.
    /// </summary>
    private static Transform EyeOf(Camera camera) => KillCameraAnimator.IsAnimation || KillEnemyCameraAnimator.IsAnimation
        ? camera.Transform.Parent ?? camera.Transform
        : camera.Transform;

    /// <summary>As the camera projects, from the eye; z is the distance ahead.</summary>
    private static Vector3 ToScreen(Vector3 world, Transform eye, Camera camera)
    {
        Vector3 local = Vector3.Transform(world - eye.Position, Quaternion.Inverse(eye.Rotation));
        float halfHeight = local.Z * MathF.Tan(camera.FieldOfView * 0.5f * Maths.DegreesToRadians);
        Vector2 viewport = local.XY / new Vector2(camera.Aspect * halfHeight, halfHeight) * 0.5f + new Vector2(0.5f);
        return new Vector3(viewport * camera.PixelSize, local.Z);
    }

    /// <summary>What the screens lay over the fight: the glimpse of the map and the ribbon of a boss or a hard level.</summary>
    private static List<(string Name, Rect Box)> Covers()
    {
        List<(string, Rect)> covers = [];
        if (Driver.Shown<MapMainMenuScreen>()?._mapGps.FindInChildren<Panel>() is { IsActiveAndEnabled: true } card)
        {
            covers.Add(("the map", BoxOf(card.SceneObject)));
        }

        if (Driver.Shown<BossMessage>() is { } message)
        {
            covers.AddRange(new[] { message._bossRibbon, message._hardRibbon }
                .Where(ribbon => ribbon.ActiveInHierarchy).Select(ribbon => ("the ribbon", BoxOf(ribbon))));
        }

        return covers;
    }

    /// <summary>On the screen, round the object and what it holds; what a clipped area holds shows only inside it.</summary>
    private static Rect BoxOf(SceneObject root)
    {
        Rect box = root.Find<UiRect>()?.ScreenBox ?? default;
        foreach (Transform child in root.Transform.Children)
        {
            if (!child.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            Rect inner = child.Find<ClipArea>() is null ? BoxOf(child.SceneObject) : child.Get<UiRect>().ScreenBox;
            box = box.Size == Vector2.Zero ? inner : inner.Size == Vector2.Zero ? box
                : Rect.Between(Vector2.Min(box.Min, inner.Min), Vector2.Max(box.Max, inner.Max));
        }

        return box;
    }

    /// <summary>On the screen, round the boxes; none if any corner lies behind the camera.</summary>
    private static Rect? ScreenBoxOf(IEnumerable<Bounds> boxes, Camera camera)
    {
        Transform eye = EyeOf(camera);
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (Bounds box in boxes)
        {
            foreach (Vector3 corner in Corners)
            {
                Vector3 point = ToScreen(box.Min + box.Size * corner, eye, camera);
                if (point.Z <= 0f)
                {
                    return null;
                }

                (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
            }
        }

        return Rect.Between(min, max);
    }

    private static string? FaultOf(string what, Rect? box, List<(string Name, Rect Box)> covers)
    {
        if (box is not { } seen)
        {
            return $"{what} is behind the camera";
        }

        if (seen.Min.X < 0f || seen.Min.Y < 0f || seen.Max.X > Display.Width || seen.Max.Y > Display.Height)
        {
            return $"{what} is cut by the window's edge at {Describe(seen)}";
        }

        return covers.Where(cover => cover.Box.Intersection(seen).Size is { X: > 0f, Y: > 0f })
            .Select(cover => $"{what} is under {cover.Name} at {Describe(seen)}").FirstOrDefault();
    }

    private static string Describe(Rect box) => $"x {box.Min.X:0} to {box.Max.X:0}, y {box.Min.Y:0} to {box.Max.Y:0}";

    /// <summary>The bar that follows the enemy: it floats at his feet's height plus his own bar height.</summary>
    private static HealthBar? BarOf(Enemy enemy) => Scene.FindAll<HealthBar>().Find(bar =>
        Vector3.DistanceSquared(bar.Transform.Position, enemy.Transform.Position + Vector3.Up * enemy.HealthBarHeight) < 1e-4f);

    private static string? FaultOf(Enemy enemy, Camera camera, List<(string Name, Rect Box)> covers)
    {
        Rect? body = ScreenBoxOf(enemy.FindAllInChildren<Collider>().Select(collider => collider.Bounds), camera);
        string? fault = FaultOf("he", body, covers);
        if (fault is null && enemy.MaxHealth > 1 && BarOf(enemy) is { } bar)
        {
            fault = FaultOf("his health bar", ScreenBoxOf([bar._renderer.Bounds], camera), covers);
        }

        return fault;
    }

    private void Look()
    {
        if (SceneLinks.CurveProgress is not { CurrentPattern: { } chunk } progress || SceneLinks.MainCamera is not { } camera)
        {
            _looks.Clear();
            _haveFired.Clear();
            _bulletsSeen.Clear();
            _attackStarts.Clear();
            return;
        }

        double now = GameTime.RealNow;
        if (!progress.InTransition)
        {
            List<(string Name, Rect Box)> covers = Covers();
            foreach (Enemy enemy in chunk.FindAllInChildren<Enemy>().Where(enemy => enemy.IsAlive))
            {
                if (!_looks.TryGetValue(enemy, out Queue<(double Time, string? Fault)>? looks))
                {
                    _looks[enemy] = looks = new Queue<(double Time, string? Fault)>();
                }

                looks.Enqueue((now, FaultOf(enemy, camera, covers)));
                while (looks.Peek().Time < now - WarningSeconds)
                {
                    looks.Dequeue();
                }
            }
        }

        foreach (EnemyBulletController bullet in Scene.FindAll<EnemyBulletController>())
        {
            if (_bulletsSeen.Add(bullet) && !IsLaterInBurst(bullet.Enemy))
            {
                Judge(bullet.Enemy, now);
            }
        }

        // A pooled bullet flies again later, for another enemy.
        _bulletsSeen.RemoveWhere(bullet => !bullet.IsActiveAndEnabled);
    }

    /// <summary>
    /// A burst is one attack. Its later bullets decide nothing: the first has already hit the player, or opened his shield, which
    /// stays open for longer than any burst lasts, or met a wall that stops the others too.
    /// </summary>
    private bool IsLaterInBurst(Enemy enemy)
    {
        double now = GameTime.Now;
        bool isLater = _attackStarts.TryGetValue(enemy, out double start) && enemy.FindInChildren<WeaponData>() is { } gun
            && now - start <= (gun.BurstCount - 1) * gun.BurstRate + GameTime.Delta;
        if (!isLater)
        {
            _attackStarts[enemy] = now;
        }

        return isLater;
    }

    private void Judge(Enemy enemy, double now)
    {
        _haveFired.Add(enemy);
        if (!_looks.TryGetValue(enemy, out Queue<(double Time, string? Fault)>? looks)
            || !looks.Any(look => look.Time >= now - WarningSeconds))
        {
            return;
        }

        Attacks++;
        if (looks.FirstOrDefault(look => look.Time >= now - WarningSeconds && look.Fault is not null).Fault is { } fault)
        {
            CurveProgress progress = SceneLinks.CurveProgress!;
            Vector3 place = progress.CurrentPattern!.Transform.InverseTransformPoint(enemy.Transform.Position);
            _faults.Add($"{GlobalSettings.DebugChunk}: {enemy.Transform.Name} at ({place.X:0.0}, {place.Y:0.0}, {place.Z:0.0}) fires "
                + $"at {progress.PatternPercent:0.00} of the chunk while {fault}, in {Display.Width}×{Display.Height}");
        }
    }
}
