/*
 * Switches between three banner texts, of which one at most is shown, and plays the banner's
 * animations. A caller picks a text first and then plays it in, since the entrance itself selects
 * none.
 */
namespace Rotorwash.Game.UI;

/// <summary>The banner over the map.</summary>
public sealed class MapText : Component
{
    public const string InOutTrigger = "InOut";

    internal SceneObject _mapUnlocked = null!;
    internal SceneObject _districtCompleted = null!;
    internal SceneObject _worldCompleted = null!;
    internal Animator _animator = null!;

    private SceneObject[] _allTexts = [];

    protected override void OnCreate() => _allTexts = [_mapUnlocked, _districtCompleted, _worldCompleted];

    public void TurnOffAllTexts() => ShowOnly(null);

    public void ShowMapUnlocked() => ShowOnly(_mapUnlocked);

    public void ShowDistrictCompleted() => ShowOnly(_districtCompleted);

    public void ShowWorldCompleted() => ShowOnly(_worldCompleted);

    public void PlayInAnimation() => _animator.SetTrigger(MapMotion.In);

    public void PlayOutAnimation() => HideAllTextsOnAnimationFinish(MapMotion.Out);

    public void PlayInOutAnimation() => HideAllTextsOnAnimationFinish(InOutTrigger);

    /// <summary>
    /// Null matches none of the texts, which is how TurnOffAllTexts clears the banner.
    /// </summary>
    private void ShowOnly(SceneObject? shown) => Array.ForEach(_allTexts, text => text.SetActive(text == shown));

    /// <summary>
    /// The text stays up during the exit and goes when the animation ends or its object is hidden.
    /// </summary>
    private void HideAllTextsOnAnimationFinish(string trigger) => StartRoutine(_animator.PlayToEnd(trigger, TurnOffAllTexts));
}
