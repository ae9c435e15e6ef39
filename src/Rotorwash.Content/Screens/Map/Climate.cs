/*
 * Holds the palette of each world. A climate's position in the list is its world number, and its
 * name becomes part of the map's resource paths, so names must differ and reordering the list
 * changes which world gets which city.
 */
namespace Rotorwash.Content;

/// <summary>The colours of one world's city.</summary>
internal sealed record Climate(string Name, Color Sea, Color Shore, Color Ground, Color[] Leaves, Color[] Roofs)
{
    /// <summary>In the order of the worlds.</summary>
    public static Climate[] All { get; } =
    [
        new("Summer", Color.Hex(0x3FB2EE), Color.Hex(0xF7E3A6), Color.Hex(0x96D668),
            Colors(0x3FA34D, 0x56B947, 0x2F9259), Colors(0xF0614F, 0xF59A3C, 0x4F8FE0, 0xE8788F)),
        new("Autumn", Color.Hex(0x27B5B8), Color.Hex(0xFFF0C8), Color.Hex(0xE6C873),
            Colors(0xE8792F, 0xD4512F, 0x86A63C), Colors(0xC8503C, 0x2F9AA0, 0x9A62B8, 0xE58A4B)),
        new("Winter", Color.Hex(0x5577CF), Color.Hex(0xBFD3F5), Color.Hex(0xF3F6FF),
            Colors(0x2E7D73, 0x3E9486, 0x6BB0B0), Colors(0xD9475A, 0x7C62C9, 0x3F7FD0, 0xE98E4A)),
    ];

    /// <summary>
    /// Derived from Sea, so it follows when that colour changes.
    /// </summary>
    public Color Shallows => Sea.Lighter(0.3f);

    private static Color[] Colors(params int[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));
}
