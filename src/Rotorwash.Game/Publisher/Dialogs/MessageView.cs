namespace Rotorwash.Game.Publisher;

/// <summary>The toast. A new message replaces the one on show.</summary>
public sealed class MessageView : Component
{
    private const float ShownSeconds = 2f;

    internal SceneObject MsgGo = null!;
    internal Label MsgContent = null!;

    protected override void OnCreate() => KREventCenter.ShowMessage += ShowMessage;

    protected override void OnDestroy() => KREventCenter.ShowMessage -= ShowMessage;

    public void ShowMessage(string content)
    {
        // Off and on again, so that its entrance plays anew.
        MsgGo.SetActive(false);
        MsgGo.SetActive(true);
        MsgContent.Text = content;
        StopRoutines();
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        MsgGo.SetActive(false);
    }
}
