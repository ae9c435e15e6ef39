namespace Rotorwash.Game.UI;

/// <summary>A button that shows a padlock in place of its icon and caption while it is locked.</summary>
public sealed class LockableButton : Component
{
    internal SceneObject _lock = null!;
    internal SceneObject _icon = null!;
    internal SceneObject _text = null!;

    public Button Button => field ??= Get<Button>();

    public void SetLocked(bool locked)
    {
        Button.Interactable = !locked;
        _lock.SetActive(locked);
        _icon.SetActive(!locked);
        _text.SetActive(!locked);
    }
}
