namespace Kordane.Content;

/// <summary>Solids and arrangements that barriers, pickups and boards share.</summary>
internal static class ToySolids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Builds a group several times, turned evenly about y.</summary>
        public MeshBuilder Around(int count, Action<MeshBuilder> build) => mesh.Around(count, (turned, _) => build(turned));

        public MeshBuilder Around(int count, Action<MeshBuilder, int> build)
        {
            foreach (var i in Enumerable.Range(0, count))
                mesh.At(default, turned => build(turned, i), new(0, 360f * i / count, 0));
            return mesh;
        }

        /// <summary>Builds at evenly spaced values, from the first to the last.</summary>
        public MeshBuilder Spaced(int count, float first, float last, Action<float> build) =>
            mesh.Spaced(count, first, last, (value, _) => build(value));

        public MeshBuilder Spaced(int count, float first, float last, Action<float, int> build)
        {
            for (var i = 0; i < count; i++)
                build(float.Lerp(first, last, i / (count - 1f)), i);
            return mesh;
        }

        /// <summary>A slab that slopes to two smaller faces. The whole outline must be in sight of the origin.</summary>
        public MeshBuilder Cushion(Vector2[] outline, float depth, float faceShare, Colour face, Colour rim)
        {
            foreach (var z in (float[])[-depth / 2, depth / 2])
            {
                var middle = Vector3.UnitZ * z;
                foreach (var (a, b) in outline.Zip([.. outline[1..], outline[0]]))
                {
                    Vector3 innerA = new(a * faceShare, z), innerB = new(b * faceShare, z);
                    mesh.Face(rim, middle, new(a, 0), new(b, 0), innerB, innerA).Face(face, middle, middle, innerA, innerB);
                }
            }

            return mesh;
        }

        /// <summary>Spins a profile about y as wedges that take the colours in turn.</summary>
        public MeshBuilder Gores(int count, Colour[] colours, Vector2[] profile) => mesh.Around(count, (gore, i) =>
        {
            var edge = ToyDecals.Clockwise(0.5f / count);
            foreach (var (low, high) in profile.Zip(profile.Skip(1)))
            {
                gore.Face(colours[i % colours.Length], new(0, low.X - high.X, high.Y - low.Y),
                    Corner(low, -1), Corner(low, 1), Corner(high, 1), Corner(high, -1));
            }

            Vector3 Corner(Vector2 point, int side) => new(point.X * edge.X * side, point.Y, point.X * edge.Y);
        });

        /// <summary>An upright pole in bands of two colours.</summary>
        public MeshBuilder BandedPole(float x, float height, float radius, int bands, Colour first, Colour second) =>
            mesh.At(new(x, 0, 0), pole => pole.Spaced(bands, 0, height - height / bands, (y, i) =>
                pole.Lathe(i % 2 == 0 ? first : second, 6, smooth: true, new(radius, y), new(radius, y + height / bands))));
    }
}
