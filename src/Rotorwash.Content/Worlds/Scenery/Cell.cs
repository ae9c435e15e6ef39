namespace Rotorwash.Content;

/// <summary>A piece of a landscape that is drawn, or left out, as a whole.</summary>
/// <param name="Band">With <paramref name="Index"/>, tells it from the other cells.</param>
/// <param name="Index">Its place within the band.</param>
/// <param name="IsByTheFight">Whether the fight's shadows can fall on it. Other cells have their light painted on.</param>
internal readonly record struct Cell(int Band, int Index, bool IsByTheFight = false)
{
    /// <summary>One of the slices of a cake round the world's vertical axis; the first is centred on +Z.</summary>
    public static int Slice(Vector3 place, int slices) => (int)((MathF.Atan2(place.X, place.Z) / MathF.Tau + 1f) * slices + 0.5f) % slices;

    public static float Radius(Vector3 place) => (place with { Y = 0f }).Length();
}
