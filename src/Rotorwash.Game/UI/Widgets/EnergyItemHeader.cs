/*
 * Shows the energy count and switches its whole object on and off with the running event. It
 * refreshes by message: OnCreate and OnEventStarted dispatch the same update event that the
 * component listens to, so the label is written in OnUpdateLabel alone.
 */
using System.Globalization;

namespace Rotorwash.Game.UI;

/// <summary>The energy counter, which is there while a live event runs.</summary>
public sealed class EnergyItemHeader : Component
{
    public const string ChangedTrigger = "Changed";

    internal Label _energyCounter = null!;
    internal Animator _energyAnimator = null!;
    internal SceneObject _maxEnergyTextObject = null!;

    /// <summary>
    /// Differs from zero, so that a first count of 0 is still written.
    /// </summary>
    private int _lastEnergyCount = -1;

    private static GlobalEventDispatcher Bus => GlobalEventDispatcher.Instance;

    protected override void OnCreate()
    {
        SceneObject.SetActive(EventManager.Instance.GetRunningEvent() is not null);
        // The listeners are added even if the object was just hidden, since OnEventStarted has to
        // show it again.
        Bus.AddListener<ShouldUpdateEnergyLabelEvent>(OnUpdateLabel);
        Bus.AddListener<EventStarted>(OnEventStarted);
        Bus.AddListener<EventFinished>(OnEventFinished);
        Bus.Dispatch(new ShouldUpdateEnergyLabelEvent());
    }

    protected override void OnDestroy()
    {
        Bus.RemoveListener<ShouldUpdateEnergyLabelEvent>(OnUpdateLabel);
        Bus.RemoveListener<EventStarted>(OnEventStarted);
        Bus.RemoveListener<EventFinished>(OnEventFinished);
    }

    private void OnUpdateLabel(ShouldUpdateEnergyLabelEvent _)
    {
        int count = EnergyAgent.VisualEnergyCount;
        if (count == _lastEnergyCount)
        {
            return;
        }

        // Only the animation depends on being visible; the text is written either way.
        if (SceneObject.ActiveInHierarchy)
        {
            _energyAnimator.SetTrigger(ChangedTrigger);
        }

        _lastEnergyCount = count;
        _energyCounter.Text = count.ToString(CultureInfo.InvariantCulture);
        _maxEnergyTextObject.SetActive(count >= RemoteConfigWrapper.EnergyLimit);
    }

    private void OnEventStarted(EventStarted _)
    {
        SceneObject.SetActive(true);
        Bus.Dispatch(new ShouldUpdateEnergyLabelEvent());
    }

    private void OnEventFinished(EventFinished _) => SceneObject.SetActive(false);
}
