namespace Kalvenor.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; yaw 90 faces +x.</summary>
public static class Turn
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Matrix4x4 Matrix(float yaw, float pitch = 0, float roll = 0) => Matrix4x4.CreateFromQuaternion(Euler(pitch, yaw, roll));

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var upright = MathF.Abs(m.M32) < 0.99999f;
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var yaw = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
        var roll = upright ? MathF.Atan2(m.M12, m.M22) : 0;
        return new(Wrap(float.RadiansToDegrees(pitch)), Wrap(float.RadiansToDegrees(yaw)), Wrap(float.RadiansToDegrees(roll)));
    }

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Euler(-float.RadiansToDegrees(MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length())), YawOf(direction), 0);

    /// <summary>The shortest way round from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
