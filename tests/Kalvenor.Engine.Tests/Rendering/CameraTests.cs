namespace Kalvenor.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void WhatIsJustOutsideThePictureIsKeptOnlyForItsShadow()
    {
        Scene.Create("camera").Add(new Camera { HalfHeight = 5 });
        var inside = Show("inside", y: 0);
        var aboveTheTop = Show("above the top", y: 6);
        var farAway = Show("far away", y: 20);
        var shadeless = Show("shadeless above the top", y: 6, castsShadow: false);

        var frame = new Frame();
        GameLoop.Draw(frame);
        var batches = frame.View(0).Meshes.Batches.ToDictionary(batch => batch.Key.Mesh, batch => (batch.Instances.Count, batch.ShadowOnly.Count));
        Assert.Equal((1, 0), batches[inside]);
        Assert.Equal((0, 1), batches[aboveTheTop]);
        Assert.False(batches.ContainsKey(farAway));
        Assert.False(batches.ContainsKey(shadeless));
    }

    static Mesh Show(string name, float y, bool castsShadow = true)
    {
        var mesh = new Mesh(Mesh.Card.Vertices, Mesh.Card.Indices, solidIndexCount: 6);
        Scene.Create(name).Add(new MeshView(mesh) { CastsShadow = castsShadow }).Node.Position = new(0, y, 50);
        return mesh;
    }
}
