/*
 * Checks which meshes reach a view's batches when they stand outside the picture. Each test sets
 * up a camera and some cards, draws one frame through GameLoop.Draw and reads view 0, where a mesh
 * is counted under Instances if seen and under ShadowOnly if only its shadow may be.
 */
namespace Kalvenor.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void WhatIsJustOutsideThePictureIsKeptOnlyForItsShadow()
    {
        Scene.Create("camera").Add(new Camera { HalfHeight = 5 });
        var inside = Show("inside", y: 0);
        var aboveTheTop = Show("above the top", y: 6);
        var farAway = Show("far away", y: 0, x: 40);
        var shadeless = Show("shadeless above the top", y: 6, castsShadow: false);

        var frame = new Frame();
        GameLoop.Draw(frame);
        // Pairs read as seen, then shadow only, so (0, 1) is a card kept for its shadow alone.
        var batches = frame.View(0).Meshes.Batches.ToDictionary(batch => batch.Key.Mesh, batch => (batch.Instances.Count, batch.ShadowOnly.Count));
        Assert.Equal((1, 0), batches[inside]);
        Assert.Equal((0, 1), batches[aboveTheTop]);
        Assert.False(batches.ContainsKey(farAway));
        Assert.False(batches.ContainsKey(shadeless));
    }

    [Fact]
    public void OnlyWhatTheSunThrowsIntoThePictureIsKeptForItsShadow()
    {
        // The sun stands up and to the right of this camera, so shadows fall down and to the left across the picture.
        Scene.Create("camera").Add(new Camera { HalfHeight = 5, Lighting = Lighting.Daylight with { ToSun = Vector3.Normalize(new(1, 1, 0)) } });
        // Half the picture's width in world units: the half height times the aspect ratio.
        var edge = 5 * Screen.Width / Screen.Height;
        Mesh[] kept = [Show("right of the picture", y: 0, x: edge + 1.5f), Show("tall above the top", y: 8), Show("above the right", y: 6, x: edge + 1)];
        // Shadows of the first two fall away from the picture, and the third stands too far off
        // for its shadow to reach.
        Mesh[] dropped = [Show("left of the picture", y: 0, x: -edge - 1.5f), Show("below the bottom", y: -6.5f), Show("far to the right", y: 0, x: edge + 30)];

        var frame = new Frame();
        GameLoop.Draw(frame);
        var batches = frame.View(0).Meshes.Batches.ToDictionary(batch => batch.Key.Mesh, batch => (batch.Instances.Count, batch.ShadowOnly.Count));
        Assert.All(kept, mesh => Assert.Equal((0, 1), batches[mesh]));
        Assert.All(dropped, mesh => Assert.False(batches.ContainsKey(mesh)));
    }

    static Mesh Show(string name, float y, bool castsShadow = true, float x = 0)
    {
        // A mesh of its own for each card, since batches are looked up by mesh.
        var mesh = new Mesh(Mesh.Card.Vertices, Mesh.Card.Indices, solidIndexCount: 6);
        Scene.Create(name).Add(new MeshView(mesh) { CastsShadow = castsShadow }).Node.Position = new(x, y, 50);
        return mesh;
    }
}
