using System.Runtime.CompilerServices;

namespace Rotorwash.Content;

/// <summary>The things that answer a shot, as rooms name them. Each costs a draw of its own, so a room has a handful.</summary>
internal static class Props
{
    // Knocked over; the crate and the locker stop bullets until then
    public static Part Carton => Prop();
    public static Part Chair => Prop();
    public static Part Bin => Prop();
    public static Part TrafficCone => Prop();
    public static Part Crate => Prop();
    public static Part Locker => Prop();
    public static Part TeddyBear => Prop();

    // Shot off a wall
    public static Part Picture => Prop();
    public static Part WallClock => Prop();

    // Gone in a puff
    public static Part PaperStack => Prop();
    public static Part MoneyPile => Prop();
    public static Part GoldPile => Prop();
    public static Part PottedPlant => Prop();
    public static Part WaterCooler => Prop();
    public static Part Toilet => Prop();
    public static Part Snowman => Prop();

    // Explosives beside the plain barrel and bomb
    public static Part BarrelSmall => Prop();
    public static Part BombKillCamera => Prop();

    private static Part Prop([CallerMemberName] string name = "") => new(name) { Front = 180f };
}
