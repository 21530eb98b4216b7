using Kalvenor.Content;
using SkiaSharp;

namespace Kalvenor.Game.Tests;

public sealed class BodyTests
{
    [Theory]
    [InlineData(200, 85)]
    [InlineData(109, 85)]
    [InlineData(89.5f, 47.5f)]
    [InlineData(70, 10)]
    [InlineData(60, 10)]
    public void TheShapeFollowsTheWeightBetweenArrivalAndTheLastGoal(float weight, float blend) =>
        Assert.Equal([blend], RoleFatFitHelper.CalFatFitByWeight(2, weight));

    /// <summary>Seen from above at the usual zoom, a heavy trunk has to read as a ball and a fit one as a wedge.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeavyBodyIsRoundAndAFitOneIsBroadAtTheShoulders(bool isWoman)
    {
        var (heavy, fit) = (Physique.OfBlend(isWoman, 80), Physique.OfBlend(isWoman, 10));
        var levels = Enumerable.Range(0, 81).Select(step => step / 10f).ToList();

        var girth = levels.Max(level => heavy.RingAt(level).X);
        var depth = levels.Max(level => heavy.RingAt(level).Z);
        var height = heavy.RingAt(Physique.Top).Y - heavy.RingAt(0).Y;
        Assert.InRange(2 * girth / height, 1.35f, 2);
        Assert.InRange(depth / girth, 0.9f, 1);

        var shoulders = fit.RingAt(Physique.Shoulders).X;
        var waist = levels.Where(level => level is >= Physique.Waist and <= Physique.Chest).Min(level => fit.RingAt(level).X);
        Assert.InRange(shoulders / waist, 1.55f, 2.5f);
        Assert.InRange(girth / shoulders, 1.5f, 4);
    }

