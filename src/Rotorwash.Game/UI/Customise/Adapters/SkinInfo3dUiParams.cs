namespace Rotorwash.Game.UI;

/// <summary>How a preview stands in its placeholder, and what must be done to it there.</summary>
public class SkinInfo3dUiParams(
    Vector3 position, Quaternion rotation, Vector3 scale, Action<Transform>? initAction, Action<Transform>? maskingAction)
{
    /// <summary>A masked preview gets the materials for a scrolling list.</summary>
    public virtual void SetParams(Transform target, bool isMask)
    {
        target.LocalPosition = position;
        target.LocalRotation = rotation;
        target.LocalScale = scale;
        initAction?.Invoke(target);
        if (isMask)
        {
            maskingAction?.Invoke(target);
        }
    }
}
