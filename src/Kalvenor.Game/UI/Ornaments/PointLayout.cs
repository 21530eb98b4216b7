namespace Kalvenor.Game.UI;

/// <summary>Which of a line of points lies on the origin: the first, the middle or the last.</summary>
public enum PointLayoutAlignment { Top, Center, Bottom }

/// <summary>Lays out evenly spaced child nodes named "1", "2" and so on.</summary>
public sealed class PointLayout : Component
{
    public int PointCount { get; set; }

    public PointLayoutAlignment Alignment { get; set; }

    public Vector3 Interval { get; set; }

    public void GeneratePointLayout()
    {
        for (var index = 0; index < PointCount; index++)
        {
            var point = Node.Children.ElementAtOrDefault(index) ?? Node.AddChild("");
            (point.Name, point.LocalPosition) = ($"{index + 1}", GetPosition(index));
        }

        while (Node.Children.Count > PointCount)
            Node.Children[^1].DestroyNow();
    }

    public Vector3 GetPosition(int index) => Interval * Alignment switch
    {
        PointLayoutAlignment.Top => index,
        PointLayoutAlignment.Center => index - (PointCount - 1) / 2f,
        PointLayoutAlignment.Bottom => index - PointCount + 1,
        _ => 0,
    };
}
