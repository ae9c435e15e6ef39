namespace Rotorwash.Content;

/// <summary>Slides its element away from its authored place as far as is needed for all of it to be seen.</summary>
public sealed class KeepOnScreen : Component
{
    private UiRect _rect = null!;
    private Vector2 _home;
    private Canvas _canvas = null!;

    protected override void OnStart()
    {
        _rect = Get<UiRect>();
        _home = _rect.AnchoredPosition;
        _canvas = FindInParents<Canvas>()!;
    }

    protected override void OnLateUpdate()
    {
        Vector2 wanted = _canvas.Transform.InverseTransformPoint(Transform.Parent!.Position).XY + _home;
        Vector2 reach = (Canvas.Size - _rect.Size) * 0.5f - new Vector2(Placement.Margin);
        _rect.AnchoredPosition = _home + Vector2.Clamp(wanted, -reach, reach) - wanted;
    }
}
