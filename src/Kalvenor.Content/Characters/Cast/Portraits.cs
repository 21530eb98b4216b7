/*
 * Registers sprites for customers, coaches, a few special characters and the tutorial's guide.
 * Register picks a model and a stance for each path, and Head, Half and Guide pair it with a frame
 * and a sprite size. All three end in Of, which photographs the model from one shared angle, so
 * the pictures match.
 */
using Kalvenor.Game.Config;
using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>The icons and portraits of people: photographs of their very models, outlined in ink like the rest of the interface.</summary>
public sealed class Portraits : SpritePack
{
    private const float Yaw = 198, Pitch = 6;

    /// <summary>What a head icon and a half-length portrait show of a figure at its natural size.</summary>
    public static readonly Bounds HeadAndShoulders = new(new(-0.6f, 1.08f, 0), new(0.6f, 2.3f, 0));
    /// <summary>
    /// At 1.4 by 1.46 this is nearly square, like the 256 by 256 sprites that Half makes with it.
    /// </summary>
    public static readonly Bounds HalfLength = new(new(-0.7f, 0.92f, 0), new(0.7f, 2.38f, 0));

    private static readonly Bounds GuideFrame = new(new(-0.7f, 0.5f, 0), new(0.8f, 2.22f, 0));

    /// <summary>A sprite of the framed part of a model.</summary>
    public static Sprite Of(Func<Node> model, Bounds frame, float width, float height) => Darkroom.Sprite(new(width, height), canvas =>
    {
        // The outline grows with the square root of the height, so it thickens more slowly than
        // the picture: about 3.6 for 160 and 4.6 for 256.
        var (area, ink) = (SKRect.Create(width, height), MathF.Sqrt(height) / 3.5f);
        canvas.ClipRect(area);
        Darkroom.Photograph(canvas, area, model, ink, Yaw, Pitch, frame);
    });

    public override void Register()
    {
        // Rows may share an icon. The first row with a path supplies the model, and paths outside
        // Root are passed over.
        foreach (var customer in Data_Customer.data.Values.Where(row => row.HeadIconPath.StartsWith(Root, StringComparison.Ordinal))
            .DistinctBy(row => row.HeadIconPath))
        {
            Head(customer.HeadIconPath, () => Characters.OfType(customer.Id, CharacterPoses.Attentive));
        }

        foreach (var coach in Data_Coach.data.Values.DistinctBy(row => row.Icon))
        {
            Half(coach.Icon, () => Characters.OfType(coach.ResID, CoachStance(coach.ResID)));
        }

        Head(Root + "Handbook/caiwujingyingHead", () => SpecialCast.Accountant.Build(stance: CharacterPoses.Attentive));
        Half("UITextures/Coach/npc_1", () => SpecialCast.Gentleman.Build(stance: CharacterPoses.Waving));
        Half("UITextures/Coach/npc_2", () => SpecialCast.Lady.Build(stance: CharacterPoses.Waving));
        Guide("Guide_Role1", CharacterPoses.Waving);
        Guide("Guide_Role2", CharacterPoses.Encouraging);
    }

    /// <summary>
    /// The weight is tested before any remainder, so a row that starts above 50 is Encouraging
    /// whatever its number. A lighter row 7 leaves 1 and flexes, with its hips put back to standing
    /// height.
    /// </summary>
    private static Stance CoachStance(int type) => (type % 3) switch
    {
        _ when Data_Customer.data[type].blendValues[0][0] > 50 => CharacterPoses.Encouraging,
        0 => CharacterPoses.Encouraging,
        1 => EverydayPoses.Flex(new Beat(0.2f)) with { Hips = new(0, Stance.HipHeight, 0), Mood = Mood.Content },
        _ => CharacterPoses.Waving,
    };

    private static void Head(string path, Func<Node> model) => AssetLibrary.Register(path, () => Of(model, HeadAndShoulders, 160, 160));

    private static void Half(string path, Func<Node> model) => AssetLibrary.Register(path, () => Of(model, HalfLength, 256, 256));

    private static void Guide(string name, Stance stance) =>
        AssetLibrary.Register($"{Root}Guide/{name}", () => Of(() => SpecialCast.Guide.Build(stance: stance), GuideFrame, 400, 480));
}
