/*
 * Adds short helpers for size, scale, alpha and position to UiRect. Most pass straight through to
 * one property. The four corner setters share PlaceCorner, which works out where the pivot must go
 * and leaves the move to SetPositionOfPivot.
 */
namespace Greenreach.Game.Foundation.Utilities;

public static partial class ExtensionMethods
{
    extension(UiRect trans)
    {
        public void SetDefaultScale() => trans.Owner.LocalScale = Vector3.One;

        // With both anchors at the same point, the rect no longer stretches with its parent.
        public void SetPivotAndAnchors(Vector2 aVec) => trans.Pivot = trans.AnchorMin = trans.AnchorMax = aVec;

        public Vector2 GetSize() => trans.Size;

        public float GetWidth() => trans.Width;

        public float GetHeight() => trans.Height;

        /// <summary>It grows around its pivot.</summary>
        public void SetSize(Vector2 newSize) => trans.Size = newSize;

        public void SetWidth(float newSize) => trans.Width = newSize;

        public void SetHeight(float newSize) => trans.Height = newSize;

        /// <summary>Of its image, and if recursive of every image below it.</summary>
        public void SetAlpha(float value, bool recursive)
        {
            // A rect without an image of its own is skipped here, and the images below it are
            // still reached if recursive.
            trans.Get<Image>()?.Alpha = value;
            if (!recursive)
                return;

            foreach (var image in trans.GetAllInTree<Image>())
                image.Alpha = value;
        }

        /// <summary>On the screen, unlike the positions below, which are in the parent.</summary>
        public void SetX(float xPos) => trans.Position = trans.Position with { X = xPos };

        /// <summary>On the screen.</summary>
        public void SetY(float yPos) => trans.Position = trans.Position with { Y = yPos };

        // Takes the old Z along, so a move in the plane does not change the depth.
        public void SetPositionOfPivot(Vector2 newPos) =>
            trans.Owner.LocalPosition = new Vector3(newPos, trans.Owner.LocalPosition.Z);

        public void SetLeftBottomPosition(Vector2 newPos) => trans.PlaceCorner(Anchor.BottomLeft, newPos);

        public void SetLeftTopPosition(Vector2 newPos) => trans.PlaceCorner(Anchor.TopLeft, newPos);

        public void SetRightBottomPosition(Vector2 newPos) => trans.PlaceCorner(Anchor.BottomRight, newPos);

        public void SetRightTopPosition(Vector2 newPos) => trans.PlaceCorner(Anchor.TopRight, newPos);

        // Subtracts the corner's offset from the pivot. If that offset is (-50, -25) and the
        // corner should lie at (0, 0), the pivot goes to (50, 25).
        private void PlaceCorner(Vector2 corner, Vector2 place) => trans.SetPositionOfPivot(place - trans.Area.PointAt(corner));
    }
}
