/*
 * Builds a scene in which a family of objects stands in a grid before an orthographic camera, and
 * takes one picture of it. Snap registers the scene under a name made from the subject, then loads
 * it by that name, and Lay fills it. Lay has Stand turn, build and measure the whole family first,
 * because the common scale depends on the bounds of every exhibit.
 */
using Rotorwash.Content;

namespace Rotorwash.Playtest;

/// <summary>One thing on a contact sheet; <paramref name="Build"/> puts it below the object that it is given.</summary>
internal sealed record Exhibit(string Caption, Action<SceneObject> Build);

/// <summary>A whole family in one picture: a grid of captioned exhibits at one scale, all seen from the same side.</summary>
internal sealed record ContactSheet(string Subject, int Columns, float Yaw, float Tilt, Func<IEnumerable<Exhibit>> Exhibits)
{
    private const float Height = 12f;
    private const float CaptionHeight = 0.3f;

    /// <summary>Leaves the game for a scene that holds nothing but the sheet.</summary>
    public void Snap(Tourist tour)
    {
        string name = $"Sheets/{Subject}";
        Resources.RegisterScene(name, scene => Lay(scene.Add("Sheet")));
        Scene.Load(name);
        tour.Snap(Subject, after: 0.3f);
    }

    /// <summary>
    /// Works on world-space vertices, inactive objects included; a renderer without a mesh adds
    /// nothing.
    /// </summary>
    private static Bounds Measure(SceneObject stand) => Bounds.Of(
    [
        .. stand.FindAllInChildren<Renderer>(includeInactive: true).SelectMany(renderer =>
            ((renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedRenderer)?.Mesh)?.Vertices.ToArray()
                .Select(vertex => Vector3.Transform(vertex.Position, renderer.Transform.LocalToWorld)) ?? []),
    ]);

    private void Lay(SceneObject root)
    {
        root.AddChild("Camera", Vector3.Back * 14f).Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = Height / 2f,
            Background = CameraBackground.Color,
            BackgroundColor = Color.Hex(0x8FB4D6),
            ShadowReach = 0f,
        });

        // Filled at once, so each exhibit is built a single time. There must be at least one, as
        // Min below throws on an empty list.
        List<(SceneObject Stand, Bounds Bounds)> shown = [.. Exhibits().Select(exhibit => Stand(root, exhibit))];
        // Rows round up: 7 exhibits in 3 columns need 3. Without the cast, integer division would
        // give 2.
        var grid = new Vector2(Columns, MathF.Ceiling((float)shown.Count / Columns));
        // The view in world units, shared out: a 1080 by 1920 display shows 6.75 by 12, so a 3 by
        // 3 grid has cells of 2.25 by 4.
        Vector2 cell = Display.Size * (Height / Display.Height) / grid;
        Vector2 room = (cell - Vector2.UnitY * CaptionHeight) * 0.96f;
        // The tightest fit sets the scale for the whole sheet, which keeps sizes comparable.
        float scale = shown.Min(item => MathF.Min(room.X / item.Bounds.Size.X, room.Y / item.Bounds.Size.Y));
        foreach ((int index, (SceneObject stand, Bounds bounds)) in shown.Index())
        {
            (int row, int column) = Math.DivRem(index, Columns);
            // In that 3 by 3 grid, index 0 lands at (-2.25, 4), the top left cell.
            var middle = new Vector3(cell * new Vector2(column + 0.5f - grid.X / 2f, grid.Y / 2f - row - 0.5f), 0f);
            stand.Transform.LocalScale = new Vector3(scale);
            // Taking off the scaled centre puts the middle of the bounds in place, wherever the
            // object's own origin lies.
            stand.Transform.LocalPosition = middle + Vector3.Up * (CaptionHeight / 2f) - bounds.Center * scale;
            root.AddChild("Caption", middle + new Vector3(0f, (CaptionHeight - cell.Y) / 2f, -5f))
                .Add(new WorldText { Text = stand.Name, FontSize = CaptionHeight * 0.65f, Color = Palette.Black });
        }
    }

    private (SceneObject, Bounds) Stand(SceneObject root, Exhibit exhibit)
    {
        SceneObject stand = root.AddChild(exhibit.Caption);
        // Set before building and measuring, so that the bounds are those of the turned exhibit.
        stand.Transform.LocalRotation = Quaternion.Euler(-Tilt, 0f, 0f) * Quaternion.Euler(0f, Yaw, 0f);
        exhibit.Build(stand);
        return (stand, Measure(stand));
    }
}
