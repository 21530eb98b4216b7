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
    /// are mostly a pixel or two round the limbs, whose shadows have few sides, and the hands and shoes, which throw none there.
    /// </summary>
    [Theory]
    [InlineData(Detail.Far, 638, 40720)]
    [InlineData(Detail.Crowd, 0, 0)]
    public void AFigureAndItsShadowKeepTheCrowdsOutline(Detail detail, int figureCeiling, int shadowCeiling) =>
        Scenario.Run(new GameSetup { Launches = false }, _ =>
        {
            var pixelsPerUnit = Person.LargestShownAt(detail);
            var (camera, sun) = (Turn.Euler(CameraCtrl.Angle), Turn.Facing(-Lighting.Daylight.ToSun));
            var (figure, shadow) = (new List<(int Pixels, string View)>(), new List<(int Pixels, string View)>());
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
                            figure.Add((Strays(model.Get<Person>()!, detail, pixelsPerUnit, camera, caster: false), view));
                            shadow.Add((Strays(model.Get<Person>()!, detail, pixelsPerUnit, sun, caster: true), view));
                        }
                    }
                }
            }

            Assert.True(figure.Sum(one => one.Pixels) <= figureCeiling && shadow.Sum(one => one.Pixels) <= shadowCeiling,
                $"At {pixelsPerUnit:0.#} pixels a unit the figure strays by {figure.Sum(one => one.Pixels)} pixels, most in "
                + $"{figure.MaxBy(one => one.Pixels).View}, and its shadow by {shadow.Sum(one => one.Pixels)}, most in {shadow.MaxBy(one => one.Pixels).View}");
        });

    /// <summary>How many pixels the coarser figure covers more than a pixel from any that the crowd's covers, or leaves so.</summary>
    private static int Strays(Person person, Detail detail, float pixelsPerUnit, Quaternion viewer, bool caster)
    {
        var crowd = Coverage(person, Detail.Crowd, pixelsPerUnit, viewer, caster: false);
        var coarser = Coverage(person, detail, pixelsPerUnit, viewer, caster);
        return Beyond(coarser, crowd) + Beyond(crowd, coarser);
    }

    /// <summary>
    /// The pixels whose centres a figure covers, seen without perspective as the map's camera and the sun see it: the meshes that the
    /// picture draws, or those that the sun's map draws in their place.
    /// </summary>
    private static bool[,] Coverage(Person person, Detail detail, float pixelsPerUnit, Quaternion viewer, bool caster)
    {
        var list = new DrawList();
        person.Draw(list, detail);
        var toFilm = Matrix4x4.CreateTranslation(0, -1.2f, 0) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(viewer))
            * Matrix4x4.CreateScale(pixelsPerUnit, -pixelsPerUnit, 1) * Matrix4x4.CreateTranslation(Film / 2f, Film / 2f, 0);
        var covered = new bool[Film, Film];
        foreach (var batch in list.Batches.Where(batch => !caster || batch.Key.CastsShadow))
        {
            var mesh = caster ? batch.Key.Mesh.Caster ?? batch.Key.Mesh : batch.Key.Mesh;
            foreach (var instance in batch.Instances)
            {
                var place = instance.World * toFilm;
                var corners = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, place));
                for (var i = 0; i < mesh.SolidIndexCount; i += 3)
                    Fill(covered, corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
            }
        }

        return covered;
    }

    private static void Fill(bool[,] covered, Vector3 a, Vector3 b, Vector3 c)
    {
        var area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-6f)
            return;
        var (left, right) = (Math.Max(0, (int)MathF.Min(a.X, MathF.Min(b.X, c.X))), Math.Min(Film - 1, (int)MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var (top, bottom) = (Math.Max(0, (int)MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), Math.Min(Film - 1, (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var centre = new Vector3(x + 0.5f, y + 0.5f, 0);
                covered[y, x] |= Edge(b, c, centre) / area >= 0 && Edge(c, a, centre) / area >= 0 && Edge(a, b, centre) / area >= 0;
            }
        }
    }

    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));

    /// <summary>How many pixels one covers with none that the other covers among them and their eight neighbours.</summary>
    private static int Beyond(bool[,] one, bool[,] other)
    {
        var count = 0;
        for (var y = 1; y < Film - 1; y++)
        {
            for (var x = 1; x < Film - 1; x++)
            {
                var near = !one[y, x];
                for (var dy = -1; dy <= 1 && !near; dy++)
                {
                    for (var dx = -1; dx <= 1 && !near; dx++)
                        near = other[y + dy, x + dx];
                }

                count += near ? 0 : 1;
            }
        }

        return count;
    }
}
