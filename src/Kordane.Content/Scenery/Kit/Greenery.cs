/*
 * Grows plants on a MeshBuilder from spun profiles, clumps, struts and cloth. Tree and Bloom are
 * laid out at size 1 and scaled as a whole, while Cypress, Palm and FarTree work their points out
 * from the foot and the size given. Clump turns its lump by the y and z of its centre, so the
 * leaves of every Tree are turned alike, but those of a FarTree vary with where it stands.
 */
namespace Kordane.Content;

/// <summary>Trees and flowers.</summary>
internal static class Greenery
{
    extension(MeshBuilder builder)
    {
        /// <summary>About 10 high and 7 wide at size 1.</summary>
        public MeshBuilder Tree(Vector3 foot, Colour leaves, float size = 1) => builder.At(foot, tree => tree
            .Spun(default, Hues.Bark, 5, new(0.7f, 0), new(0.4f, 1), new(0.32f, 6))
            .Strut(new(0, 3, 0), new(-1.6f, 5.2f, -0.8f), 0.22f, Hues.Bark, 3)
            .Clump(new(0, 7.7f, 0.3f), new(5.6f, 5, 5.6f), leaves)
            .Clump(new(-1.7f, 5.9f, -1.1f), new(3.7f, 3.1f, 3.7f), leaves.Lighter(0.08f))
            .Clump(new(1.8f, 6, -0.7f), new(3.9f, 3.3f, 3.9f), leaves.Darker(0.06f)), scale: new(size));

        /// <summary>A tree for the distance, at a third of the cost.</summary>
        public MeshBuilder FarTree(Vector3 foot, Colour leaves, float width) =>
            builder.Upright(foot, width * 0.4f, width * 0.07f, Hues.Bark, 3)
                .Clump(foot + Vector3.UnitY * width * 0.7f, new(width, width * 0.9f, width), leaves);

        // Radii grow with the height, except the 0.3 at the foot. At height 10 it is widest, 1.2,
        // at 2 up, still 1 at 5.5, and closes to a point at 10.
        public MeshBuilder Cypress(Vector3 foot, float height) => builder.Spun(foot, Hues.Pine, 6,
            new(0.3f, 0), new(height * 0.12f, height * 0.2f), new(height * 0.1f, height * 0.55f), new(0, height));

        public MeshBuilder Palm(Vector3 foot, float height)
        {
            Vector3 knee = foot + new Vector3(0.8f, height * 0.55f, 0), crown = foot + new Vector3(0.4f, height, 0);
            // The lower length runs 0.1 past the knee and is the thicker, so it hides the open end
            // of the upper one where the trunk bends.
            builder.Strut(foot, knee + Vector3.UnitY * 0.1f, 0.42f, Hues.Timber, 5).Strut(knee, crown, 0.34f, Hues.Timber, 5);
            foreach (var way in Spacing.Around(1, 7))
            {
                // A frond is two triangles that share a fold 1.7 wide, 2 out from the crown and
                // 0.9 above it. The darker outer one droops to a point 4.2 out and 1.2 below the
                // crown.
                Vector3 bend = crown + way * 2 + Vector3.UnitY * 0.9f, half = Vector3.Cross(way, Vector3.UnitY) * 0.85f;
                builder.Cloth(Hues.Leaf, crown, bend + half, bend - half)
                    .Cloth(Hues.Leaf.Darker(0.1f), bend + half, bend - half, crown + way * 4.2f - Vector3.UnitY * 1.2f);
            }

            // Covers the point where the fronds meet, from 0.9 below the crown to 0.3 above it.
            return builder.Bead(crown - Vector3.UnitY * 0.3f, 1.2f, Hues.Bark);
        }

        /// <summary>A bush in bloom, with the flowers on the side that looks to the runner.</summary>
        public MeshBuilder Bloom(Vector3 foot, float width, Colour flowers) => builder.At(foot, bush => bush
            .Spun(default, Hues.Leaf.Darker(0.1f), 5, new(0.35f, 0), new(0.52f, 0.25f), new(0.35f, 0.58f), new(0, 0.68f))
            .Flower(new(-0.3f, 0.5f, -0.34f), 0.19f, flowers)
            .Flower(new(0.18f, 0.42f, -0.5f), 0.17f, flowers.Lighter(0.3f))
            .Flower(new(0.04f, 0.74f, -0.12f), 0.18f, flowers), scale: new(width));

        /// <summary>A flat flower that looks up at the runner.</summary>
        public MeshBuilder Flower(Vector3 centre, float radius, Colour petals) => builder.At(centre, flower => flower
            .Roundel(default, radius, petals, sides: 6)
            .Roundel(new(0, 0, -0.04f), radius * 0.4f, Hues.Lamplight, sides: 4), new(35, 25, 0));
    }
}
