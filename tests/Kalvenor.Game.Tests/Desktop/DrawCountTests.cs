namespace Kalvenor.Game.Tests;

/// <summary>The count of a frame's triangles and calls by mesh, which the bench reads to find where they go, adds up to the frame's own.</summary>
public class DrawCountTests
{
    [Fact]
    public void Every_triangle_and_call_sent_is_counted_against_the_mesh_sent_in_the_picture_or_the_shadow() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        GameView.Aim(4);
        var coarse = Shape.Of(s => s.Ball(default, 0.3f, Color.White, 6));
        var fine = Shape.Of(s => s.Ball(default, 0.3f, Color.White, 16));
        var ball = new Mesh(fine.Vertices, fine.Indices, fine.SolidIndexCount) { Caster = coarse };
        var box = Shape.Of(s => s.Box(default, new(1, 1, 1), Color.White));

        // A crowd of one mesh, which the card is sent by the cones that its instances see it from, and a single thing whose far side is
        // left out.
        for (var i = 0; i < 30; i++)
            Scene.Create($"ball{i}").Add(new MeshView(ball)).Node.Position = new((i % 6 * 0.6f) - 1.5f, 0, (i / 6 * 0.6f) - 1.2f);
        Scene.Create("box").Add(new MeshView(box));
        game.Step();
        game.DrawFrame();
        game.Renderer.Count.ByMesh = [];
        game.DrawFrame();

        var (sent, count) = (game.Renderer.Count.ByMesh, game.Renderer.Count);
        count.ByMesh = null;
        Assert.Equal(count.Triangles, sent.Values.Sum(mesh => mesh.Lit + mesh.Shadow));
        Assert.Equal(count.Calls, sent.Values.Sum(mesh => mesh.Calls));
        Assert.Equal(0, sent[ball].Shadow);
        Assert.InRange(sent[ball].Lit, 30 * ball.SolidIndexCount / 6, (30 * ball.SolidIndexCount / 3) - 1);
        Assert.Equal(0, sent[coarse].Lit);
        Assert.InRange(sent[coarse].Shadow, 30 * coarse.SolidIndexCount / 6, (30 * coarse.SolidIndexCount / 3) - 1);
        Assert.InRange(sent[box].Lit, 1, (box.SolidIndexCount / 3) - 1);
    });
}
