/*
 * Picks the picture and title for the running event each time the banner is enabled, and opens the
 * event's scene on a click. The countdown moves only when a caller invokes UpdateTimer.
 */
namespace Rotorwash.Game.UI;

/// <summary>The picture that stands for one kind of live event.</summary>
public sealed record TypeToImage(EventType Type, SceneObject Image);

/// <summary>The main menu's way into the running live event.</summary>
public sealed class EventBanner : Component
{
    internal Button _buttonShow = null!;
    internal Label _eventText = null!;
    internal Label? _timerText;
    internal List<TypeToImage> _typeToImages = [];

    protected override void OnCreate() => _buttonShow.Clicked += OpenHub;

    protected override void OnEnable()
    {
        // With no running event, the picture and title stay as they were.
        if (EventManager.Instance.GetRunningEvent()?.ConnectedEventData.EventType is not { } type)
        {
            return;
        }

        _typeToImages.ForEach(entry => entry.Image.SetActive(entry.Type == type));
        if (EventHelper.TitleKeyOf(type) is { } key)
        {
            _eventText.Text = LocalisedString.GetLocalisedString(key);
        }
    }

    /// <summary>
    /// Without a timer label the right-hand side is not evaluated either.
    /// </summary>
    public void UpdateTimer() => _timerText?.Text = EventHelper.FormatTimeLeft(EventManager.Instance.GetRunningEventSecondsLeft());

    private static void OpenHub()
    {
        Var.TrySetEventStartType("banner");
        SceneLoader.Load(SceneNames.City);
    }
}
