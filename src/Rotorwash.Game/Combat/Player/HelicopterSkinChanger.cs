/*
 * Rebuilds the helicopter model under _modelParent at the start and whenever a
 * HelicopterSkinChangedEvent arrives. In a level it takes the current skin; elsewhere it takes the
 * one stored in its floor's room data.
 */
namespace Rotorwash.Game.Combat;

public sealed record HelicopterSkinChangedEvent : GameEvent;

/// <summary>Shows the equipped helicopter: round the gunner in a level, and parked on a hangar floor of the base.</summary>
public sealed class HelicopterSkinChanger : Component
{
    internal const float HangarScale = 0.4f;
    internal static readonly Vector3 HangarPosition = new(0.77f, 0.94f, 0f);

    internal Transform _modelParent = null!;

    /// <summary>Its floor; only in the base.</summary>
    internal BaseRoomDecorator? _decorator;

    protected override void OnStart()
    {
        UpdateHelicopterSkin();
        GlobalEventDispatcher.Instance.AddListener<HelicopterSkinChangedEvent>(OnSkinChanged);
    }

    protected override void OnDestroy() => GlobalEventDispatcher.Instance.RemoveListener<HelicopterSkinChangedEvent>(OnSkinChanged);

    public void UpdateHelicopterSkin()
    {
        // The old model goes first, so repeated updates do not stack models. A floor without an
        // unlocked helicopter is then left empty.
        _modelParent.RemoveChildren();
        if (GameCore.InGameScene)
        {
            GlobalSettings.GetCurrentHelicopterSkinInfo().HelicopterPrefab.Instantiate(_modelParent).Transform.LocalPosition = Vector3.Zero;
            return;
        }

        if (_decorator is not { roomData.isHelicopterUnlock: true })
        {
            return;
        }

        // The skin comes from this room's own parts, so two hangar floors can show different
        // helicopters.
        int id = _decorator.roomData.customParts[RoomData.HelicopterPart];
        SceneObject model = GlobalSettings.GetHelicopterSkinInfo(id).HelicopterPrefab.Instantiate(_modelParent);
        model.Transform.LocalScale = new Vector3(HangarScale);
        model.Transform.LocalPosition = HangarPosition;
        // The focuser sits on the model and goes with it, so each rebuild must hand the decorator
        // a new one.
        _decorator.roomFocuser = model.Add<RoomFocus>();
    }

    private void OnSkinChanged(HelicopterSkinChangedEvent changed) => UpdateHelicopterSkin();
}
