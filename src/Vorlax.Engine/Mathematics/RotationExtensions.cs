/*
 * Converts between quaternions and Euler angles in degrees, and builds, compares and blends
 * rotations. The two Euler conversions share one axis order, so they must change together. Facing
 * builds a rotation from three axes and falls back on Between when its up vector gives no sideways
 * axis. TurnTowards measures the gap with AngleBetween to decide how far along the arc a limited
 * step may go.
 */
namespace Vorlax.Engine.Mathematics;

/// <summary>Euler angles are degrees, applied as roll (z), pitch (x, positive is down), then yaw (y, 90 faces +x).</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // The matrix's third row is where forward ends up, so this is the length of its
                // level part. Near 0 the object looks straight up or down, where yaw and roll turn
                // about the same axis; all of the turn then goes to yaw, read from the right-hand
                // axis in the first row, and roll is 0.
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                bool vertical = level < 1e-4f;
                float pitch = MathF.Atan2(-m.M32, level);
                float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Maths.DegToRad);

        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.Up);

        /// <summary>The rotation whose forward is <paramref name="direction"/>; identity for a zero vector.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var z = direction.Unit;
            var x = Vector3.Cross(up, z).Unit;
            // Direction is zero or parallel to up, so no sideways axis exists.
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var a = from.Unit;
            var b = to.Unit;
            float dot = Vector3.Dot(a, b);
            if (dot > -0.999999f)
            {
                // The cross product has length sin θ, and 1 + cos θ beside it gives the half angle
                // once normalised: at 90 degrees both are 1 and become 0.707. A zero input gives
                // identity.
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + dot));
            }

            // For opposite directions both terms above vanish, so this is a half turn (w = 0)
            // about some perpendicular axis. Forward replaces Right when a lies nearly along x,
            // where the cross product would fade.
            return new Quaternion(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Forward).Unit, 0);
        }

        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

        // A quaternion and its negation are the same rotation, hence Abs. Min stops rounding above
        // 1 from making Acos return NaN.
        public static float AngleBetween(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.RadToDeg;

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees)
        {
            float angle = RotationExtensions.AngleBetween(from, to);
            // With 90 degrees to go and a step of 30, t is 1/3.
            return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
        }
    }

    // Rounding must not turn a level 0 into 359.99997.
    private static float Degrees(float radians) => MathF.Abs(radians) < 2e-6f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
