/*
 * Ties each emoji and sign path to a method that paints it. Register hands every painter to Icon,
 * directly or through Emoji, which looks the path up from the CustomerEmoji value; the painting
 * itself runs later, in a frame from -50 to 50 both ways. Painters build on each other: Laughing
 * starts from Happy, Cheer reuses Thumb, and three faces and signs share Drop, Bubble or Sunny, so
 * a change to one of these shows in several sprites.
 */
using Kalvenor.Game.People;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The emojis and signs that float over people.</summary>
public sealed class FollowSprites : SpritePack
{
    /// <summary>
    /// Kept as ints because a Pigment cannot be const; the implicit conversion makes them opaque
    /// colours where they are used.
    /// </summary>
    private const int Sunny = 0xffd23c, Water = 0x5fd0ff;

    public override void Register()
    {
        Emoji(CustomerEmoji.Good, p => Thumb(p, 0x58d66b));
        // Half a turn about the centre makes the thumb point down and carries the cuff from (-29,
        // 16) to (29, -16), so it ends up on the right.
        Emoji(CustomerEmoji.Bad, p => p.At(0, 0, 1, down => Thumb(down, 0xff6b5d), turn: 180));
        Emoji(CustomerEmoji.Happy, Happy);
        Emoji(CustomerEmoji.Sad, Angry);
        Emoji(CustomerEmoji.Hungry, Hungry);
        Emoji(CustomerEmoji.StrengthNotEnough, FlatBattery);
        // The mark is path text that becomes a Figure. It must be centred on (27, 25), where Scale
        // puts its disc: this cross runs from 20 to 34 across and 18 to 32 down.
        Emoji(CustomerEmoji.OverWeight, p => Scale(p, 0xff6b5d, "M20 18 34 32M34 18 20 32"));
        Emoji(CustomerEmoji.LoseWeight, p => Scale(p, 0x58d66b, "M18 25 25 32 36 19"));
        Icon(EmojiSprite.TiredFace, Tired);
        Icon(EmojiSprite.SweatDrop, Drop);
        Icon(EmojiSprite.Flame, Flame);
        Icon(EmojiSprite.Cheer, Cheer);
        Icon(EmojiSprite.AddCoach, AddCoach);
        Icon(EmojiSprite.RoundBubble, p => p.Solid(Bubble(), 0xffffff));

        // These appear only in the chat of the tower's audience.
        Icon(EmojiSprite.Folder + "good_emoji", p => Thumb(p, Palette.Blue));
        Icon(EmojiSprite.Folder + "haha_emoji", Laughing);
        Icon(EmojiSprite.Folder + "love_emoji", InLove);
    }

    private static void Emoji(CustomerEmoji emoji, Action<Painter> paint) => Icon(EmojiSprite.GetEmojiPath(emoji), paint);

    /// <summary>
    /// The tail starts at y 26, inside the disc that reaches down to 33, so the two join into one
    /// shape without a seam.
    /// </summary>
    private static Figure Bubble() => Disc(0, -6, 39) + Svg("M-13 26H13L0 45Z");

    private static void Thumb(Painter p, Pigment cuff)
    {
        p.Solid(Svg("M-18-6C-6-14-4-26-3-40 12-44 16-28 11-12H34C44-12 44 0 40 6L32 32C30 38 26 39 20 39H-18Z").Softened(4), Sunny);
        p.Line("M24 3H39M22 16H36M20 28H32", 0xc98a12, 3);
        p.Solid(Box(-29, 16, 22, 50, 6), cuff);
    }

    private static void Happy(Painter p)
    {
        p.Solid(Disc(0, 0, 44), Sunny);
        p.Line("M-26-8Q-17-22-8-8M8-8Q17-22 26-8", Palette.Ink, 6);
        // T mirrors the control point (20, 30) through (0, 30) to (-20, 30), which gives the left
        // half of the mouth the same curve as the right.
        p.Inked("M-22 6H22Q20 30 0 30T-22 6Z", 0x9c2f3f);
        p.Flat(Oval(0, 23, 11, 6), 0xff7d8a);
    }

