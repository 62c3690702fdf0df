/*
 * Names the world's axes and adds small vector helpers that other code builds on. Unit maps very
 * short vectors to zero instead of NaN, and Limited and the Vector2 version of Unit follow the
 * same threshold or build on it. XZ and AtHeight are opposites: one drops the height for work in
 * plan, the other puts it back.
 */
namespace Vorlax.Engine.Mathematics;

/// <summary>The world is x right, y up, z forward.</summary>
public static class VectorExtensions
{
    /// <summary>
    /// Compared with squared lengths, so vectors of length 1e-6 or less count as zero.
    /// </summary>
    private const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Unit => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        // Still a Vector3, level with the origin, unlike XZ, which moves z into Y.
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The point as seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        // Returning the target itself at the end avoids a rounding error from Lerp, so callers can
        // compare for equality.
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => t >= 1 ? to : Vector3.Lerp(from, to, Maths.Clamp01(t));

        // A step longer than the gap adds just the gap, so it does not overshoot.
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).Limited(step);

        /// <summary>The unsigned angle in degrees; 0 if either vector is zero.</summary>
        public static float AngleBetween(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.RadToDeg;

        // The axes are damped independently. The caller must keep velocity and pass it back on the
        // next call.
        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime) => new(
            Maths.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime),
            Maths.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime),
            Maths.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime));

        // A vector within the limit comes back unchanged; (3, 4) limited to 2 becomes (1.2, 1.6).
        public Vector3 Limited(float length) => vector.LengthSquared() > length * length ? vector.Unit * length : vector;

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);
    }

    extension(Vector2 vector)
    {
        public Vector2 Unit => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>A point seen from above, put back at a height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
