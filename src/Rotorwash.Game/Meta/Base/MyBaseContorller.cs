namespace Rotorwash.Game.Meta;

/// <summary>The root of the base scene: builds the tower and keeps its focus. What the player equips goes to the focused floor.</summary>
public sealed class MyBaseContorller : Component
{
    /// <summary>The height of the lowest built floor.</summary>
    internal const float _floorOffset = 0.95f;

    internal const float _floorHeight = 4f;

    private const int MostUnlockedFloorsShown = 9;
    private const float JustBelow = 0.01f;

    /// <summary>From the tower's axis to the corner at which a floor has its root.</summary>
    private static readonly Vector3 FloorCorner = new(-3f, 0f, 3f);

    internal Camera mainCamera = null!;
    internal Canvas _mainCanvas = null!;
    internal Transform Platform = null!;

    private readonly List<BaseRoomDecorator> _decorators = [];
    private List<RoomData> roomDatas = [];
    private SceneObject? chunkRoof;

    public static MyBaseContorller? instance { get; private set; }

    /// <summary>The root, for code that exists only inside the base.</summary>
    public static MyBaseContorller Current => instance ?? throw new InvalidOperationException("The base is not open.");

    /// <summary>The gun, outfit and helicopter of the focused floor.</summary>
    public static IReadOnlyList<int> FocusedParts => Current.curFocusRoomData.customParts;

    /// <summary>The highest unlocked floor; 0 before the first.</summary>
    public static int heighestFloor => Var.BaseUnlockFloor;

    public BaseCameraController cameraCtl { get; private set; } = null!;

    /// <summary>The built floors, from the bottom up. The last is the locked one.</summary>
    public IReadOnlyList<BaseRoomDecorator> decorators => _decorators;

    public int curFocusIndex { get; private set; }

    public RoomData curFocusRoomData { get; private set; } = new() { roomId = 1 };

    public BaseRoomDecorator? curFocusRoomDecorator { get; private set; }

    /// <summary>The mannequin of the focused floor.</summary>
    public Player? FocusedPlayer => curFocusRoomDecorator?.BasePlayer;

    private int TopFloorIndex => Math.Max(0, _decorators.Count - 2);

    public static float GetFloorYoffset(int index) => _floorOffset + _floorHeight * index;

    public static float GetCameraYOffsetByFloor(int index) => GetFloorYoffset(index) + _floorHeight / 2f;

    /// <summary>Does nothing: the focus follows the camera.</summary>
    public static void CaculateFocusFloor1()
    {
    }

    protected override void OnCreate()
    {
        instance = this;
        GameCore.InGameScene = false;
        roomDatas = KRUtility.LoadRecords();
        SceneLinks.InitMainCamera(mainCamera);
        SceneLinks.Canvas = _mainCanvas;
        cameraCtl = mainCamera.Get<BaseCameraController>();
        AudioManager.StartAsStored();
    }

    protected override void OnStart()
    {
        ScreenManager.Instance.Show(UIScreens.BaseBuildMainScreen);
        BuildRooms();
    }

    protected override void OnDestroy()
    {
        instance = null;
        SceneLinks.Clear();
    }

    public void BuildRooms()
    {
        for (int floor = Math.Max(heighestFloor - MostUnlockedFloorsShown + 1, 1); floor <= heighestFloor; floor++)
        {
            BuildOneRoom(floor, isNew: false);
        }

        BuildNewRoom();
        mainCamera.Transform.Position = mainCamera.Transform.Position with { Y = GetCameraYOffsetByFloor(TopFloorIndex) };
        CaculateFocusFloorByCameraPos();
    }

    public void BuildNewRoom() => BuildOneRoom(heighestFloor + 1, isNew: true);

    /// <summary>Puts that floor on top of the built ones, and the roof on it.</summary>
    public void BuildOneRoom(int roomid, bool isNew)
    {
        if (isNew)
        {
            KRUtility.mAdd(roomDatas, new RoomData { roomId = roomid });
        }

        if (BaseBuildData.instance.GetRoomByFloor(roomid) is not { } room)
        {
            return;
        }

        curFocusRoomData = GetRoomData(roomid) ?? throw new InvalidOperationException($"Floor {roomid} has no record.");
        BaseRoomDecorator floor = room.roomGo.Instantiate<BaseRoomDecorator>(Platform);
        PlaceOnTop(floor.Transform);
        floor.StartInit(room, curFocusRoomData);
        _decorators.Add(floor);
        CaculateFocusFloorByCameraPos();
        chunkRoof ??= BaseBuildData.instance.chunkRoof.Instantiate(Platform);
        PlaceOnTop(chunkRoof.Transform);
    }

    public void UnlockNextFloor()
    {
        Var.BaseUnlockFloor++;
        BuildNewRoom();
        curFocusIndex = TopFloorIndex;
        ResetFocusRoomInfo();
        cameraCtl.MoveToFocusFloor(fromUI: false);
    }

    /// <summary>Settles on the floor at which a drag has left the camera.</summary>
    public void AutoFocus()
    {
        CaculateFocusFloorByCameraPos();
        cameraCtl.MoveToFocusFloor(fromUI: false);
        KREventCenter.RefreshBaseBuildScreen?.Invoke();
    }

    public void CaculateFocusFloorByCameraPos()
    {
        float height = mainCamera.Transform.Position.Y;
        curFocusIndex = Math.Min((int)((height - _floorOffset) / _floorHeight), _decorators.Count - 1);
        ResetFocusRoomInfo();
    }

    public void ResetFocusRoomInfo()
    {
        curFocusRoomDecorator = _decorators[curFocusIndex];
        curFocusRoomData = curFocusRoomDecorator.roomData;
        _decorators.ForEach(floor => floor.SetFocus());
    }

    public RoomData? GetRoomData(int roomid) => roomDatas.Find(record => record.roomId == roomid);

    /// <summary>Keeps a camera height within the built floors.</summary>
    public void ValidOffsetY(ref float offset)
    {
        float top = GetFloorYoffset(_decorators.Count);
        offset = offset > top ? top - JustBelow : MathF.Max(offset, _floorOffset);
    }

    public void UpdateFocusGun(int id) => UpdateFocus(RoomData.WeaponPart, id);

    public void UpdateFocusHead(int id) => UpdateFocus(RoomData.HeadPart, id);

    public void UpdateFocusBody(int id) => UpdateFocus(RoomData.BodyPart, id);

    public void UpdateFocusLeg(int id) => UpdateFocus(RoomData.LegsPart, id);

    public void UpdateFocusHelicopter(int id) => UpdateFocus(RoomData.HelicopterPart, id);

    private void PlaceOnTop(Transform storey) => storey.LocalPosition = FloorCorner with { Y = GetFloorYoffset(_decorators.Count) };

    private void UpdateFocus(int part, int id)
    {
        curFocusRoomData.customParts[part] = id;
        KRUtility.mCache(curFocusRoomData);
    }
}
