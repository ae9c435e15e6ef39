/*
 * Runs one shot at a time: TryStart checks the path, creates the object from its template and
 * hands the timing to BulletCamera, which calls PlaceCamera in each late update. The static
 * instance marks a shot in progress; OnDestroy clears it, and only then can another start.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Rides an enemy's bullet on its way to the player's head, or to the shield that has opened against it.</summary>
public sealed class KillCameraAnimator : BulletCamera
{
    public const string ResourcePath = "Prefabs/KillCameraAnimator";
    private const float TimeAfterHit = 0.05f;

    private static KillCameraAnimator? instance;

    /// <summary>0 is at the camera's holder and 1 at the bullet.</summary>
    internal Curve _forwardCurve = null!;
    internal Curve _leftCurve = null!;

    /// <summary>0 looks at the bullet and 1 the way that the holder does.</summary>
    internal Curve _lookAtCurve = null!;
    internal Curve _lookAtCurveShield = null!;
    internal Curve _timescaleCurveShield = null!;

    private Vector3 _bulletLeft;
    private bool _isShield;

    public static bool IsAnimation => instance is not null;

    protected override bool EndsWithBullet => true;

    /// <summary>
    /// Begin makes its first request from the plain curve; this choice applies from the first late
    /// update on.
    /// </summary>
    protected override Curve TimescaleCurve => _isShield ? _timescaleCurveShield : _timescaleCurve;

    public static void TryStart(Transform bullet, Vector3 bulletDirection, float distance, float bulletTime, bool isShield)
    {
        var path = new Ray(bullet.Position, bulletDirection);
        // A hard obstacle between the bullet and its goal means no shot.
        if (IsAnimation || Physics.Raycast(path, out _, distance, LayerMaskCustom.HardAll, Triggers.Ignore))
        {
            return;
        }

        // Ending the other shot resets the camera's local pose, so it has to happen before this
        // one takes the camera over.
        KillEnemyCameraAnimator.Cancel();
        instance = Resources.Require<Template>(ResourcePath).Instantiate<KillCameraAnimator>();
        // The cross product shortens as the bullet flies more steeply; normalising keeps the
        // sideways curve's distance the same.
        instance._bulletLeft = Vector3.Cross(bulletDirection, Vector3.Up).Normalized;
        instance._isShield = isShield;
        instance.Begin(bullet, bulletTime + TimeAfterHit);
    }

    public static void Stop() => instance?.End();

    protected override void OnDestroy() => instance = null;

    protected override void PlaceCamera(float progress)
    {
        // The holder is not moved by the shot, so the camera's last placement does not feed into
        // the next.
        Transform holder = CameraTransform.Parent!;
        Vector3 position = Vector3.Lerp(holder.Position, BulletPosition, _forwardCurve.Evaluate(progress));
        if (!_isShield)
        {
            position += _bulletLeft * _leftCurve.Evaluate(progress);
        }

        float lookAhead = Maths.Clamp01((_isShield ? _lookAtCurveShield : _lookAtCurve).Evaluate(progress));
        // The vector to the bullet keeps its length while the holder's forward has length 1. At
        // 0.5 with the bullet 10 units away, the mix is 5 to 0.5, so the bullet dominates until
        // the camera is close.
        CameraTransform.SetPose(position, Quaternion.LookRotation(Vector3.Lerp(BulletPosition - position, holder.Forward, lookAhead)));
    }
}
