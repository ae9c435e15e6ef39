namespace Rotorwash.Game.UI;

/// <summary>The root of one world's map.</summary>
public sealed class MapContainer : Component
{
    public const int DistrictCount = 12;

    internal MapDistrict[] _districts = [];

    /// <summary>In the order of play.</summary>
    public IReadOnlyList<MapDistrict> Districts => _districts;
}
