namespace Rotorwash.Content;

/// <summary>
/// The hidden parent of a pane's or a wall's pieces. When it appears it hands its scale down to them, since below a parent
/// that has been stretched to fit an opening they would warp as they tumble.
/// </summary>
internal sealed class PieceHolder : Component
{
    public static SceneObject AddTo(SceneObject whole)
    {
        SceneObject holder = whole.AddChild("Pieces");
        holder.SetActive(false);
        holder.Add<PieceHolder>();
        return holder;
    }

    protected override void OnCreate()
    {
        Vector3 scale = Transform.WorldScale;
        Transform.LocalScale /= scale;
        foreach (Transform piece in Transform.Children)
        {
            piece.LocalPosition *= scale;
            piece.LocalScale *= scale;
        }
    }
}
