namespace Rotorwash.Game.Level;

/// <summary>"Shoot the energy sphere"; it sits on the sphere itself.</summary>
public sealed class EnergySphereTutorial : TargetedTutorial
{
    /// <summary>Later in the lap than this after its mark, the sphere may be out of sight.</summary>
    private const float StartWindow = 0.1f;

    /// <summary>The cosine of about two and a half degrees.</summary>
    private const float AimTolerance = 0.999f;

    private EnergySphere _energySphere = null!;

    public float StartProgress { get; set; }

    protected override Vector3 TargetPoint => Transform.Position;

    protected override void OnCreate()
    {
        _energySphere = Get<EnergySphere>();
        _energySphere.Collected += OnSphereCollected;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _energySphere.Init(Pattern!.Transform.Position);
    }

    protected override void OnUpdate()
    {
        if (CanStart && SceneLinks.CurveProgress!.PatternPercent - StartProgress is >= 0f and < StartWindow && CanBeTapped(TargetPoint))
        {
            AskForShot("tutorial_energy");
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _energySphere.Collected -= OnSphereCollected;
    }

    protected override bool IsOnTarget(RayHit hit) => AimsAt(hit, TargetPoint, AimTolerance);

    private void OnSphereCollected()
    {
        EndLesson();
        Remove();
    }
}
