namespace Brindlewick.Engine;

/// <summary>Directions and small conveniences for a left-handed world with y up and +z forward.</summary>
public static class VectorMaths
{
    /// <summary>A vector shorter than this has no direction.</summary>
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Length 1, or zero for a vector without a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The same vector at height 0.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Neither infinite nor NaN on any axis.</summary>
        public bool IsNumber => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        /// <summary>Laid on the floor: y becomes z.</summary>
        public Vector3 OnFloor => new(vector.X, 0, vector.Y);

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }
}
