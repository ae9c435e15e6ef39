namespace Rotorwash.Game.Combat;

/// <summary>Posted before the shooter hears of the shot, so that a listener may still redirect or suppress it.</summary>
public sealed record PlayerFiredEvent(RayHit Info) : GameEvent;

/// <summary>Sends the next shot to a point, however soon it follows the last.</summary>
public sealed record ForceNextShot(Vector3 TargetPoint) : GameEvent;

public sealed record SuppressNextShot : GameEvent;

/// <summary>Turns a tap into an aimed shot, and forgives a near miss.</summary>
public sealed class ShootLogic(Vector4 shootScreenRect, float shootScreenRadius)
{
    private const float Range = 40f;
    private const float SkyShotOvershoot = 3f;
    private const int RaysPerRing = 8;

    /// <summary>Aim assist's slopes off the line of sight: an outer ring, then one of half the size between its spokes.</summary>
    private readonly Vector2[] _offsets = [.. Ring(shootScreenRadius, phase: 0f), .. Ring(shootScreenRadius / 2f, phase: 0.5f)];

    public void ShootPositionWithShooter(Vector3 position, Shooter shooter)
    {
        if (CheckShootRect(position) && CheckShootLimitations() && !IsHostageTutorial(position))
        {
            Shoot(position, shooter);
        }
    }

    public bool CheckShootRect(Vector3 position)
    {
        Vector2 size = Display.Size;
        Vector2 min = size / 2f - size * new Vector2(shootScreenRect.X, shootScreenRect.Z);
        Vector2 max = size / 2f + size * new Vector2(shootScreenRect.Y, shootScreenRect.W);
        return position.X >= min.X && position.X <= max.X && position.Y >= min.Y && position.Y <= max.Y;
    }

    public bool CheckShootLimitations() => !KillEnemyCameraAnimator.IsAnimation && !KillCameraAnimator.IsAnimation;

    /// <summary>The player's first shot at a hostage is held back, with a warning.</summary>
    public bool IsHostageTutorial(Vector3 position)
    {
        Ray sight = LineOfSight(position);
        if (Var.IsTutorialComplete(TutorialType.Hostage)
            || !Walls.Block(sight, Range, out RayHit wall)
            || !Physics.Raycast(sight, out _, wall.Distance, LayerMaskCustom.Hostage))
        {
            return false;
        }

        GameHintCollector.ShowHint(GameHintType.Hostage, Vector3.Zero);
        Var.CompleteTutorial(TutorialType.Hostage);
        return true;
    }

    public void Shoot(Vector3 position, Shooter shooter)
    {
        RayHit farthest = GetShootMaxPoint(position);
        RayHit aimed = CheckApproxShoot(position, farthest.Distance, out RayHit target) ? target : farthest;
        GlobalEventDispatcher.Instance.Dispatch(new PlayerFiredEvent(aimed));
        shooter.Shoot(aimed);
    }

    /// <summary>The scenery under the tap. Its distance is the deepest that can be seen round it, for aim assist to search.</summary>
    public RayHit GetShootMaxPoint(Vector3 screenPosition)
    {
        Ray sight = LineOfSight(screenPosition);
        if (!Walls.Block(sight, Range, out RayHit hit))
        {
            Vector3 camera = SceneLinks.MainCamera!.Transform.Position;
            float reach = (camera with { Y = 0f }).Length() + SkyShotOvershoot;
            return new RayHit(camera + sight.Direction * reach, Distance: reach);
        }

        foreach (Vector2 offset in _offsets)
        {
            if (Walls.Block(Offset(sight, offset), Range, out RayHit beside) && beside.Distance > hit.Distance)
            {
                hit = hit with { Distance = beside.Distance };
            }
        }

        return hit;
    }

    /// <summary>The enemy or explosive under the tap, or else the nearest one in clear view round it.</summary>
    public bool CheckApproxShoot(Vector3 screenPosition, float distance, out RayHit hit)
    {
        Ray sight = LineOfSight(screenPosition);
        if (SeesTarget(sight, distance, out hit))
        {
            return true;
        }

        bool found = false;
        foreach (Vector2 offset in _offsets)
        {
            if (SeesTarget(Offset(sight, offset), distance, out RayHit target) && (!found || target.Distance < hit.Distance))
            {
                (found, hit) = (true, target);
            }
        }

        return found;
    }

    private static IEnumerable<Vector2> Ring(float radius, float phase) => Enumerable.Range(0, RaysPerRing)
        .Select(spoke => (spoke + phase) * 360f / RaysPerRing)
        .Select(degrees => new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * radius);

    private static Ray LineOfSight(Vector3 screenPosition) => SceneLinks.MainCamera!.ScreenPointToRay(screenPosition.XY);

    private static Ray Offset(Ray sight, Vector2 offset) =>
        new(sight.Origin, sight.Direction + Vector3.Up * offset.Y + Vector3.Cross(sight.Direction, Vector3.Up) * offset.X);

    private static bool SeesTarget(Ray ray, float distance, out RayHit target) =>
        Physics.Raycast(ray, out target, distance, LayerMaskCustom.AimTarget) && !Walls.Block(ray, target.Distance, out _);
}
