namespace Kalvenor.Game.World;

/// <summary>The yaw that faces along each ground axis.</summary>
public static class Facing
{
    public const float PlusZ = 0;
    public const float PlusX = 90;
    public const float MinusZ = 180;
    public const float MinusX = -90;

    /// <summary>The step of some length straight ahead at a yaw.</summary>
    public static Vector3 Ahead(float yaw, float length) =>
        new Vector3(float.SinPi(yaw / 180), 0, float.CosPi(yaw / 180)) * length;

    internal static void Face(this Customer customer, float yaw) => customer.SetRotate(new Vector3(0, yaw, 0));
}
