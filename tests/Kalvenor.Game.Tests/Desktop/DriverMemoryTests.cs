using Kalvenor.Desktop;

namespace Kalvenor.Game.Tests;

/// <summary>
/// A steady frame of many triangles asks the system for no fresh memory: the driver's scratch stays from frame to frame, and what it
/// holds at once is bounded by the parts the frame is handed over in, however the crowd gathers.
/// </summary>
public class DriverMemoryTests
{
    [Fact]
    public void A_steady_crowded_frame_takes_no_fresh_pages() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        if (!OperatingSystem.IsLinux())
            return;
        GameView.Aim(12);

        // A crowd of round things of many kinds, each turned its own way, as people are: some hundred thousand triangles in many draws,
        // handed over in parts.
        const int Kinds = 40;
        var kinds = Enumerable.Range(0, Kinds).Select(kind => Shape.Of(shape =>
            shape.Ball(new(0, 0.5f, 0), 0.4f, new Color(kind / (float)Kinds, 0.5f, 0.3f), sides: 24))).ToArray();
        for (var i = 0; i < 400; i++)
        {
            var body = Scene.Create($"body{i}");
            (body.Position, body.LocalEuler) = (new((i % 20) - 10, 0, (i / 20) - 10), new(0, i * 37, 0));
            body.Add(new MeshView(kinds[i % Kinds]));
        }

        for (var frame = 0; frame < 10; frame++)
            game.DrawFrame();
        var before = ThreadFaults.Count();
        const int Frames = 20;
        for (var frame = 0; frame < Frames; frame++)
            game.DrawFrame();
        var perFrame = (ThreadFaults.Count() - before) / (double)Frames;

        // A few are the runtime's own; the driver's scratch, taken afresh, is hundreds of pages a frame.
        Assert.True(perFrame < 20, $"a steady frame of {game.Renderer.Count.Triangles} triangles faults in {perFrame:0.#} fresh pages on the drawing thread");
    });

    [Fact]
    public void A_crowd_gathered_on_one_mesh_is_handed_over_in_parts_of_the_usual_size() => Scenario.Run(new GameSetup { Launches = false }, game =>
    {
        GameView.Aim(12);

        // One mesh hundreds of times over: turned every way and casting shadows, as people are, and as many again casting none, as the
        // shadows at people's feet, which are drawn in their own order.
        var ball = Shape.Of(shape => shape.Ball(new(0, 0.5f, 0), 0.4f, Color.White, sides: 24));
        for (var i = 0; i < 800; i++)
        {
            var body = Scene.Create($"ball{i}");
            (body.Position, body.LocalEuler) = (new((i % 20 * 0.5f) - 5, 0, (i / 20 * 0.5f) - 10), new(0, i * 37, 0));
            body.Add(new MeshView(ball) { CastsShadow = i < 400 });
        }

        game.DrawFrame();
        game.DrawFrame();
        var count = game.Renderer.Count;
        Assert.True(count.Triangles > 10 * Parts.Size, $"the frame sends only {count.Triangles} triangles");
        Assert.InRange(count.LargestPart, 1, Parts.Size);
    });
}
