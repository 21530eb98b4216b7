namespace Kalvenor.Game.People;

/// <summary>Where the map camera puts world points on the screen, worked out once for a whole crowd.</summary>
internal readonly struct MapView
{
    private readonly Vector3 eye, right, up;

    public MapView(Camera camera)
    {
        var unitsPerMetre = Screen.Height / 2 / camera.HalfHeight;
        (eye, right, up) = (camera.Node.Position, camera.Node.Right * unitsPerMetre, camera.Node.Up * unitsPerMetre);
    }

    /// <summary>Null between maps.</summary>
    public static MapView? Current => Camera.Main is { } camera ? new MapView(camera) : null;

    /// <summary>Whether a point is in the picture, or outside it by no more than a share of its size.</summary>
    public static bool Shows(Vector3 point, float margin = 0) =>
        Current is { } view && Vector2.LessThanOrEqualAll(Vector2.Abs(view.ToCanvas(point)), Screen.Size * (0.5f + margin));

    /// <summary>In screen units from the centre of the screen.</summary>
    public Vector2 ToCanvas(Vector3 point) => new(Vector3.Dot(point - eye, right), Vector3.Dot(point - eye, up));
}
