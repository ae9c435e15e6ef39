namespace Rotorwash.Game.Publisher;

/// <summary>Shows the promotion when the event hub says so.</summary>
public sealed class KRPushHotItem : Component
{
    internal PushItem PushItem = null!;

    protected override void OnCreate()
    {
        KREventCenter.ShowPushHotItem += ShowHotItem;
        ShowHotItem(false);
    }

    protected override void OnDestroy() => KREventCenter.ShowPushHotItem -= ShowHotItem;

    public void ShowHotItem(bool visible) => PushItem.SetVisible(visible);
}
