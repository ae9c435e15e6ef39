namespace Rotorwash.Desktop;

/// <summary>Stands in for a video: it plays for a moment of real time and reports once, with false if it was skipped.</summary>
internal sealed class AdCard(Button skip, Slider progress, Action<bool> report) : Component
{
    private const float Seconds = 2f;

    private float _played;

    protected override void OnCreate()
    {
        progress.Value = 0f;
        skip.Clicked += () => End(finished: false);
    }

    protected override void OnUpdate()
    {
        _played += GameTime.RealDelta;
        progress.Value = _played / Seconds;
        if (_played >= Seconds)
        {
            End(finished: true);
        }
    }

    private void End(bool finished)
    {
        if (!IsDoomed)
        {
            SceneObject.Destroy();
            report(finished);
        }
    }
}
