/*
 * Adds decorations to a MeshBuilder out of the kit's simpler shapes, such as Cloth, Spun and
 * Strut. The methods add their faces to the builder they are called on and return a builder, so
 * calls can be chained. Bunting and lantern strings both begin with the points of a sagging line
 * from Hanging, and need one point more than the spans they ask for. Shapes made through At are
 * laid out about their own origin and then moved into place.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>What the town has hung out for the festival, and its lamps.</summary>
internal static class Festoons
{
    extension(MeshBuilder builder)
    {
        public MeshBuilder Bunting(Vector3 from, Vector3 to, float sag, int flags)
        {
            var line = Hanging(from, to, sag, flags);
            for (var i = 0; i < flags; i++)
            {
                // The tip lies straight below the middle of the flag's top edge, as far down as
                // that edge is long: points 2 apart give a flag 2 deep.
                var tip = (line[i] + line[i + 1]) / 2 - Vector3.UnitY * Vector3.Distance(line[i], line[i + 1]);
                builder.Glowing(flag => flag.Cloth(Hues.Festive[i % Hues.Festive.Length], line[i], line[i + 1], tip), 0.5f);
            }

            return builder;
        }

        public MeshBuilder LanternString(Vector3 from, Vector3 to, float sag, int lanterns, params Colour[] colours)
        {
            // The lanterns hang only from the inner points, so the line needs one span more than
            // there are lanterns. Three lanterns take four spans: struts join points 0 to 4, and
            // lanterns hang at 1, 2 and 3. Counting from 1 also means that the first lantern takes
            // the second colour when there are several. At least one colour is needed.
            var line = Hanging(from, to, sag, lanterns + 1);
            for (var i = 0; i <= lanterns; i++)
                builder.Strut(line[i], line[i + 1], 0.06f, Hues.Iron, 3);
            for (var i = 1; i <= lanterns; i++)
                builder.PaperLantern(line[i], colours[i % colours.Length]);
            return builder;
        }

        /// <summary>Hangs 1.5 below its hook.</summary>
        public MeshBuilder PaperLantern(Vector3 hook, Colour colour) => builder.Glowing(paper => paper
            .Spun(hook, colour.Lighter(0.35f), 6, new(0, -1.5f), new(0.62f, -1.15f), new(0.74f, -0.7f))
            .Spun(hook, colour, 6, new(0.74f, -0.7f), new(0.55f, -0.25f), new(0, 0)), 0.8f);

        // The height is that of the post, and the lamp ends 2.1 above it. The cap begins 0.05
        // below the top of the glass, so that no gap shows between them.
        public MeshBuilder StreetLamp(Vector3 foot, float height, Colour iron) => builder
            .Spun(foot, iron, 4, new(0.45f, 0), new(0.18f, 0.9f), new(0.14f, height - 0.3f), new(0.42f, height))
            .Glowing(glass => glass.Spun(foot, Hues.Lamplight, 4, new(0.4f, height), new(0.66f, height + 1.15f)))
            .Spun(foot, iron, 4, new(0.85f, height + 1.1f), new(0.2f, height + 1.65f), new(0, height + 2.1f));

        /// <summary>A swallow-tailed banner that hangs facing the runner.</summary>
        public MeshBuilder Banner(Vector3 top, float length, Colour colour) => builder.At(top, banner => banner
            .BothSides(half => half.Cloth(colour, default, new(0.8f, 0, 0), new(0.8f, -length, 0), new(0, 0.7f - length, 0)))
            .Strut(new(-1, 0, 0), new(1, 0, 0), 0.12f, Hues.Cream)
            .Roundel(new(0, -1.5f, -0.05f), 0.55f, Hues.Cream, 4)
            .Pane(new(0, 1.1f - length, -0.05f), 1.6f, 0.25f, Hues.Cream));

        public MeshBuilder Pennant(Vector3 foot, float height, Colour colour)
        {
            // The cloth is a triangle with 1 of its edge against the pole and its point 2 out
            // towards +x.
            var top = foot + Vector3.UnitY * height;
            return builder.Upright(foot, height, 0.08f, Hues.Iron, 3)
                .Cloth(colour, top, top - Vector3.UnitY, top + new Vector3(2, -0.6f, 0.3f));
        }

        /// <summary>A striped cloth that slopes down towards -z from a wall.</summary>
        public MeshBuilder Awning(Vector3 top, float width, float reach, Colour colour)
        {
            // The count is odd, so both outer stripes take the given colour and match the cheeks.
            // A width of 10 gives 3 * 2 + 1 = 7 stripes, and a width under 3 gives one.
            var stripes = (int)(width / 3) * 2 + 1;
            Vector3 slope = new(0, -reach * 0.5f, -reach), half = new(width / stripes / 2, 0, 0), drop = new(0, 0.55f, 0);
            foreach (var (i, x) in Along(width, stripes).Index())
            {
                var middle = top + Vector3.UnitX * x;
                var stripe = i % 2 == 0 ? colour : Hues.Cream;
                builder.Cloth(stripe, middle - half, middle + half, middle + half + slope, middle - half + slope)
                    .Scallop(middle - half + slope, middle + half + slope, drop, -Vector3.UnitZ, stripe);
            }

            // Each cheek is a triangle that fills the end between wall and cloth, with two
            // scallops along its level lower edge. With a reach of 2 the slope is (0, -1, -2), so
            // that edge runs 1 below the top, from z -2 through -1 to 0.
            return builder.At(top, ends => ends.BothSides(end => end.At(new(width / 2, 0, 0), cheek => cheek
                .Face(colour, Vector3.UnitX, default, slope, slope with { Z = 0 })
                .Scallop(slope, slope with { Z = -reach / 2 }, drop, Vector3.UnitX, Hues.Cream)
                .Scallop(slope with { Z = -reach / 2 }, slope with { Z = 0 }, drop, Vector3.UnitX, Hues.Cream))));
        }

        /// <summary>A striped balloon with its basket at <paramref name="foot"/>, 10 high at size 1.</summary>
        public MeshBuilder FarBalloon(Vector3 foot, float size, Colour colour) => builder.At(foot, balloon => balloon
            .Block(default, new(1.3f, 1, 1.3f), Hues.Timber)
            .BothSides(ropes => ropes.Strut(new(0.55f, 1, 0), new(0.9f, 2.4f, 0), 0.07f, Hues.Bark, 3))
            .Spun(default, colour, 10, new(0, 2.3f), new(0.9f, 2.2f), new(2.9f, 4.7f))
            .Spun(default, Hues.Cream, 10, new(2.9f, 4.7f), new(3.6f, 6.3f))
            .Spun(default, colour, 10, new(3.6f, 6.3f), new(3.4f, 8), new(2.1f, 9.5f))
            .Spun(default, Hues.Cream, 10, new(2.1f, 9.5f), new(0, 10)), scale: new(size));
    }
}
