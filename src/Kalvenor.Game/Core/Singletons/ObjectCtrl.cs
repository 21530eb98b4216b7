namespace Kalvenor.Game.Core;

/// <summary>Gives a scene that carries it a top-level node to hold its terrain.</summary>
public sealed class ObjectCtrl : MonoSingleton<ObjectCtrl>
{
    public Node? TerrainPanel { get; set; }

    public void InitPanels() => TerrainPanel = Scene.Create("Terrain");

    protected override void OnWake()
    {
        base.OnWake();
        InitPanels();
    }
}
