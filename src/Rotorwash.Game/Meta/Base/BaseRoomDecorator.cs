namespace Rotorwash.Game.Meta;

/// <summary>The root of one floor of the base.</summary>
public sealed class BaseRoomDecorator : Component
{
    public RoomData roomData { get; internal set; } = new();

    public RoomFocus? roomFocuser { get; set; }

    public WeaponHolder? WeaponHolder => FindInChildren<WeaponHolder>(includeInactive: true);

    public List<OutLineShaderAdapter> shaderAdpaters { get; private set; } = [];

    public void InitShaderAdapter() => shaderAdpaters = FindAllInChildren<OutLineShaderAdapter>();

    /// <summary>Hands the mannequin the floor's gun, which looks as locked as he does.</summary>
    public void UpdateWeapon()
    {
        if (WeaponHolder?.UpdateWeapon() is { } guns && !roomData.isPlayerUnlock)
        {
            guns.ForEach(gun => gun.Add<OutLineShaderAdapter>());
            InitShaderAdapter();
        }
    }
}
