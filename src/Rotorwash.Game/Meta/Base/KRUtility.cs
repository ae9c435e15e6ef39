namespace Rotorwash.Game.Meta;

public static class KRUtility
{
    /// <summary>Stores a floor's record.</summary>
    public static void mCache(RoomData data) => Var.SetRoomDataById(data.roomId, JsonHelper.ToJson(data));
}
