/*
 * One star of the rating row: it reports its own press and shows the lit or unlit image it is told
 * to. It never lights itself, since RateStarsController decides that from the indices.
 */
namespace Rotorwash.Game.UI;

public sealed class RateStar : Component
{
    internal int _index;
    internal SceneObject _onImage = null!;
    internal SceneObject _offImage = null!;

    private Button _button = null!;

    public event Action<RateStar>? StarClicked;

    public int Index => _index;

    protected override void OnCreate() => _button = Get<Button>();

    protected override void OnEnable() => _button.Clicked += OnClicked;

    /// <summary>
    /// Clears the button's click listeners as a whole, not just OnClicked.
    /// </summary>
    protected override void OnDisable() => _button.RemoveClickListeners();

    public void SetState(bool on)
    {
        _onImage.SetActive(on);
        _offImage.SetActive(!on);
    }

    private void OnClicked() => StarClicked?.Invoke(this);
}
