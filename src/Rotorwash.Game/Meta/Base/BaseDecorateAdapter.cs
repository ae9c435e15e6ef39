namespace Rotorwash.Game.Meta;

/// <summary>One decoration of a floor, which the player pays to light.</summary>
public sealed class BaseDecorateAdapter : Component
{
    private const float PunchHeight = 0.1f;
    private const float PunchSeconds = 1f;
    private const int PunchSwings = 4;

    public void ActivateObject(bool active, bool ani)
    {
        SceneObject.SetActive(active);
        if (active && ani)
        {
            Transform.PunchScale(Vector3.Up * PunchHeight, PunchSeconds, PunchSwings);
        }
    }
}
