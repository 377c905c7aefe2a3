namespace Brambleholt.Game.Boards;

public sealed partial class Camera_Manager
{
    /// <summary>An authored rectangle that shuts off part of the board. A side without its marker does not apply.</summary>
    public sealed partial class HeavyBoundaries
    {
        public Node gameObject = null!;
        public float minX;
        public float maxX;
        public float minY;
        public float maxY;
        public bool hasMinX;
        public bool hasMaxX;
        public bool hasMinY;
        public bool hasMaxY;

        /// <summary>Reads the limits from the children named "MinX", "MaxX", "MinY" and "MaxY", and hides the rectangle.</summary>
        public static HeavyBoundaries ReadFrom(Node rectangle)
        {
            var boundaries = new HeavyBoundaries { gameObject = rectangle };
            foreach (var marker in rectangle.Children)
            {
                switch (marker.Name)
                {
                    case "MinX":
                        boundaries.SetMinX(marker.Position.X);
                        break;
                    case "MaxX":
                        boundaries.SetMaxX(marker.Position.X);
                        break;
                    case "MinY":
                        boundaries.SetMinY(marker.Position.Y);
                        break;
                    case "MaxY":
                        boundaries.SetMaxY(marker.Position.Y);
                        break;
                }
            }
            rectangle.IsActive = false;
            return boundaries;
        }

        public void SetMinX(float x) => (minX, hasMinX) = (x, true);

        public void SetMaxX(float x) => (maxX, hasMaxX) = (x, true);

        public void SetMinY(float y) => (minY, hasMinY) = (y, true);

        public void SetMaxY(float y) => (maxY, hasMaxY) = (y, true);

        /// <summary>Brings x up to the lower limit, then down to the upper one; true when it moved.</summary>
        public bool ClampX(ref float x) => Clamp(ref x, hasMinX, minX, hasMaxX, maxX);

        public bool ClampY(ref float y) => Clamp(ref y, hasMinY, minY, hasMaxY, maxY);

        static bool Clamp(ref float value, bool hasMin, float min, bool hasMax, float max)
        {
            var before = value;
            if (hasMin && value < min)
                value = min;
            if (hasMax && value > max)
                value = max;
            return value != before;
        }
    }
}
