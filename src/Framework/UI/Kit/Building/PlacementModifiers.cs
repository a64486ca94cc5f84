using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>Says how large a piece is and where it goes.</summary>
public static class PlacementModifiers
{
    extension<T>(T piece)
        where T : Component
    {
        public T Size(float side) => piece.Size(side, side);

        public T Size(float width, float height) => piece.Width(width).Height(height);

        public T Width(float width)
        {
            piece.RectTransform.SetSize(Axis.Horizontal, width);
            return Ask(piece, element => (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (width, width, 0));
        }

        public T Height(float height)
        {
            piece.RectTransform.SetSize(Axis.Vertical, height);
            return Ask(piece, element => (element.MinHeight, element.PreferredHeight, element.FlexibleHeight) = (height, height, 0));
        }

        public T MinWidth(float width) => Ask(piece, element => element.MinWidth = width);

        public T MinHeight(float height) => Ask(piece, element => element.MinHeight = height);

        public T MaxWidth(float width) => Ask(piece, element => element.MaxWidth = width);

        public T MaxHeight(float height) => Ask(piece, element => element.MaxHeight = height);

        /// <summary>Takes a share of the spare width. Pieces of the same weight come out equally wide.</summary>
        public T Wide(float weight = 1) => Ask(piece, element => element.FlexibleWidth = weight);

        /// <summary>Takes a share of the spare height.</summary>
        public T Tall(float weight = 1) => Ask(piece, element => element.FlexibleHeight = weight);

        public T Grow(float weight = 1) => piece.Wide(weight).Tall(weight);

        /// <summary>Keeps its own size and goes to this place of the room that its group gives it.</summary>
        public T At(Anchor place) => Ask(piece, element => element.Alignment = place);

        /// <summary>Leaves its group and sits, at its own size, at a place of its parent. The margins count inwards.</summary>
        public T Pin(Anchor place, float x = 0, float y = 0)
        {
            RectTransform rect = piece.RectTransform;
            Vector2 point = place.ToPoint();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;
            rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            TreeModifiers.Ensure<ContentSizeFitter>(piece);
            return Free(piece);
        }

        /// <summary>Leaves its group and sits at a place of its parent, with a size that its owner may change later.</summary>
        public T Anchored(Anchor place, float width, float height)
        {
            RectTransform rect = piece.RectTransform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.ToPoint();
            rect.SizeDelta = new Vector2(width, height);
            return Free(piece);
        }

        /// <summary>Leaves its group and covers its parent, less the insets.</summary>
        public T Fill(Insets insets = default)
        {
            piece.RectTransform.Stretch(insets);
            return Free(piece);
        }

        /// <summary>Leaves its group and runs along the top, bottom, left or right edge of its parent.</summary>
        public T Dock(Anchor edge, float thickness)
        {
            RectTransform rect = piece.RectTransform;
            Vector2 point = edge.ToPoint();
            Vector2 along = point.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (point - along / 2, point + along / 2, point);
            (rect.SizeDelta, rect.AnchoredPosition) = ((Vector2.One - along) * thickness, Vector2.Zero);
            return Free(piece);
        }
    }

    private static T Free<T>(T piece)
        where T : Component => Ask(piece, element => element.IgnoreLayout = true);

    private static T Ask<T>(T piece, Action<LayoutElement> change)
        where T : Component
    {
        change(TreeModifiers.Ensure<LayoutElement>(piece));
        return piece;
    }
}
