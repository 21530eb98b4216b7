namespace Kalvenor.Game.Tests;

/// <summary>
/// A coarser detail is a saving only while nobody can see it. At the largest size on the screen at which a figure is drawn so, its
/// outline from the map's camera, and the outline of what it throws into the sun's map, are held to the crowd's own mesh, which throws
/// its shadow from itself. The sun's map has a cell for every pixel or two of the picture, so a shadow is held to the picture's pixel.
/// </summary>
public sealed class FigureOutlineTests
{
    private const int Film = 640;

    /// <summary>
    /// Customers of both builds, heavy in their own clothes and heavy and fit in sport clothes, standing and in mid-stride, turned every
    /// way: the pixels, summed over every view, that lie more than a pixel beyond the crowd's outline or short of it. The crowd's shadow
    /// keeps to its outline. From afar the figure and its shadow stray by these many, which no coarser mesh may add to: the shadow's
    /// are mostly a pixel or two round the trunk and the limbs, whose shadows have fewer sides.
    /// What the figure shows in each colour of its own is held so too, its eyes, cheeks and mouth among them: a mark that the coarser
    /// head hides, or one drawn smaller, leaves a face without it. And whatever the sun sees of the figure is in the sun: wherever what
    /// throws its shadow stands before what is seen by more than the lift that keeps a surface out of its own shadow, the figure is
    /// dotted with a shadow of its own. Marks a pixel or two across come and go with the size too, so the far figure is held so at
    /// three fifths of that size as well, where they are a pixel or less.
    /// </summary>
    [Theory]
    [InlineData(Detail.Far, 1, 638, 27425, 9047, 12863)]
    [InlineData(Detail.Far, 0.6f, 10, 3955, 2777, 3083)]
    [InlineData(Detail.Crowd, 1, 0, 0, 0, 0)]
    public void AFigureAndItsShadowKeepTheCrowdsOutline(
        Detail detail, float ofLargest, int figureCeiling, int shadowCeiling, int colourCeiling, int dotCeiling) =>
        Scenario.Run(new GameSetup { Launches = false }, _ =>
        {
            var pixelsPerUnit = Person.LargestShownAt(detail) * ofLargest;
            var (camera, sun) = (Turn.Euler(CameraCtrl.Angle), Turn.Facing(-Lighting.Daylight.ToSun));
            var (figure, shadow) = (new List<(int Pixels, string View)>(), new List<(int Pixels, string View)>());
            var (colours, dots) = (new List<(int Pixels, string View)>(), new List<(int Pixels, string View)>());
            var palette = new Dictionary<(uint, Color), int>();
            foreach (var type in Data_Customer.data.Keys.Where(type => type > 0).Take(4))
            {
                var sport = Data_Customer.data[type].Sex == 0 ? $"man/man_s_{1 + (type % 6)}" : $"woman/woman_s_{1 + (type % 6)}";
                foreach (var (clothes, blend) in ((string?, float)[])[(null, 80), ($"Prefabs/Customer/mat/{sport}", 80), ($"Prefabs/Customer/mat/{sport}", 10)])
                {
                    foreach (var anim in (CustomerAnim[])[CustomerAnim.Idle, CustomerAnim.Walk])
                    {
                        var model = Characters.OfType(type, Pose.Of(anim).At(0.3f), clothes, blend);
                        for (var turn = 0; turn < 360; turn += 45)
                        {
                            model.LocalEuler = new(0, turn, 0);
                            var view = $"type {type} in {clothes ?? "its own clothes"} at {blend}, {anim}, turned {turn}";
                            var person = model.Get<Person>()!;
                            var crowd = Picture(person, Detail.Crowd, pixelsPerUnit, camera, caster: false, palette);
                            var coarser = Picture(person, detail, pixelsPerUnit, camera, caster: false, palette);
                            figure.Add((Strays(coarser, crowd, byColour: false), view));
                            colours.Add((Strays(coarser, crowd, byColour: true), view));
                            var crowdFromSun = Picture(person, Detail.Crowd, pixelsPerUnit, sun, caster: false, palette);
                            var casterFromSun = Picture(person, detail, pixelsPerUnit, sun, caster: true, palette);
                            shadow.Add((Strays(casterFromSun, crowdFromSun, byColour: false), view));
                            dots.Add((InOwnShadow(Picture(person, detail, pixelsPerUnit, sun, caster: false, palette), casterFromSun), view));
                        }
                    }
                }
            }

            var (strays, shadowStrays) = (figure.Sum(one => one.Pixels), shadow.Sum(one => one.Pixels));
            var (colourStrays, dotted) = (colours.Sum(one => one.Pixels), dots.Sum(one => one.Pixels));
            Assert.True(strays <= figureCeiling && shadowStrays <= shadowCeiling && colourStrays <= colourCeiling && dotted <= dotCeiling,
                $"At {pixelsPerUnit:0.#} pixels a unit the figure strays by {strays} pixels, most in {figure.MaxBy(one => one.Pixels).View}, "
                + $"its shadow by {shadowStrays}, most in {shadow.MaxBy(one => one.Pixels).View}, its colours by {colourStrays}, most in "
                + $"{colours.MaxBy(one => one.Pixels).View}, and {dotted} pixels that the sun sees are in its shadow, most in "
                + $"{dots.MaxBy(one => one.Pixels).View}");
        });

