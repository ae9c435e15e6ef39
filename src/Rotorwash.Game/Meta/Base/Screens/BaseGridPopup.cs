namespace Rotorwash.Game.Meta;

/// <summary>A grid that equips the focused floor of the base, seen from close by. It sells nothing.</summary>
public abstract class BaseGridPopup : GridPopup
{
    protected override void OnClosing()
    {
        base.OnClosing();
        MyBaseContorller.Current.cameraCtl.MoveToFocusFloor(fromUI: true);
    }

    protected override CustomizeGridElementState LockedState(ISkinInfoCustomizeAdapter item) => CustomizeGridElementState.Closed;
}
