/*
 * Ties a floor's scene object to its RoomData. StartInit must run first: it gathers the child
 * components, then sets prices, lock state, glass and lit decorations from the record. SetFocus
 * later works out the lock state anew and switches the glass. The lock state comes from comparing
 * the floor number with heighestFloor, while isFloorUnlocked reads two flags of the record, so the
 * two can differ.
 */
namespace Rotorwash.Game.Meta;

/// <summary>The root of one floor of the base. It shows the floor's record and knows its prices.</summary>
public sealed class BaseRoomDecorator : Component
{
    private const int PriceStep = 10;
    private const float LockedOpacity = 0.8f;
    private const float UnfocusedOpacity = 0.3f;

    /// <summary>None on a hangar floor.</summary>
    internal BasePlayer? _basePlayer;

    private List<BaseActivatedGlass> _glassElements = [];

    public RoomData roomData { get; private set; } = new();

    public Room? rmConfig { get; private set; }

    public RoomFocus? roomFocuser { get; set; }

    public BasePlayer? BasePlayer => _basePlayer;

    public WeaponHolder? WeaponHolder { get; private set; }

    public IReadOnlyList<BaseDecorateAdapter> decorations { get; private set; } = [];

    public List<OutLineShaderAdapter> shaderAdpaters { get; private set; } = [];

    public int unlockDecorationAmt { get; private set; }

    public int UnlockNextFloorAmt => unlockDecorationAmt + PriceStep;

    public bool isFocused { get; private set; }

    /// <summary>Above the top floor.</summary>
    public bool locked { get; private set; } = true;

    public bool isFloorUnlocked => roomData.isPlayerUnlock || roomData.isHelicopterUnlock;

    /// <summary>
    /// True also for a floor without decorations.
    /// </summary>
    public bool isBuildAll => roomData.decorateCount >= decorations.Count;

    public void StartInit(Room config, RoomData data)
    {
        (rmConfig, roomData) = (config, data);
        _glassElements = FindAllInChildren<BaseActivatedGlass>();
        FindInChildren<FloorText>(includeInactive: true)?.SetRoomId(data.roomId);
        // Unlit decorations are inactive, so they must be included, or isBuildAll would compare
        // against too small a count.
        decorations = FindAllInChildren<BaseDecorateAdapter>(includeInactive: true);
        WeaponHolder = FindInChildren<WeaponHolder>(includeInactive: true);
        WeaponHolder?._decorator = this;
        SceneObject.Add<OnlineEarnings>().SetFloor(data.roomId);
        // Init works on the record and the lists gathered above, so it cannot move up.
        Init();
        roomFocuser = FindInChildren<RoomFocus>();
        // The mannequin reads roomData and calls UpdateWeapon when he starts, so he is enabled
        // after both the record and the holder are in place.
        _basePlayer?.Enabled = true;
    }

    /// <summary>Clears the glass if this is the focused floor and not locked, and clouds it otherwise.</summary>
    public void SetFocus()
    {
        isFocused = roomData.roomId == MyBaseContorller.Current.curFocusRoomData.roomId;
        // Refreshes locked and the opacities before the glass is switched by them.
        CheckRoomStatus();
        _glassElements.ForEach(isFocused && !locked ? glass => glass.Enable() : glass => glass.Disable());
    }

    /// <summary>
    /// On floor 3 a decoration costs 30 and the next floor 40. The higher price applies while the
    /// floor itself is not unlocked and again once all its decorations are lit.
    /// </summary>
    public int GetNextStatusUnlockAmout() => !isFloorUnlocked || isBuildAll ? UnlockNextFloorAmt : unlockDecorationAmt;

    public void UnlockNextDecoration()
    {
        // Call only while isBuildAll is false: with 4 of 4 lit, index 4 is out of range and
        // throws.
        decorations[roomData.decorateCount++].ActivateObject(active: true, ani: true);
        KRUtility.mCache(roomData);
    }

    /// <summary>
    /// The price climbs by 10 a floor and starts over after each hangar: floor 1 gives 10, floor 10
    /// gives 100, floor 11 gives 10 again.
    /// </summary>
    public void InitDecoratorAmount() => unlockDecorationAmt = PriceStep * ((roomData.roomId - 1) % BaseBuildData.FloorsPerHangar + 1);

    public void InitShaderAdapter() => shaderAdpaters = FindAllInChildren<OutLineShaderAdapter>();

    public void DisableOutLine() => shaderAdpaters.ForEach(adapter => adapter.DisableOutLine());

    /// <summary>Hands the mannequin the floor's gun.</summary>
    public void UpdateWeapon() => WeaponHolder?.UpdateWeapon().ForEach(MatchMannequin);

    /// <summary>Makes something that the mannequin wears or holds look as locked as he is.</summary>
    public void MatchMannequin(SceneObject item)
    {
        // The adapter list is a snapshot, so it is gathered again after an adapter is added;
        // otherwise DisableOutLine would miss the new one.
        if (!roomData.isPlayerUnlock)
        {
            item.Add<OutLineShaderAdapter>();
            InitShaderAdapter();
        }
    }

    private void Init()
    {
        InitDecoratorAmount();
        InitShaderAdapter();
        CheckRoomStatus();
        _glassElements.ForEach(glass => glass.Init());
        // Decorations light in list order: a count of 2 shows indexes 0 and 1 and hides the rest.
        foreach ((int index, BaseDecorateAdapter decoration) in decorations.Index())
        {
            decoration.ActivateObject(index < roomData.decorateCount, ani: false);
        }

        // Needs the adapters and the lock state found above.
        if (!locked)
        {
            DisableOutLine();
        }
    }

    private void CheckRoomStatus()
    {
        // If the highest floor is 5, floor 5 is open and floor 6 is locked.
        locked = MyBaseContorller.heighestFloor < roomData.roomId;
        // Locked glass has the same opacity enabled or disabled, so focus does not change its
        // look; open glass goes from 0.3 to fully clear.
        foreach (BaseActivatedGlass glass in _glassElements)
        {
            (glass.disabledOpacity, glass.enabledOpacity) = locked ? (LockedOpacity, LockedOpacity) : (UnfocusedOpacity, 0f);
            glass.enableDelay = 0f;
        }
    }
}
