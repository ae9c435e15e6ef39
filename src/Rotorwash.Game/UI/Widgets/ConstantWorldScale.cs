namespace Rotorwash.Game.UI;

/// <summary>Keeps its element the same size on the screen while its ancestors zoom.</summary>
public sealed class ConstantWorldScale : Component
{
    internal float _worldScaleValue = 2f;
    internal float _minimumLocalScale = 1f;

    /// <summary>The highest ancestor whose scale is undone; without one, all are.</summary>
    internal Transform? _lastParent;

    protected override void OnStart() => Rescale();

    protected override void OnUpdate() => Rescale();

    private void Rescale()
    {
        Vector3 inherited = Vector3.One;
        for (Transform? ancestor = Transform.Parent; ancestor is not null; ancestor = ancestor == _lastParent ? null : ancestor.Parent)
        {
            inherited *= ancestor.LocalScale;
        }

        // No scale makes up for an ancestor that has shrunk to nothing.
        if (inherited.X * inherited.Y * inherited.Z != 0f)
        {
            Transform.LocalScale = Vector3.Max(new Vector3(_minimumLocalScale), new Vector3(_worldScaleValue) / inherited);
        }
    }
}
