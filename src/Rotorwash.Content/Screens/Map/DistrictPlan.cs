namespace Rotorwash.Content;

/// <summary>What stands between four streets.</summary>
internal enum Lot
{
    Houses,
    Shops,
    Towers,
    Wood,
    Lake,
    Field,
    Plaza,
    Stadium,
    Factory,
    Depot,
    Funfair,
    Helipad,
    Castle,
}

/// <summary>An island of three by three lots. Its crossings are counted from the bottom left, 0 to 3 each way.</summary>
/// <param name="Start">The crossing of the first level.</param>
/// <param name="Moves">The way from there to the boss, a letter of the compass for each street.</param>
/// <param name="Lots">Row by row from the top.</param>
internal sealed record DistrictPlan((int X, int Y) Start, string Moves, params Lot[] Lots)
{
    public const int LotsPerSide = 3;

    /// <summary>From one street to the next.</summary>
    public const float Block = 136f;

    /// <summary>The route's crossings, from the island's middle with Y up.</summary>
    public Vector2[] Route()
    {
        List<Vector2> route = [new Vector2(Street(Start.X), Street(Start.Y))];
        foreach (char move in Moves)
        {
            route.Add(route[^1] + Block * move switch
            {
                'N' => Vector2.UnitY,
                'E' => Vector2.UnitX,
                'S' => -Vector2.UnitY,
                'W' => -Vector2.UnitX,
                _ => throw new InvalidOperationException($"The route \"{Moves}\" may hold only N, E, S and W."),
            });
        }

        return [.. route];
    }

    /// <summary>How far the street of that number lies from the island's middle.</summary>
    public static float Street(float number) => (number - LotsPerSide / 2f) * Block;
}
