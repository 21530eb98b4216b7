/*
 * Builds treadmills by grade around the spot where the runner stands. Build makes a frame and a
 * separate belt from that one spot, whose height is the top of the deck, so feet, belt and frame
 * agree. AddBelt can also be used alone, to lay the same striped belt under another parent.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The running machines.</summary>
public sealed class Treadmills : IContentPack
{
    static readonly Lazy<Texture> Slats = new(() =>
    {
        var texture = new Texture(1, 32) { Repeats = true };
        // Four bytes make a pixel, and the fourth, alpha, is always full. Of every eight rows the
        // first two are white and the other six grey at 160, so the 32 rows hold four whole
        // stripes and repeat without a seam.
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = i % 4 == 3 || i / 4 % 8 < 2 ? byte.MaxValue : (byte)160;
        return texture;
    });

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues1/RunMachineEquipment{0}",
        grade => Build(grade, new(0.5f, 0.15f, Toward.Back, grade.Pick(0.2f, 0.2f, 0.5f))));

    /// <summary>A treadmill for a runner on this spot, whose height is that of the belt.</summary>
    public static Node Build(int grade, Spot runner)
    {
        var model = new Node("treadmill");
        // The frame stands at height 0 because Draw builds the deck's height into the mesh; that
        // is why the height belongs in the key beside the grade.
        model.Part("frame", Model.Shared(("treadmill", grade, runner.Y), s => Draw(s, grade, runner.Y)), new(runner.X, 0, runner.Z), runner.Yaw);
        AddBelt(model, "roll", runner);
        return model;
    }

    /// <summary>
    /// The belt's mesh holds no deck height, as the node's position supplies it; the 0.004 keeps it
    /// just above the deck's top face.
    /// </summary>
    public static void AddBelt(Node parent, string name, Spot runner) => parent.AddChild(name, runner.Position, runner.Yaw)
        .Showing(Model.Shared("belt", s => s.Floor(-0.5f, -1, 1, 1.9f, 0.004f, 0x565d80)), castsShadow: false)
        .Get<MeshView>()!.Material.Texture = Slats.Value;

    public static void Draw(Shape shape, int grade, float deck)
    {
        var (body, trim) = (grade.Paint(Stone, Orange, Chalk), grade.Paint(Slate, Charcoal, Gold));
        // The uprights, arms, crossbar and readout all hang on this point, so they rise with the
        // deck: grade 0 on a deck of 0.2 has it at 1.25.
        var console = new Vector3(0, deck + grade.Pick(1.05f, 1.15f, 1.2f), 1.15f);
        shape.Box(new(0, 0, 0.05f), new(1.4f, deck, 2.4f), grade == 2 ? Navy : body)
            .Box(new(0, 0, 1.1f), new(1.46f, deck + 0.16f, 0.42f), body, 0.12f)
            .BothSides(s => s
                .Rod(new(0.62f, deck, 1.15f), console with { X = 0.62f }, grade.Pick(0.05f, 0.07f, 0.09f), grade == 0 ? Slate : Steel)
                .If(grade > 0, s => s
                    .Pipe([console with { X = 0.62f }, new(0.78f, deck + 1, 0.9f), new(0.78f, deck + 0.95f, 0.1f)], 0.055f, trim)
                    .Box(new(0.61f, deck - 0.03f, -0.1f), new(0.2f, 0.08f, 2.05f), grade == 2 ? Chalk : Charcoal))
                .If(grade == 2, s => s
                    .Rod(new(0.78f, deck + 0.95f, 0.1f), new(0.68f, deck, -0.3f), 0.055f, trim)
                    .Glowing(s => s.Block(new(0.7f, deck / 2 - 0.05f, 0), new(0.04f, 0.1f, 2), Display))))
            .Rod(console with { X = -0.62f }, console with { X = 0.62f }, 0.06f, trim)
            .At(console, 180, s => s.Put(Electronics.Readout, grade), pitch: -25);
    }
}
