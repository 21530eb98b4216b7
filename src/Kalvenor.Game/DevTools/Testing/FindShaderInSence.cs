/*
 * Walks the node tree of the scene on a button press and logs the path and shader name of each
 * node that matches the search. CheckShader empties the shared result list, CheckAndChildren fills
 * it from the roots down, and only then is it logged. ShaderOf picks one of three fixed names from
 * the component a node carries.
 */
namespace Kalvenor.Game.DevTools;

/// <summary>A button that logs every node drawn with a given shader: "Mesh", "Mesh/Textured" or "Overlay".</summary>
public sealed class FindShaderInSence : View
{
    readonly List<(string Path, string Shader)> allPath = [];

    /// <summary>The name must match exactly, not just hold the search text.</summary>
    public bool FullCharactor { get; set; } = true;

    public string FindShaderName { get; set; } = "Nature";

    public void CheckShader()
    {
        // The list outlives a press, so without this a second press would log the earlier matches
        // again.
        allPath.Clear();
        foreach (var root in Scene.Roots)
            CheckAndChildren(root, "");
        foreach (var (path, shader) in allPath)
            Log.Error($"{path}, {shader}");
        if (allPath.Count == 0)
            Log.Error($"find 0 match {FullCharactor}");
    }

    protected override Widget Build() =>
        Button("", out var button, Tone.Night, Text("check", TextStyle.Caption)).Sized(160, 70).Do(_ => button.AddListener(CheckShader));

    /// <summary>
    /// A drawable wins over a graphic on the same node; a node with neither gives null and can't
    /// match.
    /// </summary>
    static string? ShaderOf(Node node) => node.Get<Drawable>() switch
    {
        MeshView { Material.Texture: not null } or Particles { Texture: not null } => "Mesh/Textured",
        not null => "Mesh",
        null => node.Get<Graphic>() is null ? null : "Overlay",
    };

    void CheckAndChildren(Node node, string parentPath)
    {
        // Slashes go on both sides of the name, so child B of root A reads "/A//B/".
        var path = $"{parentPath}/{node.Name}/";
        if (ShaderOf(node) is { } shader && (FullCharactor ? shader == FindShaderName : shader.Contains(FindShaderName, StringComparison.Ordinal)))
            allPath.Add((path, shader));
        foreach (var child in node.Children)
            CheckAndChildren(child, path);
    }
}
