/*
 * Records a drawing's canvas commands once, in a space of the drawing's own width and height, then
 * replays them scaled into a bitmap of the requested size. The constructor picks the overload of
 * Draw by the drawing's type: an SVG is parsed and replayed as a whole, a sketch stroke by stroke.
 * The recording is held until Dispose, so rasterise before that.
 */
using SkiaSharp;
using Svg.Skia;

namespace Rotorwash.Desktop;

/// <summary>A drawing, read once and ready to be rasterised at any size.</summary>
internal sealed class VectorPicture : IDisposable
{
    private readonly SKPicture _picture;

    public VectorPicture(VectorTexture drawing)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(drawing.Width, drawing.Height));
        if (drawing is SketchTexture sketch)
        {
            Draw(sketch, canvas);
        }
        else
        {
            Draw((SvgTexture)drawing, canvas);
        }

        _picture = recorder.EndRecording();
    }

    /// <summary>The drawing stretched over a bitmap whose first row is its bottom.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Picture Y becomes height - Y * scale, which turns the image over. With a picture 100
        // high and a bitmap 200 high, Y = 100 lands on row 0 and Y = 0 on the far edge, 200.
        canvas.Translate(0f, height);
        canvas.Scale(width / _picture.CullRect.Width, -height / _picture.CullRect.Height);
        canvas.DrawPicture(_picture);
        return bitmap;
    }

    public void Dispose() => _picture.Dispose();

    private static void Draw(SvgTexture drawing, SKCanvas canvas)
    {
        using var parsed = SKSvg.CreateFromSvg(drawing.Source);
        SKPicture picture = parsed.Picture ?? throw new InvalidOperationException("The SVG drawing has no picture.");
        canvas.Scale(drawing.Width / picture.CullRect.Width, drawing.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static void Draw(SketchTexture sketch, SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A sketch's origin is its middle: on a 200 by 100 sketch, (0, 0) is recorded at (100,
        // 50).
        Matrix3x2 fromMiddle = Matrix3x2.CreateTranslation(sketch.Width / 2f, sketch.Height / 2f);
        foreach (BrushStroke stroke in sketch.Strokes)
        {
            using SKPath path = SKPath.ParseSvgPathData(stroke.Path) ?? throw new FormatException($"\"{stroke.Path}\" is no SVG path.");
            using SKPathEffect? dashes = stroke.Dashes is null ? null : SKPathEffect.CreateDash(stroke.Dashes, 0f);
            paint.ColorF = new SKColorF(stroke.Color.R, stroke.Color.G, stroke.Color.B, stroke.Color.A);
            (paint.IsStroke, paint.StrokeWidth) = (stroke.LineWidth > 0f, stroke.LineWidth);
            (paint.PathEffect, paint.StrokeCap) = (dashes, dashes is null ? SKStrokeCap.Round : SKStrokeCap.Butt);

            Matrix3x2 place = stroke.Placement * fromMiddle;
            // Matrix3x2 multiplies row vectors and SKMatrix column vectors, hence M21 before M12.
            // SetMatrix replaces the last stroke's matrix, so placements do not add up.
            canvas.SetMatrix(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0f, 0f, 1f));
            canvas.DrawPath(path, paint);
        }
    }
}