    /// <summary>
    /// Changing into sportswear must not read as slimming: seen as the map sees it, a body is as wide in its street clothes as in its
    /// sport ones at every blend, skirts and sleeves included, while the blends themselves stay far apart.
    /// </summary>
    [Fact]
    public void ABodyIsAsWideInStreetClothesAsInSportClothes() => Scenario.Run(new GameSetup { Launches = false }, _ =>
    {
        var faults = new List<string>();
        foreach (var sex in (string[])["man", "woman"])
        {
            foreach (var style in Enumerable.Range(1, 6))
            {
                var widths = new List<int>();
                foreach (var blend in (int[])[80, 45, 10])
                {
                    var (street, sport) = (WidthOf(sex, "", style, blend), WidthOf(sex, "s_", style, blend));
                    if (street > sport * 1.08f || street < sport * 0.94f)
                        faults.Add($"{sex} {style} at {blend}: {street} px in street clothes, {sport} in sport clothes");
                    widths.Add(sport);
                }

                Assert.True(widths[0] > widths[1] * 1.2f && widths[1] > widths[2], $"{sex} {style}: {string.Join(", ", widths)} px");
            }
        }

        Assert.Empty(faults);

        // The widest row of the outline, in pixels of a fixed frame round the figure, from the map's own angle.
        static int WidthOf(string sex, string kind, int style, float blend)
        {
            var model = AssetLibrary.Load<Template>(CustomerMgr.GetCustomerModelResPath(sex == "man" ? 0 : 1))!.Build();
            var person = model.Get<Person>()!;
            person.Outfit = AssetLibrary.Load<Outfit>($"Prefabs/Customer/mat/{sex}/{sex}_{kind}{style}");
            person.BlendWeights[0] = blend;
            using var bitmap = new SKBitmap(300, 360, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap))
            {
                ModelPicture.Draw(canvas, new SKRect(0, 0, bitmap.Width, bitmap.Height), model, yaw: 228, pitch: 37,
                    focus: new Bounds(new(-1.25f, -0.2f, -1.25f), new(1.25f, 2.8f, 1.25f)));
            }

            return Enumerable.Range(0, bitmap.Height).Max(y =>
            {
                var xs = Enumerable.Range(0, bitmap.Width).Where(x => bitmap.GetPixel(x, y).Alpha > 128).ToList();
                return xs.Count == 0 ? 0 : xs[^1] - xs[0] + 1;
            });
        }
    });

    /// <summary>
    /// The walk floors keep people out from under whatever stands lower than the tallest customer's head, taken as it is given: a
    /// taller hat or hairdo would put heads through arches and lamps, and a limit far above every head would close floor for nothing.
    /// </summary>
    [Fact]
    public void NoCustomerIsDrawnTallerThanTheFloorsAllowForAndTheTallestReachesIt() => Scenario.Run(new GameSetup { Launches = false }, _ =>
        Assert.InRange(FloorOutline.MeasureTallest(), FloorOutline.Tallest - 0.01f, FloorOutline.Tallest));

    [Fact]
    public void TraitsApplyAtTheirVenuesAndRatiosAreTruePercentages()
    {
        var plusFive = Data_RolePersonality.data[17];
        var percentage = Data_RolePersonality.data.Values.First(trait =>
            trait is { isAbsolute: false, isGrowth: true, effectType: 1, effectValue: 20 });

        Assert.Equal(7, CustomerPersonalityHelper.GetAdditionalWeight(2, [17], (EnumVenue)plusFive.effectRange[0]));
        Assert.Equal(2, CustomerPersonalityHelper.GetAdditionalWeight(2, [17], EnumVenue.CheckIn));
        Assert.Equal(2, CustomerPersonalityHelper.GetAdditionalVenueSuccess(2, [17], (EnumVenue)plusFive.effectRange[0]));
        Assert.Equal(18, CustomerPersonalityHelper.CalculateResult(10, [plusFive], [percentage], -1), tolerance: 0.001);

        // Every kind of customer's traits give at a use what listing them first gives.
        var venue = plusFive.effectRange[0];
        foreach (var ids in Data_Customer.data.Values.Select(kind => kind.personality))
        {
            float Listed(CustomerPersonalityHelper.Effect effect, int at)
            {
                var (absolute, ratio) = CustomerPersonalityHelper.PickOperantPersonalityData(ids, effect);
                return CustomerPersonalityHelper.CalculateResult(3, absolute, ratio, at);
            }

            Assert.Equal(Listed(CustomerPersonalityHelper.Effect.Strength, -1), CustomerPersonalityHelper.GetAdditionalStrength(3, ids));
            Assert.Equal(Listed(CustomerPersonalityHelper.Effect.Weight, venue), CustomerPersonalityHelper.GetAdditionalWeight(3, ids, (EnumVenue)venue));
            Assert.Equal(Listed(CustomerPersonalityHelper.Effect.Success, venue), CustomerPersonalityHelper.GetAdditionalVenueSuccess(3, ids, (EnumVenue)venue));
        }
    }

    [Fact]
    public void EveryPoseIsItsOwnLoopWithoutAJump()
    {
        const int Steps = 240;
        var middles = new HashSet<Stance>();
        foreach (var anim in Enum.GetValues<CustomerAnim>())
        {
            var at = Pose.Of(anim).StanceAt;
            Assert.True(middles.Add(at(new Beat(0.3f))), $"{anim} repeats another pose.");

            var moves = Enumerable.Range(0, Steps).Select(i => Distance(at(new Beat((float)i / Steps)), at(new Beat((i + 1f) / Steps))))
                .ToList();
            Assert.True(moves.Sum() > 0.05f, $"{anim} stands still.");
            Assert.True(moves.Max() < 0.25f, $"{anim} jumps by {moves.Max()}.");
        }

        static float Distance(Stance a, Stance b) => new[]
        {
            a.Hips - b.Hips, a.LeftHand - b.LeftHand, a.RightHand - b.RightHand, a.LeftFoot - b.LeftFoot, a.RightFoot - b.RightFoot,
        }.Max(move => move.Length());
    }

    /// <summary>A figure takes the detail of its size on the screen, but keeps the one it has until its size is well past the boundary.</summary>
    [Theory]
    [InlineData(null, 38f, Detail.Far)]
    [InlineData(null, 42f, Detail.Crowd)]
    [InlineData(null, 130f, Detail.CloseUp)]
    [InlineData(Detail.Crowd, 10f, Detail.Far)]
    [InlineData(Detail.Crowd, 500f, Detail.CloseUp)]
    [InlineData(Detail.CloseUp, 10f, Detail.Far)]
    [InlineData(Detail.Far, 42f, Detail.Far)]
    [InlineData(Detail.Far, 46f, Detail.Crowd)]
    [InlineData(Detail.Crowd, 38f, Detail.Crowd)]
    [InlineData(Detail.Crowd, 34f, Detail.Far)]
    [InlineData(Detail.CloseUp, 115f, Detail.CloseUp)]
    [InlineData(Detail.CloseUp, 100f, Detail.Crowd)]
    public void AFigureChangesDetailOnlyWellPastABoundary(Detail? shown, float pixelsPerUnit, Detail expected) =>
        Assert.Equal(expected, Person.Settled(shown, pixelsPerUnit));

    [Fact]
    public void AFigureZoomedToAndFroAboutABoundaryNeverFlickers()
    {
        var shown = Person.Settled(null, 30);
        var changes = 0;
        for (var step = 0; step < 200; step++)
        {
            var next = Person.Settled(shown, 40 + (3 * MathF.Sin(step / 5f)));
            changes += next == shown ? 0 : 1;
            shown = next;
        }

        Assert.Equal(Detail.Far, shown);
        Assert.Equal(0, changes);
    }

    /// <summary>
    /// A crowd draws thousands of parts a frame, each corner of which is worked out afresh: a corner that several triangles meet at is
    /// one vertex, whatever the sheet it came from made of it, and the triangles are the ones drawn.
    /// </summary>
    [Fact]
    public void ABodyPartSharesEachCornerAmongItsTriangles()
    {
        static void Draw(Shape s) => s.Ball(default, 1, Color.White, 10).Drum(Vector3.UnitY, 0.5f, 0.3f, 0.6f, 0x3050a0, 8);
        var plain = Shape.Of(Draw);
        var part = new BodyPart(Draw);
        foreach (var mesh in (Mesh[])[part.MeshFor(Detail.Crowd), part.MeshFor(Detail.Far), part.MeshFor(Detail.Far).Caster!])
        {
            var corners = mesh.Vertices.Select(vertex => vertex with { Uv = default }).ToList();
            Assert.Equal(corners.Count, corners.Distinct().Count());
        }

        var crowd = part.MeshFor(Detail.Crowd);
        Assert.True(crowd.Vertices.Length < plain.Vertices.Length * 0.8f, $"{crowd.Vertices.Length} corners of {plain.Vertices.Length}");
        Assert.Equal(Triangles(plain), Triangles(crowd));

        static IEnumerable<(Vector3, Vector3, uint)> Triangles(Mesh mesh) =>
            mesh.Indices.Select(index => mesh.Vertices[index]).Select(vertex => (vertex.Position, vertex.Normal, vertex.Color));
    }

    [Fact]
    public void ACoarserMeshOfABodyPartIsTheSameShapeInFewerTriangles()
    {
        var clothes = new Clothes { Bottom = 0x3050a0, Tops = [0xe04040], Trim = tailor => tailor.Belt(0x202020, 0xffd040).Neck(0xffffff) };
        BodyPart[] parts =
        [
            clothes.TrunkFor(new Physique(IsWoman: false, Fat: 1)).Part,
            clothes.TrunkFor(new Physique(IsWoman: true, Fat: 0)).Part,
            new(s => s.Ball(default, 1, Color.White, 14).Ring(Vector3.UnitY, 0.5f, 0.1f, Color.White, 8)),

            // A hand and a shoe, which from afar take fewer sides still, and a cuff, whose shadow there lies within its bone's.
            new(s => s.Ball(default, 1, Color.White, 7)) { FarFineness = BodyPart.SmallFromAfar, FarShadowFineness = BodyPart.SmallFromAfar },
            new(s => s.Dome(new(0, 0.04f, 0.05f), new(0.115f, 0.135f, 0.19f), Color.White, 9))
            {
                FarFineness = BodyPart.TinyFromAfar,
                FarShadowFineness = BodyPart.TinyFromAfar,
            },
            new(s => s.Drum(default, 1, 1, 0.6f, Color.White, 7)) { FarFineness = BodyPart.SmallFromAfar, ShadowsFromAfar = false },
        ];
        foreach (var part in parts)
        {
            var (far, crowd, closeUp) = (part.MeshFor(Detail.Far), part.MeshFor(Detail.Crowd), part.MeshFor(Detail.CloseUp));
            Assert.Equal(part.ShadowsFromAfar, far.Caster!.Indices.Length > 0);
            foreach (var coarser in (Mesh[])[far, .. part.ShadowsFromAfar ? [far.Caster] : (Mesh[])[]])
            {
                Assert.InRange(coarser.Indices.Length, 1, crowd.Indices.Length - 1);
                AssertSameShape(crowd.Bounds, coarser.Bounds);
            }

            Assert.True(closeUp.Indices.Length > crowd.Indices.Length);
            AssertSameShape(crowd.Bounds, closeUp.Bounds);
        }

        static void AssertSameShape(Bounds expected, Bounds actual)
        {
            var off = Vector3.Max(Vector3.Abs(expected.Min - actual.Min), Vector3.Abs(expected.Max - actual.Max));
            Assert.True(Vector3.LessThanAll(off, expected.Size * 0.08f), $"{actual} is not {expected}");
        }
    }

    /// <summary>
    /// From afar a feature half sunk in a surface keeps only the half that faces out of it: the very triangles of the whole ball there,
    /// so that it looks the same, and every one of them, so that no hole shows.
    /// </summary>
    [Theory]
    [InlineData(5, 0f)]
    [InlineData(7, 0f)]
    [InlineData(8, 0f)]
    [InlineData(5, 90f)]
    [InlineData(6, -90f)]
    [InlineData(7, 180f)]
    public void AHalfBallIsTheWholeBallsTrianglesOnItsSide(int sides, float facing)
    {
        var (center, radii) = (new Vector3(0.3f, -0.2f, 0.1f), new Vector3(0.12f, 0.17f, 0.06f));
        var whole = Triangles(Shape.Of(s => s.Ball(center, radii, Color.White, sides)));
        var half = Triangles(Shape.Of(s => s.HalfBall(center, radii, Color.White, sides, facing)));
        var outwards = new Vector3(MathF.Sin(float.DegreesToRadians(facing)), 0, MathF.Cos(float.DegreesToRadians(facing)));

        Assert.Subset(whole, half);
        var outside = whole.Where(corners => corners.All(corner => Vector3.Dot(corner - center, outwards) > 1e-4f));
        Assert.Subset(half, new HashSet<Vector3[]>(outside, new CornersComparer()));
        Assert.InRange(half.Count, 1, whole.Count * 0.8f);

        static HashSet<Vector3[]> Triangles(Mesh mesh) => new(
            mesh.Indices.Chunk(3).Select(triangle => triangle.Select(i => Rounded(mesh.Vertices[i].Position)).Order(ByXyz).ToArray()),
            new CornersComparer());

        static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
    }

    private static readonly Comparer<Vector3> ByXyz = Comparer<Vector3>.Create((a, b) =>
        a.X != b.X ? a.X.CompareTo(b.X) : a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.Z.CompareTo(b.Z));

    private sealed class CornersComparer : IEqualityComparer<Vector3[]>
    {
        public bool Equals(Vector3[]? x, Vector3[]? y) => x is not null && y is not null && x.SequenceEqual(y);

        public int GetHashCode(Vector3[] corners) => HashCode.Combine(corners[0], corners[1], corners[2]);
    }
}
