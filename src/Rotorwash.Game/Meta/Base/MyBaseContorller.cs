namespace Rotorwash.Game.Meta;

/// <summary>The root of the base scene. While it exists, what the player equips goes to the focused floor.</summary>
public sealed class MyBaseContorller : Component
{
    public static MyBaseContorller? instance { get; private set; }

    /// <summary>The gun, outfit and helicopter of the focused floor.</summary>
    public static IReadOnlyList<int> FocusedParts =>
        (instance ?? throw new InvalidOperationException("The base is not open.")).curFocusRoomData.customParts;

    public RoomData curFocusRoomData { get; private set; } = new() { roomId = 1 };

    public BaseRoomDecorator? curFocusRoomDecorator { get; internal set; }

    /// <summary>The mannequin of the focused floor.</summary>
    public Player? FocusedPlayer { get; private set; }

    public void UpdateFocusGun(int id) => UpdateFocus(RoomData.WeaponPart, id);

    public void UpdateFocusHead(int id) => UpdateFocus(RoomData.HeadPart, id);

    public void UpdateFocusBody(int id) => UpdateFocus(RoomData.BodyPart, id);

    public void UpdateFocusLeg(int id) => UpdateFocus(RoomData.LegsPart, id);

    public void UpdateFocusHelicopter(int id) => UpdateFocus(RoomData.HelicopterPart, id);

    protected override void OnCreate()
    {
        instance = this;
        GameCore.InGameScene = false;
    }

    protected override void OnDestroy() => instance = null;

    private void UpdateFocus(int part, int id)
    {
        curFocusRoomData.customParts[part] = id;
        KRUtility.mCache(curFocusRoomData);
    }
}