    /// <summary>A figure on film: what each pixel shows, how deep, and how far it is lifted off its surface to look up its shadow.</summary>
    private sealed record Shot(int[,] Shown, float[,] Depth, float[,] Lift);

    /// <summary>How many pixels the coarser figure shows more than a pixel from any that the crowd's shows, or leaves so.</summary>
    private static int Strays(Shot coarser, Shot crowd, bool byColour) => Beyond(coarser, crowd, byColour) + Beyond(crowd, coarser, byColour);

    /// <summary>
    /// What each pixel of the film shows, the nearest triangle's colour as the figure wears it (0 where there is nothing), seen without
    /// perspective as the map's camera and the sun see it: the meshes that the picture draws, or those that the sun's map draws in
    /// their place. The palette numbers the colours alike in every picture.
    /// </summary>
    private static Shot Picture(
        Person person, Detail detail, float pixelsPerUnit, Quaternion viewer, bool caster, Dictionary<(uint, Color), int> palette)
    {
        var list = new DrawList();
        person.Draw(list, detail);
        var toFilm = Matrix4x4.CreateTranslation(0, -1.2f, 0) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(viewer))
            * Matrix4x4.CreateScale(pixelsPerUnit, -pixelsPerUnit, pixelsPerUnit) * Matrix4x4.CreateTranslation(Film / 2f, Film / 2f, 0);
        var (shown, depth, lift) = (new int[Film, Film], new float[Film, Film], new float[Film, Film]);
        foreach (var batch in list.Batches.Where(batch => !caster || batch.Key.CastsShadow))
        {
            var mesh = caster ? batch.Key.Mesh.Caster ?? batch.Key.Mesh : batch.Key.Mesh;
            foreach (var instance in batch.Instances)
            {
                var place = instance.World * toFilm;
                var corners = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, place));
                for (var i = 0; i < mesh.SolidIndexCount; i += 3)
                {
                    var first = mesh.Vertices[mesh.Indices[i]];
                    var worn = (first.Color, first.Tintable == 0 ? default : instance.Tint);
                    if (!palette.TryGetValue(worn, out var colour))
                        palette.Add(worn, colour = palette.Count + 1);
                    Fill(shown, depth, lift, colour, corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
                }
            }
        }

        return new(shown, depth, lift);
    }

    private static void Fill(int[,] shown, float[,] depth, float[,] lift, int colour, Vector3 a, Vector3 b, Vector3 c)
    {
        var area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-6f)
            return;

        // The picture lifts each point off its surface by so many of the sun's cells, a cell to a pixel here, before it looks up its
        // shadow: that many pixels towards the sun on a surface that faces it, fewer as it turns away.
        var normal = Vector3.Cross(b - a, c - a);
        var lifted = 1.6f * MathF.Abs(normal.Z) / normal.Length();
        var (left, right) = (Math.Max(0, (int)MathF.Min(a.X, MathF.Min(b.X, c.X))), Math.Min(Film - 1, (int)MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var (top, bottom) = (Math.Max(0, (int)MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), Math.Min(Film - 1, (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var centre = new Vector3(x + 0.5f, y + 0.5f, 0);
                var (u, v, w) = (Edge(b, c, centre) / area, Edge(c, a, centre) / area, Edge(a, b, centre) / area);
                var z = (u * a.Z) + (v * b.Z) + (w * c.Z);
                if (u >= 0 && v >= 0 && w >= 0 && (shown[y, x] == 0 || z < depth[y, x]))
                    (shown[y, x], depth[y, x], lift[y, x]) = (colour, z, lifted);
            }
        }
    }

    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));

    /// <summary>
    /// How many pixels one shows with none that the other shows among them and their eight neighbours: anything at all, or the same
    /// colour.
    /// </summary>
    private static int Beyond(Shot one, Shot other, bool byColour)
    {
        var count = 0;
        for (var y = 1; y < Film - 1; y++)
        {
            for (var x = 1; x < Film - 1; x++)
            {
                var colour = one.Shown[y, x];
                var near = colour == 0;
                for (var dy = -1; dy <= 1 && !near; dy++)
                {
                    for (var dx = -1; dx <= 1 && !near; dx++)
                        near = byColour ? other.Shown[y + dy, x + dx] == colour : other.Shown[y + dy, x + dx] != 0;
                }

                count += near ? 0 : 1;
            }
        }

        return count;
    }

    /// <summary>How many pixels of what the sun sees of a figure lie behind what throws its shadow there, by more than their lift.</summary>
    private static int InOwnShadow(Shot seen, Shot caster)
    {
        var count = 0;
        for (var y = 0; y < Film; y++)
        {
            for (var x = 0; x < Film; x++)
                count += seen.Shown[y, x] != 0 && caster.Shown[y, x] != 0 && caster.Depth[y, x] < seen.Depth[y, x] - seen.Lift[y, x] ? 1 : 0;
        }

        return count;
    }
}
