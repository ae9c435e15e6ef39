namespace Rotorwash.Playtest;

/// <summary>Aims as a careful player does: only at what he can see, and never past a hostage.</summary>
public static class Marksman
{
    private const float Range = 60f;

    /// <summary>The part of the window's edge that a player would not aim into.</summary>
    private const float Margin = 0.04f;

    private const int Obstacles = LayerMaskCustom.HardAll | LayerMaskCustom.Character | LayerMaskCustom.Explosive;

    /// <summary>How far beside the line of fire he looks for hostages: they wave, and the muzzle is not at the gunner's head.</summary>
    private static readonly float[] Berths = [-0.24f, -0.12f, 0f, 0.12f, 0.24f];

    /// <summary>The screen point of the most dangerous enemy of the current chunk who is in clear view and not spared.</summary>
    public static Vector2? FindTarget(Predicate<Enemy>? spares = null)
    {
        if (SceneLinks.CurveProgress is not { InTransition: false, CurrentPattern: { } chunk } || SceneLinks.MainCamera is not { } camera)
        {
            return null;
        }

        return chunk.FindAllInChildren<Enemy>()
            .Where(enemy => enemy.IsAlive && !IsDoneFor(enemy) && spares?.Invoke(enemy) != true)
            .OrderBy(enemy => enemy.ShootPercent)
            .Select(enemy => AimAt(enemy, camera))
            .FirstOrDefault(point => point is not null);
    }

    /// <summary>The screen point of a hostage in clear view, for a run that means to lose.</summary>
    public static Vector2? FindHostage() => SceneLinks.CurveProgress is { InTransition: false, CurrentPattern: { } chunk }
        && chunk.FindInChildren<Hostage>() is { IsAlive: true } hostage
            ? AimAt(hostage, SceneLinks.MainCamera!)
            : null;

    /// <summary>The screen point of an unbroken energy sphere with nothing before it, and no hostage behind it.</summary>
    public static Vector2? FindSphere()
    {
        if (SceneLinks.CurveProgress is not { InTransition: false } || SceneLinks.MainCamera is not { } camera)
        {
            return null;
        }

        return Scene.FindAll<EnergySphere>().Where(sphere => sphere._details.ActiveSelf).Select(sphere =>
        {
            Vector2 point = camera.WorldToScreen(sphere.Transform.Position).XY;
            Ray sight = camera.ScreenPointToRay(point);
            bool isClear = point == Vector2.Clamp(point, Display.Size * Margin, Display.Size * (1f - Margin))
                && UiPointer.ControlAt(point) is null
                && !Physics.Raycast(sight, out _, Vector3.Distance(sight.Origin, sphere.Transform.Position), Obstacles)
                && !Physics.Raycast(sight, out _, Range, LayerMaskCustom.Hostage);
            return isClear ? point : (Vector2?)null;
        }).FirstOrDefault(point => point is not null);
    }

    /// <summary>The screen point of an explosive of the current chunk that is in clear view, whoever stands near it.</summary>
    public static Vector2? FindBarrel() => SceneLinks.CurveProgress is { InTransition: false, CurrentPattern: { } chunk }
        && SceneLinks.MainCamera is { } camera
            ? chunk.FindAllInChildren<Explosive>()
                .Select(barrel => Sighted(barrel, barrel.GetCenter(), camera))
                .FirstOrDefault(point => point is not null)
            : null;

    /// <summary>The screen point of the character's chest or else of his head, if a shot there would hit him and no hostage.</summary>
    public static Vector2? AimAt(KillableRagdoll character, Camera camera) =>
        ClearShot(character, character.Center, camera) ?? ClearShot(character, character._headCollider.Bounds.Center, camera);

    /// <summary>In deep slow motion a bullet can be watched on its way, and a second one would be wasted.</summary>
    private static bool IsDoneFor(Enemy enemy) => enemy.HealthType == HealthType.Simple && Scene.FindAll<BulletController>().Exists(shot =>
        !shot.IsDead && Physics.Raycast(new Ray(shot.Transform.Position, shot.Velocity), out RayHit hit, Range, Obstacles)
        && hit.Collider!.FindInParents<Enemy>() == enemy);

    private static Vector2? ClearShot(KillableRagdoll character, Vector3 point, Camera camera) =>
        Sighted(character, point, camera) is { } screenPoint && (character is Hostage || SparesHostages(point, camera.Transform.Right))
            ? screenPoint
            : null;

    /// <summary>The bullet comes from the gunner, and may fly on.</summary>
    private static bool SparesHostages(Vector3 point, Vector3 right)
    {
        Vector3 gunner = LevelController.Player!.Head.Position;
        return !Berths.Any(side => Physics.Raycast(new Ray(gunner + right * side, point - gunner), out _, Range, LayerMaskCustom.Hostage));
    }

    /// <summary>Where that point of the target is on the screen, if the eye sees the target there.</summary>
    private static Vector2? Sighted<T>(T target, Vector3 point, Camera camera) where T : Component
    {
        Vector3 view = camera.WorldToViewport(point);
        Vector2 screenPoint = view.XY * Display.Size;
        bool isSeen = view is { Z: > 0f, X: > Margin and < 1f - Margin, Y: > Margin and < 1f - Margin }
            && UiPointer.ControlAt(screenPoint) is null
            && Physics.Raycast(camera.ScreenPointToRay(screenPoint), out RayHit seen, Range, Obstacles)
            && seen.Collider!.FindInParents<T>() == target;
        return isSeen ? screenPoint : null;
    }
}
