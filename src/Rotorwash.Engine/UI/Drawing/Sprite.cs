using System.Globalization;
using System.IO;
using System.Text;
using System.Xml;

namespace Rotorwash.Engine;

/// <summary>A picture for the user interface. Its border, in the texture's own units, keeps its size when the rest stretches.</summary>
public sealed class Sprite(Texture texture, Insets border = default)
{
    public string Name { get; init; } = "";

    public Texture Texture { get; } = texture;

    public Insets Border { get; } = border;

    public Vector2 Size => new(Texture.Width, Texture.Height);

    /// <summary>
    /// The size is the root element's width and height, or else its viewBox. Its optional <c>data-slice</c> is the border,
    /// written as CSS writes margins: "all", "vertical horizontal" or "top right bottom left".
    /// </summary>
    public static Sprite FromSvg(string name, string source)
    {
        try
        {
            using var root = XmlReader.Create(new StringReader(source));
            root.MoveToContent();
            float[] size = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
            {
                ([> 0f and var width], [> 0f and var height], _) => [width, height],
                (_, _, [_, _, > 0f and var width, > 0f and var height]) => [width, height],
                _ => throw new FormatException("It needs a width and a height, or a viewBox."),
            };
            Insets border = Numbers(root, "data-slice") switch
            {
                [] => default,
                [var all] => new Insets(all),
                [var vertical, var horizontal] => new Insets(horizontal, vertical),
                [var top, var right, var bottom, var left] => new Insets(left, bottom, right, top),
                _ => throw new FormatException("data-slice takes one, two or four numbers."),
            };
            return new Sprite(new SvgTexture(source, (int)MathF.Ceiling(size[0]), (int)MathF.Ceiling(size[1])), border) { Name = name };
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new FormatException($"{name}.svg cannot be used: {exception.Message}", exception);
        }
    }

    public override string ToString() => Name;

    internal static Sprite Import(string name, byte[] bytes) => FromSvg(name, Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));

    private static float[] Numbers(XmlReader element, string attribute) => Array.ConvertAll(
        (element.GetAttribute(attribute) ?? "").Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
