namespace Rotorwash.Content;

/// <summary>
/// Words that say where something stands, in canvas units with Y up. Each returns what it was said of, so they chain:
/// <c>screen.IconButton(Icons.Pause).Pin(Anchor.TopRight)</c>. Whatever is not placed stands in its parent's middle.
/// </summary>
public static class Placement
{
    /// <summary>The usual distance from an edge, and between neighbours.</summary>
    public const float Margin = 24f;

    extension<T>(T element) where T : SceneElement
    {
        /// <summary>Something pinned keeps its distance from the edge.</summary>
        public T Sized(float width, float height)
        {
            UiRect rect = UiRect.Of(element);
            Vector2 growth = new Vector2(width, height) - rect.Size;
            rect.Size = new Vector2(width, height);
            rect.AnchoredPosition += growth * (rect.Pivot - (rect.AnchorMin + rect.AnchorMax) * 0.5f);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Sized(width, UiRect.Of(element).Size.Y);

        public T Tall(float height) => element.Sized(UiRect.Of(element).Size.X, height);

        /// <summary>Puts its middle at an offset from the parent's middle.</summary>
        public T At(float x, float y) => element.At(Anchor.Center, x, y);

        /// <summary>Puts its middle at an offset from a point of the parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            UiRect rect = UiRect.Of(element);
            rect.Place(anchor, new Vector2(x, y), rect.Size);
            return element;
        }

        /// <summary>Puts it inside an edge or a corner of the parent, with that gap to it.</summary>
        public T Pin(Vector2 edge, float gap = Margin) => element.Pin(edge, gap, gap);

        /// <summary>As the other form, with a gap for each axis. On an axis on which it is centred, the gap has no effect.</summary>
        public T Pin(Vector2 edge, float gapX, float gapY)
        {
            Vector2 offset = (Vector2.One - edge * 2f) * (UiRect.Of(element).Size * 0.5f + new Vector2(gapX, gapY));
            return element.At(edge, offset.X, offset.Y);
        }

        /// <summary>Stretches it over its parent, whatever a row or column there would do.</summary>
        public T Fill(float margin = 0f) => element.Fill(new Insets(margin));

        public T Fill(Insets margin)
        {
            UiRect.Of(element).Stretch(margin).IgnoresLayout = true;
            return element;
        }

        /// <summary>Stretches it over the parent's width at its top, middle or bottom, keeping its height.</summary>
        public T Across(Vector2 edge, float gap = 0f)
        {
            float height = UiRect.Of(element).Size.Y;
            var margin = new Insets(0f, gap * (1f - 2f * edge.Y) - height * edge.Y, 0f, gap * (2f * edge.Y - 1f) - height * (1f - edge.Y));
            UiRect.Of(element).Stretch(edge with { X = 0f }, edge with { X = 1f }, margin);
            return element;
        }

        /// <summary>Takes it out of the row or column that it stands in.</summary>
        public T Loose()
        {
            UiRect.Of(element).IgnoresLayout = true;
            return element;
        }

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            element.Transform.LocalEulerAngles = Vector3.UnitZ * degrees;
            return element;
        }

        public T Named(string name)
        {
            element.SceneObject.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.SceneObject.SetActive(false);
            return element;
        }
    }
}
