using System.Text;

namespace Rotorwash.Content;

/// <summary>A drawing made in code, which stays sharp at any zoom. The origin is its middle, and Y runs down.</summary>
internal sealed class Sketch
{
    private readonly StringBuilder _svg = new();

    public Sketch Box(float x, float y, float width, float height, Color fill, float radius = 0f) =>
        Add($"<rect x='{x:0.#}' y='{y:0.#}' width='{width:0.#}' height='{height:0.#}' rx='{radius:0.#}' {Paint("fill", fill)}/>");

    public Sketch Square(float side, Color fill, float radius) => Box(-side / 2f, -side / 2f, side, side, fill, radius);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Color fill) =>
        Add($"<ellipse cx='{x:0.#}' cy='{y:0.#}' rx='{radiusX:0.#}' ry='{radiusY:0.#}' {Paint("fill", fill)}/>");

    public Sketch Disc(float x, float y, float radius, Color fill) => Oval(x, y, radius, radius, fill);

    /// <summary>Fills SVG path data.</summary>
    public Sketch Shape(FormattableString path, Color fill) =>
        Add($"<path d='{FormattableString.Invariant(path)}' {Paint("fill", fill)}/>");

    /// <summary>Strokes SVG path data with round ends.</summary>
    public Sketch Line(FormattableString path, Color color, float width) => Stroke(path, color, width, "stroke-linecap='round'");

    public Sketch Dashes(FormattableString path, Color color, float width, int dash, int gap) =>
        Stroke(path, color, width, $"stroke-dasharray='{dash} {gap}'");

    public Sketch At(float x, float y, Action<Sketch> draw, float scale = 1f, float turn = 0f)
    {
        draw(Add($"<g transform='translate({x:0.#} {y:0.#}) rotate({turn:0.#}) scale({scale:0.##})'>"));
        return Add($"</g>");
    }

    /// <summary>Adds a picture from a file, with its corner at the origin.</summary>
    public Sketch Paste(string svg) => Add($"{svg}");

    public Sprite ToSprite(string name, int width, int height) => Sprite.FromSvg(name, FormattableString.Invariant($"""
        <svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' stroke-linejoin='round'>
        <g transform='translate({width / 2f} {height / 2f})'>{_svg}</g></svg>
        """));

    private static string Paint(string part, Color color) => FormattableString.Invariant(
        $"{part}='#{(int)(color.R * 255f):x2}{(int)(color.G * 255f):x2}{(int)(color.B * 255f):x2}' {part}-opacity='{color.A:0.##}'");

    private Sketch Stroke(FormattableString path, Color color, float width, string style) =>
        Add($"<path d='{FormattableString.Invariant(path)}' fill='none' {Paint("stroke", color)} stroke-width='{width}' {style}/>");

    private Sketch Add(FormattableString element)
    {
        _svg.Append(FormattableString.Invariant(element));
        return this;
    }
}
