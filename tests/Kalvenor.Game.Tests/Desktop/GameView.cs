namespace Kalvenor.Game.Tests;

/// <summary>A camera on a bare scene, looking at the middle of the world from the game's own angle and from far enough back.</summary>
static class GameView
{
    /// <summary>The camera, in daylight on black, seeing <paramref name="halfHeight"/> units above and below the middle.</summary>
    public static Camera Aim(float halfHeight)
    {
        var rig = Scene.Create("rig");
        rig.LocalEuler = new(37, 228, 0);
        rig.Position = -rig.Forward * 200;
        var camera = rig.Add<Camera>();
        (camera.HalfHeight, camera.Background, camera.Lighting) = (halfHeight, Color.Black, Lighting.Daylight);
        return camera;
    }
}
