using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>Shapes for scenery, which leave out the faces that are never seen and carry their own soft shading.</summary>
internal static class Masonry
{
    private static readonly Mesh Faceted = new MeshBuilder().Ball(default, 0.5f, Colour.White, sides: 7, smooth: false).Build();
    private static readonly Mesh Rounded = new MeshBuilder().Ball(default, 0.5f, Colour.White, sides: 9).Build();
    private static readonly Mesh Cut =
        new MeshBuilder().Lathe(Colour.White, 4, false, new(0, -0.5f), new(0.6f, 0), new(0, 0.5f)).Build();

    extension(MeshBuilder builder)
    {
        /// <summary>A four-cornered face that changes colour from its edge a-b to its edge c-d.</summary>
        public MeshBuilder Graded(Colour from, Colour to, Vector3 normal, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
            builder.Face(new Vertex(a, normal, from, 0), new(b, normal, from, 0), new(c, normal, to, 0), new(d, normal, to, 0));

        /// <summary>A level rectangle, seen from above.</summary>
        public MeshBuilder Patch(Vector3 centre, float width, float length, Colour colour, Colour? farColour = null)
        {
            Vector3 x = new(width / 2, 0, 0), z = new(0, 0, length / 2);
            return builder.Graded(colour, farColour ?? colour, Vector3.UnitY,
                centre - x - z, centre + x - z, centre + x + z, centre - x + z);
        }

        /// <summary>An upright rectangle, seen from -z.</summary>
        public MeshBuilder Pane(Vector3 foot, float width, float height, Colour colour, Colour? topColour = null)
        {
            Vector3 x = new(width / 2, 0, 0), y = new(0, height, 0);
            return builder.Graded(colour, topColour ?? colour, -Vector3.UnitZ, foot - x, foot + x, foot + x + y, foot - x + y);
        }

        /// <summary>A pane with a round head.</summary>
        public MeshBuilder ArchedPane(Vector3 foot, float width, float height, Colour colour)
        {
            Vector3 x = new(width / 2, 0, 0), spring = foot + Vector3.UnitY * (height - width / 2);
            var head = Enumerable.Range(0, 6).Select(i => spring + Spoke(36 * i) * x.X);
            return builder.Face(colour, -Vector3.UnitZ, [foot - x, foot + x, .. head]);
        }

        /// <summary>An upright disc, seen from -z.</summary>
        public MeshBuilder Roundel(Vector3 centre, float radius, Colour colour, int sides = 10) => builder.Face(
            colour, -Vector3.UnitZ, [.. Along(360, sides).Select(angle => centre + Spoke(angle + 180f / sides) * radius)]);

        /// <summary>A flat piece that is seen from both sides.</summary>
        public MeshBuilder Cloth(Colour colour, params Vector3[] corners)
        {
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            return builder.Face(colour, normal, corners).Face(colour, -normal, corners);
        }

        /// <summary>A box that stands on something: it has no underside, and darkens towards its foot.</summary>
        public MeshBuilder Block(Vector3 foot, Vector3 size, Colour colour)
        {
            var up = Vector3.UnitY * size.Y;
            foreach (var normal in (ReadOnlySpan<Vector3>)[-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ])
            {
                Vector3 middle = foot + normal * size / 2, half = Vector3.Cross(normal, Vector3.UnitY) * size / 2;
                builder.Graded(colour.Darker(0.13f), colour, normal,
                    middle - half, middle + half, middle + half + up, middle - half + up);
            }

            return builder.Patch(foot + up, size.X, size.Z, colour);
        }

        /// <summary>A bar with open ends.</summary>
        public MeshBuilder Strut(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 4)
        {
            var way = to - from;
            Vector3 angles = new(MathF.Atan2(new Vector2(way.X, way.Z).Length(), way.Y), MathF.Atan2(way.X, way.Z), 0);
            return builder.At(from, bar => bar.Lathe(colour, sides, false, new(radius, 0), new(radius, way.Length())),
                Vector3.RadiansToDegrees(angles));
        }

        public MeshBuilder Upright(Vector3 foot, float height, float radius, Colour colour, int sides = 4) =>
            builder.Spun(foot, colour, sides, new(radius, 0), new(radius, height));

        /// <summary>A faceted profile of (radius, height) points, spun about an upright axis.</summary>
        public MeshBuilder Spun(Vector3 foot, Colour colour, int sides, params Vector2[] profile) =>
            builder.At(foot, solid => solid.Lathe(colour, sides, smooth: false, profile));

        /// <summary>A faceted lump, lighter on top: leaves, or a rock.</summary>
        public MeshBuilder Clump(Vector3 centre, Vector3 size, Colour colour) => builder.At(centre,
            lump => lump.Add(Tinted(Faceted, colour * new Colour(0.68f, 0.76f, 0.84f), Colour.Blend(colour, 0xFFFBD0, 0.2f))),
            new(0, centre.Y * 97 + centre.Z * 53, 0), size);

        /// <summary>A smooth lump that changes colour from its underside to its top.</summary>
        public MeshBuilder Billow(Vector3 centre, Vector3 size, Colour under, Colour top) =>
            builder.At(centre, lump => lump.Add(Tinted(Rounded, under, top)), scale: size);

        /// <summary>The cheapest round thing: a flower, a fruit, a bulb.</summary>
        public MeshBuilder Bead(Vector3 centre, float size, Colour colour) =>
            builder.At(centre, bead => bead.Add(Tinted(Cut, colour, colour)), scale: new(size));

        /// <summary>Half a ring that stands across z, seen from both ends, from above and from beneath.</summary>
        public MeshBuilder Archway(
            Vector3 centre, Vector2 inner, float thickness, float depth, int stones, params Colour[] colours)
        {
            Vector3 inside = new(inner, 0), outside = new(inner + new Vector2(thickness), 0), z = new(0, 0, depth / 2);
            for (var i = 0; i < stones; i++)
            {
                Vector3 from = Spoke(180f * i / stones), to = Spoke(180f * (i + 1) / stones);
                Vector3 a = centre + from * inside, b = centre + to * inside;
                Vector3 c = centre + to * outside, d = centre + from * outside;
                var colour = colours[i % colours.Length];
                builder.Face(colour, -z, a - z, b - z, c - z, d - z).Face(colour, z, a + z, b + z, c + z, d + z)
                    .Face(colour, -from - to, a - z, b - z, b + z, a + z).Face(colour, from + to, d - z, c - z, c + z, d + z);
            }

            return builder;
        }

        /// <summary>A tiled roof that narrows from its eaves to <paramref name="top"/>. Upright ends are gables.</summary>
        public MeshBuilder TiledRoof(
            Vector3 foot, Vector3 size, Vector2 top, Colour tiles, Colour gables = default, int courses = 4)
        {
            Vector3 eaves = size with { Y = 0 } / 2, ridge = new(top.X / 2, 0, top.Y / 2), rise = Vector3.UnitY * size.Y;
            foreach (var side in (ReadOnlySpan<Vector3>)[-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ])
            {
                var along = Vector3.Cross(side, Vector3.UnitY);
                var run = Vector3.Dot(side * (eaves - ridge), side);
                var normal = Vector3.Normalize(side * size.Y + Vector3.UnitY * run);
                var (count, low, high) = run == 0 ? (1, gables, gables) : (courses, tiles.Lighter(0.07f), tiles.Darker(0.14f));
                for (float i = 0; i < count; i++)
                {
                    builder.Graded(low, high, normal, Corner(side - along, i / count), Corner(side + along, i / count),
                        Corner(side + along, (i + 1) / count), Corner(side - along, (i + 1) / count));
                }
            }

            return builder.Patch(foot + rise, top.X, top.Y, tiles.Lighter(0.15f));

            Vector3 Corner(Vector3 signs, float share) => foot + signs * Vector3.Lerp(eaves, ridge, share) + rise * share;
        }

        /// <summary>A round roof of striped cloth with a scalloped rim.</summary>
        public MeshBuilder Canopy(Vector3 centre, float radius, float rise, Colour colour, int gores = 8)
        {
            var drop = Vector3.UnitY * radius * 0.16f;
            for (var i = 0; i < gores; i++)
            {
                Vector3 a = centre + Bearing(360f * i / gores) * radius, b = centre + Bearing(360f * (i + 1) / gores) * radius;
                var stripe = i % 2 == 0 ? colour : Hues.Cream;
                builder.Cloth(stripe, a, b, centre + Vector3.UnitY * rise).Scallop(a, b, drop, a + b - centre * 2, stripe);
            }

            return builder;
        }

        public MeshBuilder Scallop(Vector3 a, Vector3 b, Vector3 drop, Vector3 outward, Colour colour) =>
            builder.Face(colour, outward, a, b, Vector3.Lerp(a, b, 0.8f) - drop, Vector3.Lerp(a, b, 0.2f) - drop);
    }

    private static Mesh Tinted(Mesh unit, Colour under, Colour top) => new(
        Array.ConvertAll(unit.Vertices, vertex => vertex with { Colour = Colour.Blend(under, top, vertex.Position.Y + 0.5f) }),
        unit.Indices);
}
