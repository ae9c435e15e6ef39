namespace Rotorwash.Content;

/// <summary>The two shots that follow a bullet. Their curves run over game time, so they linger where it is slowest.</summary>
internal static class KillCameras
{
    public static void Register()
    {
        // Chases the bullet from just behind, then drifts aside and back to watch the victim fall.
        Resources.RegisterTemplate(KillEnemyCameraAnimator.ResourcePath, root => root.Add(new KillEnemyCameraAnimator
        {
            _forwardCurve = Curve.Smooth((0f, -0.7f), (0.2f, -1.8f), (0.42f, -3.8f), (1f, -5.2f)),
            _rightCurve = Curve.Smooth((0f, 0.2f), (0.2f, 0.45f), (0.42f, 1.1f), (1f, 2f)),
            _targetCurve = Curve.Smooth((0.22f, 0f), (0.42f, 1f)),
            _timescaleCurve = Curve.Smooth((0f, 0.07f), (0.2f, 0.14f), (0.42f, 0.12f), (0.7f, 0.3f), (1f, 0.6f)),
            _timeAfterKill = 0.22f,
            _markedTargetStandOff = 5f,
        }));

        // Rushes to meet the bullet, then backs away in front of it all the way home.
        Resources.RegisterTemplate(KillCameraAnimator.ResourcePath, root => root.Add(new KillCameraAnimator
        {
            _forwardCurve = Curve.Smooth((0f, 0f), (0.1f, 0.78f), (0.45f, 0.62f), (0.76f, 0f)),
            _leftCurve = Curve.Smooth((0f, 0f), (0.12f, 0.45f), (0.5f, 0.35f), (0.76f, 0f)),
            _lookAtCurve = Curve.Smooth((0f, 1f), (0.04f, 0f), (0.55f, 0f), (0.76f, 1f)),
            _lookAtCurveShield = Curve.Smooth((0f, 1f), (0.04f, 0f), (0.5f, 0f), (0.7f, 1f)),
            _timescaleCurve = Curve.Smooth((0f, 0.05f), (0.3f, 0.13f), (0.7f, 0.11f), (1f, 0.08f)),
            _timescaleCurveShield = Curve.Smooth((0f, 0.07f), (0.3f, 0.16f), (0.65f, 0.1f), (1f, 0.3f)),
        }));
    }
}
