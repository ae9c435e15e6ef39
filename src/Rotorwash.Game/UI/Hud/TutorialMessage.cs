namespace Rotorwash.Game.UI;

/// <summary>A speech bubble that points at something in the level.</summary>
public sealed class TutorialMessage : BaseScreen
{
    internal UiRect tutorialPositionAnchor = null!;
    internal Label tutorialText = null!;

    private bool _closeOnClick;

    public override UIScreens GetScreenType() => UIScreens.TutorialMessage;

    public void Init(Vector3 position, string message, bool closeOnClick)
    {
        _closeOnClick = closeOnClick;
        tutorialText.Text = message;
        if (SceneLinks.MainCamera is { } camera)
        {
            tutorialPositionAnchor.AnchoredPosition = (camera.WorldToViewport(position).XY - Anchor.Center) * Canvas.Size;
        }
    }

    protected override void OnUpdate()
    {
        if (_closeOnClick && Input.WasReleased(PointerButton.Left))
        {
            Close();
        }
    }
}
