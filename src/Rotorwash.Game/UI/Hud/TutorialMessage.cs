namespace Rotorwash.Game.UI;

/// <summary>A speech bubble that points at something in the level.</summary>
public sealed class TutorialMessage : BaseScreen
{
    internal UiRect tutorialPositionAnchor = null!;
    internal Label tutorialText = null!;

    private Vector3 _position;
    private bool _closeOnClick;

    public override UIScreens GetScreenType() => UIScreens.TutorialMessage;

    public void Init(Vector3 position, string message, bool closeOnClick)
    {
        _closeOnClick = closeOnClick;
        tutorialText.Text = message;
        _position = position;
        PointAtTarget();
    }

    protected override void OnUpdate()
    {
        if (_closeOnClick && Input.WasReleased(PointerButton.Left))
        {
            Close();
        }
    }

    // The game stands still, but the zoom runs on in real time and the window may be resized.
    protected override void OnLateUpdate() => PointAtTarget();

    private void PointAtTarget()
    {
        if (SceneLinks.MainCamera is { } camera)
        {
            tutorialPositionAnchor.AnchoredPosition = (camera.WorldToViewport(_position).XY - Anchor.Center) * Canvas.Size;
        }
    }
}
