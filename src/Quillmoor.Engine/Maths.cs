namespace Quillmoor.Engine;

/// <summary>Angles and blends. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A blend whose factor is clamped, so a long frame never overshoots.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxChange) => from + Math.Clamp(to - from, -maxChange, maxChange);

    /// <summary>One step of a spring that reaches its target in about so many seconds, without swinging past it.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float seconds, float delta)
    {
        var stiffness = 2 / seconds;
        var decay = MathF.Exp(-stiffness * delta);
        var travel = (velocity + stiffness * (from - to)) * delta;
        velocity = (velocity - stiffness * travel) * decay;
        return to + (from - to + travel) * decay;
    }

    /// <summary>The remainder in [0, length), also for negative values.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    /// <summary>Roll, then pitch (positive looks down), then yaw (positive turns clockwise seen from above).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The rotation of (pitch, yaw, roll).</summary>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The rotation without roll whose forward is the direction.</summary>
    public static Quaternion LookRotation(Vector3 direction) => Euler(direction.Pitch, direction.Yaw);

    extension(Vector3 vector)
    {
        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>The heading in [0, 360), clockwise from +Z.</summary>
        public float Yaw => Repeat(float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z)), 360);

        /// <summary>The angle below the horizon.</summary>
        public float Pitch => float.RadiansToDegrees(MathF.Atan2(-vector.Y, vector.Flat.Length()));

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>The unsigned angle between two directions; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }

    extension(Quaternion rotation)
    {
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
