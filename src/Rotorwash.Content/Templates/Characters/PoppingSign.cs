namespace Rotorwash.Content;

/// <summary>Pops up when it appears and then throbs, in real time so that it stays urgent in slow motion.</summary>
internal sealed class PoppingSign(float beatSeconds, float swell) : Component
{
    private static readonly Curve Pop = Curve.Smooth((0f, 0f), (0.1f, 1.3f), (0.2f, 1f));

    private float _age;

    protected override void OnEnable()
    {
        _age = 0f;
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        _age += GameTime.RealDelta;
        float beat = Maths.SmoothStep(Maths.PingPong(_age / beatSeconds, 1f));
        Transform.LocalScale = new Vector3(Pop.Evaluate(_age) * float.Lerp(1f, swell, beat));
    }
}
