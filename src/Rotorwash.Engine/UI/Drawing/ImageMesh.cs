/*
 * Appends one image's triangles to a vertex list that the caller owns. The constructor settles the
 * colour and the drawn area, then Write chooses between nine slices clipped to the fill and a fan
 * for round fills. Both work in the unit square and end in WriteVertex, which alone mirrors,
 * scales to the area and applies the screen matrix. PixelsPerTexel and MiddleRows answer questions
 * about the same geometry without writing anything.
 */
namespace Rotorwash.Engine;

/// <summary>Turns an image into triangles. It works in fractions of the drawn area, (0, 0) to (1, 1).</summary>
internal readonly ref struct ImageMesh
{
    private readonly Image _image;
    private readonly Matrix4x4 _toScreen;
    private readonly Color _color;
    private readonly List<UiVertex> _vertices;
    private readonly Rect _area;

    public ImageMesh(Image image, in Matrix4x4 toScreen, float alpha, List<UiVertex> vertices)
    {
        _image = image;
        _toScreen = toScreen;
        _color = image.Color.WithAlpha(image.Alpha * alpha);
        _vertices = vertices;
        _area = image.Rect.Area;
        if (image is { KeepAspect: true, Sprite: { } sprite })
        {
            // The smaller ratio makes both sides fit: a 100 by 50 sprite in a 200 by 200 area has
            // ratios 2 and 4, so it is drawn 200 by 100, centred.
            Vector2 half = sprite.Size * Smaller(_area.Size / sprite.Size) * 0.5f;
            _area = Rect.Between(_area.Center - half, _area.Center + half);
        }
    }

    public float PixelsPerTexel
    {
        get
        {
            // With a border, the scale of the corners counts and not that of the stretched slices.
            // The lengths of the matrix rows add the canvas scale even when the image is turned,
            // and the larger axis wins.
            Vector2 unitsPerTexel = Border == default ? _area.Size / SpriteSize : new Vector2(BorderScale);
            return MathF.Max(unitsPerTexel.X * _toScreen.X.AsVector2().Length(), unitsPerTexel.Y * _toScreen.Y.AsVector2().Length());
        }
    }

    /// <summary>The rows between the top and the bottom of the border, in screen pixels, if the image is upright.</summary>
    public Rect? MiddleRows
    {
        get
        {
            if (_toScreen.M12 != 0f || _toScreen.M21 != 0f)
            {
                return null;
            }

            // Mirroring swaps the cuts. With a height of 100, a bottom border of 10 and a top one
            // of 20, the rows run from 10 to 80, or from 20 to 90 when mirrored.
            Vector2 cuts = (_image.MirrorY ? new Vector2(Border.Top, Border.Bottom) : new Vector2(Border.Bottom, Border.Top)) * BorderScale;
            Vector2 min = Vector2.Transform(new Vector2(_area.X, _area.Y + cuts.X), _toScreen);
            Vector2 max = Vector2.Transform(new Vector2(_area.X + _area.Width, _area.Y + _area.Height - cuts.Y), _toScreen);
            // Sorted again, because the matrix may turn the y axis over.
            return Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
        }
    }

    private Insets Border => _image.Sprite?.Border ?? default;

    private Vector2 SpriteSize => _image.Sprite?.Size ?? Vector2.One;

    /// <summary>
    /// One factor for both axes: borders totalling 40 across a width of 20 give at most 0.5. A side
    /// without border divides to infinity, so it sets no limit.
    /// </summary>
    private float BorderScale => MathF.Min(_image.BorderScale, Smaller(_area.Size / Border.Total));

    public void Write()
    {
        float amount = _image.FillAmount;
        // Fills are cut before mirroring, so MirrorX makes a LeftToRight fill grow from the right.
        switch (_image.FillDirection)
        {
            case FillDirection.LeftToRight:
                WriteSlices(new Rect(0f, 0f, amount, 1f));
                break;
            case FillDirection.RightToLeft:
                WriteSlices(new Rect(1f - amount, 0f, amount, 1f));
                break;
            case FillDirection.BottomToTop:
                WriteSlices(new Rect(0f, 0f, 1f, amount));
                break;
            case FillDirection.TopToBottom:
                WriteSlices(new Rect(0f, 1f - amount, 1f, amount));
                break;
            default:
                WriteFan(amount * 360f, _image.FillDirection == FillDirection.Clockwise ? 1f : -1f);
                break;
        }
    }

    private static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    /// <summary>Where a ray from the middle, at an angle clockwise from straight up, leaves the area.</summary>
    private static Vector2 OnEdge(float degrees)
    {
        var direction = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
        // Dividing by the longer component puts the point on the edge: 0 degrees gives (0.5, 1)
        // and 45 degrees the corner (1, 1), also in an oblong area.
        return Anchor.Center + direction * 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
    }

    private void WriteSlices(Rect filled)
    {
        Vector2 scale = new Vector2(BorderScale) / _area.Size;
        // Cuts are fractions of the area and uvs fractions of the sprite. A border of 10 on a 50
        // wide sprite, drawn 200 wide at scale 1, cuts at 0.05 but samples up to 0.2.
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, Border.BottomLeft * scale, Vector2.One - Border.TopRight * scale, Vector2.One];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, Border.BottomLeft / SpriteSize, Vector2.One - Border.TopRight / SpriteSize, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Without a border the middle cell is the whole image, so a hollow one then writes
                // nothing.
                if (!_image.IsHollow || (column, row) != (1, 1))
                {
                    WriteQuad(Cell(cuts, column, row), Cell(uvs, column, row), filled);
                }
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void WriteQuad(Rect cell, Rect uv, Rect filled)
    {
        Rect shown = cell.Intersection(filled);
        // Also drops the empty cells of a missing border, whose zero size would be a divisor
        // below.
        if (shown.Width <= 0f || shown.Height <= 0f)
        {
            return;
        }

        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)
            [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.TopRight, Anchor.BottomRight])
        {
            Vector2 point = shown.Min + shown.Size * corner;
            // The uv follows the point's place in the uncut cell, so a partial fill crops the
            // picture instead of squeezing it.
            WriteVertex(point, uv.Min + uv.Size * (point - cell.Min) / cell.Size);
        }
    }

    private void WriteFan(float degrees, float sign)
    {
        // Eighths of a turn, so that every corner of the area is a vertex.
        const float Eighth = 45f;
        // 100 degrees give three triangles, ending at 45, 90 and 100; an amount of 0 gives none.
        for (float from = 0f; from < degrees; from += Eighth)
        {
            foreach (Vector2 point in (ReadOnlySpan<Vector2>)
                [Anchor.Center, OnEdge(from * sign), OnEdge(MathF.Min(from + Eighth, degrees) * sign)])
            {
                WriteVertex(point, point);
            }
        }
    }

    private void WriteVertex(Vector2 point, Vector2 uv)
    {
        // Only the position is flipped. The uv stays, and that is what mirrors the picture.
        point = new Vector2(_image.MirrorX ? 1f - point.X : point.X, _image.MirrorY ? 1f - point.Y : point.Y);
        _vertices.Add(new UiVertex(Vector2.Transform(_area.Min + _area.Size * point, _toScreen), uv, _color));
    }
}
