/*
 * Paints three wide scenes with posed characters, a rosette and a card back, and files them under
 * their asset paths. The scenes go through Tableau, which supplies the backdrop, the clipping and
 * the frame, so shapes may run off the edge. Their coordinates start at the centre, with y growing
 * downwards. Camp and Graduates both begin with Field, and what is painted later covers what came
 * before.
 */
using Kalvenor.Game.Activities;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The pictures of the contest, the training camp and the card game.</summary>
sealed class MeetingSprites : SpritePack
{
    const float FitWeight = 55;

    static Stance Cheering => EverydayPoses.Cheer(new Beat(0.1f));

    public override void Register()
    {
        Tableau.Register(ActivityArt.Podium, 0x5b45c9, 0xb58cff, Podium);
        Tableau.Register(ActivityArt.Camp, 0x6cc8ff, 0xdff5ff, Camp);
        Tableau.Register(ActivityArt.Graduates, 0x6cc8ff, 0xfff3c0, Graduates);
        Icon(ActivityArt.Rosette, Rosette, 380);
        Picture(ActivityArt.CardBack, 270, 410, CardBack);
    }

    static void Podium(Painter p)
    {
        Tableau.Sunburst(p, 0, 40);
        Tableau.Bunting(p);
        Step(-215, 125, "2", 0xc3cde0, () => SpecialCast.StarCoach.Build(stance: CharacterPoses.Waving));
        Step(215, 140, "3", 0xd98a4e, () => SpecialCast.DiscoDancer.Build(stance: CharacterPoses.Encouraging));
        Step(0, 100, "1", Palette.Gold, () => SpecialCast.Athlete.Build(stance: Cheering));
        p.At(-372, 130, 1.1f, CurrencyArt.CoinPile);
        p.At(375, 120, 1.2f, CurrencyArt.Trophy);

        void Step(float x, float top, string place, Pigment metal, Func<Node> winner)
        {
            // The box runs 140 down from top, past the frame's lower edge at 185, so the step's
            // bottom is cut off.
            p.Solid(Box(x, top + 70, 210, 140, 12), metal);
            // Centres the place in the visible part: 190 is half the picture's height, so a top of
            // 100 puts it at 145.
            p.Text(place, x, (top + 190) / 2, 50, 0xffffff);
            Tableau.Person(p, x, top + 2, 310, winner);
        }
    }

    static void Field(Painter p)
    {
        p.Gloss(Disc(-300, -110, 40) + Disc(-255, -122, 50) + Disc(-205, -105, 36) + Disc(290, -120, 34) + Disc(335, -112, 42), 0.85f);
        p.Flat(Oval(-240, 90, 380, 100) + Oval(300, 90, 330, 120), 0x7fd67a);
        p.Flat(Box(0, 150, Tableau.Width, 120), 0xf07f5a);
        p.Line("M-440 92H440M-440 128H440M-440 170H440", 0xffffff, 4);
    }

    static void Camp(Painter p)
    {
        Field(p);
        p.Solid("M250 88 345-40 440 88Z", Palette.Gold);
        p.Inked("M318 86 345 14 372 86Z", Palette.Night);
        Tableau.Person(p, -290, 165, 370, () => SpecialCast.Guide.Build(stance: CharacterPoses.Encouraging));
        // The beat moves on by 0.1 a figure, 0.3, 0.4 and 0.5, so they are caught at different
        // points of the jump.
        foreach (var (i, type) in new[] { 1, 2, 3 }.Index())
            Tableau.Person(p, -90 + i * 160, 158, 320, () => Characters.OfType(type, FloorPoses.JumpingJack(new Beat(0.3f + i * 0.1f))));
    }

    static void Graduates(Painter p)
    {
        Field(p);
        Tableau.Bunting(p);
        // They stand at -300, -100, 100 and 300, cheering and waving by turns, and are given the
        // same weight.
        foreach (var (i, type) in new[] { 1, 2, 3, 4 }.Index())
            Tableau.Person(p, -300 + i * 200, 165, 350, () => Characters.OfType(type, i % 2 == 0 ? Cheering : CharacterPoses.Waving, weight: FitWeight));
    }

    static void Rosette(Painter p)
    {
        // Set before the shapes below, so that it applies to them.
        p.Outline = 2;
        var tail = Svg("M2 10 22 4 34 42 21 37 13 47Z");
        p.Solid(tail + tail.Mirrored(), Palette.Coral);
        p.Solid(Star(0, -10, 39, 16, 0.86f).Softened(3), Palette.Gold);
        p.Inked(Disc(0, -10, 26), Palette.Violet, 1.5f);
    }

    static void CardBack(Painter p)
    {
        var field = Box(0, 0, 228, 368, 18);
        p.Inked(Box(0, 0, 260, 400, 28), 0xffffff, 5);
        p.Flat(field, Palette.Coral);
        p.Inside(field, () =>
        {
            // A row is a pair of crossing diagonals. The one falling to the right meets the top
            // right corner at y -298, so the rows must start far above the field, whose top is at
            // -184.
            for (var y = -320; y <= 320; y += 46)
                p.Line($"M-120 {y - 120} 120 {y + 120}M120 {y - 120} -120 {y + 120}", 0xff8a7f, 5);
        });
        p.Inked(Disc(0, 0, 76), Palette.Gold, 4);
        p.Text("21", 0, 0, 84, 0xffffff);
    }
}
