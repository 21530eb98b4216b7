namespace Kalvenor.Game.UI;

/// <summary>The template paths of a view that is not simply "Prefabs/UI/" and its name without the "ui".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ViewPathAttribute(params string[] paths) : Attribute
{
    public IReadOnlyList<string> Paths => paths;
}