    private static void Laughing(Painter p)
    {
        Happy(p);
        p.At(-36, 8, 0.3f, Drop, turn: 25);
        p.At(36, 8, 0.3f, Drop, turn: -25);
    }

    private static void InLove(Painter p)
    {
        var eye = SymbolArt.HeartShape.Scaled(0.38f).Moved(18, -10);
        p.Solid(Disc(0, 0, 44), Sunny);
        p.Flat(eye + eye.Mirrored(), Palette.Red);
        p.Line("M-17 17Q0 33 17 17", Palette.Ink, 6);
    }

    private static void Angry(Painter p)
    {
        p.Solid(Disc(0, 0, 44), 0xff6b4d);
        p.Flat(Disc(-15, -2, 6) + Disc(15, -2, 6), Palette.Ink);
        // Further number pairs after an M draw straight lines, so the first two pieces are the
        // brows and the third, with its Q, is the mouth.
        p.Line("M-27-20-7-11M27-20 7-11M-16 25Q0 11 16 25", Palette.Ink, 6);
    }

    private static void Tired(Painter p)
    {
        p.Solid(Disc(0, 0, 44), Sunny);
        p.Line("M-26-15-11-7-26 1M26-15 11-7 26 1", Palette.Ink, 6);
        p.Inked(Oval(0, 21, 13, 10), 0x9c2f3f);
        p.At(30, -26, 0.42f, Drop, turn: -15);
    }

    private static void Hungry(Painter p)
    {
        p.Solid(Stroke("M0 0-26 26", 12) + Disc(-35, 25, 9) + Disc(-25, 35, 9), 0xfff6e0);
        p.Solid(Oval(0, -16, 25, 32).Turned(45), 0xe58a3a);
    }

    private static void FlatBattery(Painter p)
    {
        // The cap reaches down to y -31 and the case up to -35, an overlap that merges them under
        // one outline.
        p.Solid(Box(0, 4, 50, 78, 10) + Box(0, -38, 22, 14, 4), 0xffffff);
        p.Flat(Box(0, 27, 36, 15, 4), 0xff3b4d);
        p.Flat("M5-26-11-2H-1L-5 15 11-9H1Z", 0xff3b4d);
    }

    private static void Scale(Painter p, Pigment verdict, Figure mark)
    {
        p.Solid(Box(-3, -3, 78, 78, 18), 0xeaf2ff);
        p.Inked(Wedge(-3, 0, 29, -62, 124), verdict.Lighter(0.5f));
        p.Line("M-3 0 8-20", Palette.Ink, 5);
        p.Solid(Disc(27, 25, 18), verdict);
        p.Line(mark, 0xffffff, 6);
    }

    /// <summary>
    /// Nearly fills the frame, from the tip at y -44 to the bottom at 43, so the faces shrink it
    /// through At.
    /// </summary>
    private static void Drop(Painter p) => p.Solid("M0-44C12-22 29-6 29 14A29 29 0 0 1-29 14C-29-6-12-22 0-44Z", Water);

    private static void Flame(Painter p)
    {
        p.Solid("M2-44C8-24 33-14 33 12A33 32 0 0 1-33 12C-33 0-27-10-20-16-18-8-15-5-12-4-14-20-8-34 2-44Z", 0xff6b2d);
        p.Flat("M0-2C6 8 16 12 16 23A16 15 0 0 1-16 23C-16 12-5 8 0-2Z", Sunny);
    }

    private static void Cheer(Painter p)
    {
        p.Solid(Star(0, 0, 46, 10, 0.76f), 0xff8a3c);
        p.At(0, -2, 0.6f, thumb => Thumb(thumb, Water));
    }

    private static void AddCoach(Painter p)
    {
        p.Solid(Bubble(), 0x3fb0ff);
        // The intersection cuts the oval flat at y 19 to make shoulders. Uncut it would reach 42,
        // past the round of the bubble, which ends at 33.
        p.Flat(Disc(-4, -18, 13) + (Oval(-4, 20, 24, 22) & Box(-4, 6, 60, 26, 4)), 0xffffff);
        p.Solid(Disc(27, 12, 17), 0x58d66b);
        p.Line("M19 11H35M27 3V19", 0xffffff, 6);
    }
}
