using System.Text.Json;

namespace Rotorwash.Game.Meta;

/// <summary>Keeps the floors' records in the store.</summary>
public static class KRUtility
{
    /// <summary>Stores a floor's record.</summary>
    public static void mCache(RoomData data) => Var.SetRoomDataById(data.roomId, JsonHelper.ToJson(data));

    public static void mAdd(List<RoomData> data, RoomData value)
    {
        data.Add(value);
        mCache(value);
    }

    public static void DestroyChildren(Transform trans) => trans.RemoveChildren();

    /// <summary>The records of the unlocked floors and of those stored above them. A lost one costs only its own floor.</summary>
    public static List<RoomData> LoadRecords()
    {
        List<RoomData> records = [];
        for (int id = 1; id <= Var.BaseUnlockFloor || Var.GetRoomDataById(id).Length > 0; id++)
        {
            records.Add(Load(id));
        }

        return records;
    }

    private static RoomData Load(int id)
    {
        try
        {
            RoomData record = JsonHelper.Parse<RoomData>(Var.GetRoomDataById(id));
            return record.roomId == id && record is { customParts.Length: RoomData.HelicopterPart + 1, decorateCount: >= 0 }
                ? record
                : throw new JsonException("It is no whole record of that floor.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"\"RoomData_{id}\" cannot be read, so floor {id} of the base starts afresh. {exception.Message}");
            return new RoomData { roomId = id };
        }
    }
}
