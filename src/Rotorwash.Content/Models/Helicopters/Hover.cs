namespace Rotorwash.Content;

/// <summary>Lets its object bob and sway about its parent's origin, like a helicopter that holds its place.</summary>
public sealed class Hover : Component
{
    // Degrees a second on each axis; they share no beat, so the motion never visibly repeats.
    private static readonly Vector3 DriftRates = new(47f, 113f, 31f);
    private static readonly Vector3 SwayRates = new(83f, 41f, 67f);

    private float _seconds;

    public Vector3 Drift { get; init; } = new(0.12f, 0.14f, 0.1f);

    public Vector3 SwayDegrees { get; init; } = new(1.5f, 3f, 2.5f);

    protected override void OnUpdate()
    {
        _seconds += GameTime.Delta;
        Transform.LocalPosition = Drift * Wave(DriftRates);
        Transform.LocalEulerAngles = SwayDegrees * Wave(SwayRates);
    }

    private Vector3 Wave(Vector3 rates) => Vector3.Sin(rates * (_seconds * Maths.DegreesToRadians));
}
