namespace Rotorwash.Game.Meta;

/// <summary>Circles and climbs the base under the player's finger, and glides to floors and to close views.</summary>
public sealed class BaseCameraController : Component
{
    // A drag is measured in canvas units per frame, so that it feels the same in a window of any size.
    private const float DeadZone = 6f;
    private const float rotateSpeed = 0.2f;
    private const float sildeSpeed = 0.03f;
    private const float Follow = 0.8f;

    private const float maxFocusTime = 0.8f;
    private const float focusSpeed = 5f;

    // The close views, in the floor's own frame.
    private static readonly Vector3 localUIPos = new(3f, 0.2f, -9.92f);
    private static readonly Vector3 localHeliUIPos = new(3f, 0.2f, -16.69f);
    private static readonly Vector3 localUIEuler = new(15.312f, 0f, 0f);

    private Vector3 orgPos;

    /// <summary>From the start of a close view until the camera is back on its circle.</summary>
    private bool _isOffOrbit;

    public Camera camera { get; private set; } = null!;

    private static MyBaseContorller Home => MyBaseContorller.Current;

    protected override void OnCreate()
    {
        orgPos = Transform.Position;
        camera = Get<Camera>();
    }

    /// <summary>Where on the canvas a point of the scene is seen.</summary>
    public Vector2 ToCanvas(Vector3 worldPoint) => Canvas.ScreenToCanvas(camera.WorldToScreen(worldPoint).XY);

    public void DoRotate(float offset)
    {
        if (Heeds(offset))
        {
            Quaternion turn = Quaternion.Euler(0f, offset * rotateSpeed * Follow, 0f);
            Transform.SetPose(turn * Transform.Position, Quaternion.Normalize(turn * Transform.Rotation));
        }
    }

    public void UpDownSliding(float offset)
    {
        if (Heeds(offset))
        {
            // The finger takes over from a glide.
            Transform.KillTweens();
            Vector3 position = Transform.Position;
            float height = position.Y - offset * sildeSpeed;
            Home.ValidOffsetY(ref height);
            Transform.Position = position with { Y = float.Lerp(position.Y, height, Follow) };
        }
    }

    /// <param name="fromUI">Coming back from a close view, which also undoes the player's turn.</param>
    public void MoveToFocusFloor(bool fromUI)
    {
        float height = MyBaseContorller.GetCameraYOffsetByFloor(Home.curFocusIndex);
        Home.ValidOffsetY(ref height);

        // A tap or a build during the flight back must not strand the camera half way.
        if (fromUI || _isOffOrbit)
        {
            FlyTo(orgPos with { Y = height }, Vector3.Zero, maxFocusTime).OnComplete(() => _isOffOrbit = false);
        }
        else
        {
            Transform.KillTweens();
            Transform.MoveLocalYTo(height, SecondsFor(MathF.Abs(height - Transform.Position.Y)));
        }
    }

    public void FocusPlayer() => LookClosely(localUIPos);

    public void Focushelicopter() => LookClosely(localHeliUIPos);

    private static float SecondsFor(float distance) => MathF.Min(distance / focusSpeed, maxFocusTime);

    private bool Heeds(float offset) => MathF.Abs(offset) >= DeadZone && !_isOffOrbit;

    private void LookClosely(Vector3 from)
    {
        _isOffOrbit = true;
        Vector3 target = Home.decorators[Home.curFocusIndex].Transform.TransformPoint(from);
        FlyTo(target, localUIEuler, SecondsFor(Vector3.Distance(target, Transform.Position)));
    }

    private ValueTween FlyTo(Vector3 position, Vector3 angles, float seconds)
    {
        Transform.KillTweens();
        Transform.RotateTo(angles, seconds);
        return Transform.MoveTo(position, seconds);
    }
}
