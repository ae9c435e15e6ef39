namespace Rotorwash.Game.Core;

/// <summary>Keeps its object upright with its back (-Z) to the camera, so that a face drawn there is seen.</summary>
public sealed class RotationToCamera : Component
{
    protected override void OnCreate() => Turn();

    protected override void OnUpdate() => Turn();

    private void Turn()
    {
        if (SceneLinks.MainCameraTransform is { } camera && (Transform.Position - camera.Position).SetY(0f).Normalized is var away
            && away != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.LookRotation(away);
        }
    }
}
