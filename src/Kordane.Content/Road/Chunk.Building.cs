namespace Kordane.Content;

public sealed partial class Chunk
{
    private const float TileLength = 15;
    /// <summary>The crown of the arcade, where a flight that ends over it comes down. A climb passes through.</summary>
    private const float RoofTop = 21.5f, RoofThickness = 1;

    private string[]? tiles;
    private Place? placeBeforeGate;
    private bool hasTunnel;

    /// <summary>The first section still belongs to the place before, and an arch leads from it into the chunk's own.</summary>
    public Chunk Gate(Place from)
    {
        placeBeforeGate = from;
        return Pickup(TypeItems.nextGate, Lane.Centre, z: 6);
    }

    /// <summary>A roof over the whole chunk, under which the flying mat cannot start.</summary>
    public Chunk Tunnel()
    {
        hasTunnel = true;
        return Pickup(TypeItems.startTunner, Lane.Centre, z: 0).Pickup(TypeItems.endTunner, Lane.Centre, length);
    }

    /// <summary>Floating tiles in place of a road: a text for each row, from near to far, with '#' where a lane has a tile.</summary>
    public Chunk Tiles(params string[] rows)
    {
        tiles = rows;
        return this;
    }

    /// <summary>The template of this design in a place.</summary>
    /// <param name="dressing">Chooses the scenery and the buses.</param>
    public SceneObject Build(Place place, int dressing = 0, bool mirrored = false)
    {
        var site = new Site(new Looks(place, dressing), length, mirrored);
        var chunk = new SceneObject(mirrored ? code + "M" : code);
        var information = chunk.Add(new TerrainInformation
        {
            codeTerrain = chunk.Name,
            lengthTerrain = length,
            supportMenu = !hasTunnel && placeBeforeGate is null,
            objectTwoSide = Part("Trimmings"),
            containDisplays = Part("Displays"),
            containInsteads = Part("Insteads"),
            coinDisplays = Part("Coins"),
            coinInsteads = Part("CoinInsteads"),
        });

        foreach (var entry in entries)
            Lay(entry, site, information, isInstead: false);
        if (tiles is null)
            chunk.Holding(Floor("Ground", new(Place.HalfWidth * 2, 2, length)));
        else
            information.listObjectChilds.Add(Part("Tiles").Holding(LayTiles(tiles, site, dressing)));

        for (var section = 0; section * Section < length; section++)
            Dress(information, section == 0 ? placeBeforeGate ?? place : place, dressing + section,
                (section + 0.5f) * Section - length / 2);
        if (placeBeforeGate is not null)
            chunk.Holding(Scenery(place.Gate, Section - length / 2));
        return chunk;

        SceneObject Part(string name)
        {
            chunk.Holding(new SceneObject(name).As(out var part));
            return part;
        }
    }

    private static SceneObject Lay(Entry entry, Site site, TerrainInformation chunk, bool isInstead)
    {
        var thing = entry.Make(site);
        if (thing.Find<RoadPiece>() is not { } piece)
        {
            thing.SetChildrenActive(false);
            thing.SetParent(isInstead ? chunk.coinInsteads : chunk.coinDisplays);
            return thing;
        }

        piece.percentShow = entry.PercentShow;
        piece.objectOther = entry.Otherwise is { } other ? Lay(other, site, chunk, isInstead: true) : null;
        thing.Hidden().SetParent(isInstead ? chunk.containInsteads! : chunk.containDisplays!);
        return thing;
    }

    private static SceneObject Scenery(Mesh mesh, float z) => new SceneObject("Scenery").At(0, 0, z).With(new MeshView(mesh));

    /// <summary>Ground with its top at y 0.</summary>
    private static SceneObject Floor(string name, Vector3 size) =>
        new SceneObject(name) { Layer = Layers.Terrain }.At(0, -size.Y / 2, 0).With(new Collider { Extent = size });

    /// <summary>Each tile counts as a barrier, so that its chunk puts it back after it has dropped.</summary>
    private static IEnumerable<SceneObject> LayTiles(string[] rows, Site site, int firstColour) =>
        from row in Enumerable.Range(0, rows.Length)
        from lane in Enum.GetValues<Lane>()
        where rows[row][(int)lane + 1] == '#'
        select Tile(firstColour * rows.Length + row).At(site.Point(lane, 0, (row + 0.5f) * TileLength));

    private static SceneObject Tile(int colour)
    {
        var tile = Scenery(Place.Tile(colour), 0).Named("Tile").With(new BarrierController { lengthBarrier = TileLength });
        return tile.Holding(Floor("Top", new(Tuning.LaneWidth, 1.2f, TileLength)).With(new BonusRoadDown
        {
            parentTran = tile,
            timeDownStart = 0.07f,
            speedDownStart = 3,
            timeDownEnd = 0.1f,
            speedDownEnd = 2.1f,
            timeFall = new(0.42f, 0.55f),
            speedDownTrap = 30,
        }));
    }

    private void Dress(TerrainInformation chunk, Place place, int variant, float z)
    {
        chunk.Owner.Holding(Scenery(place.Street(variant), z).With(new PlaceMarker(place)));
        if (!hasTunnel)
        {
            chunk.objectTwoSide!.Holding(Scenery(place.Trimmings(variant), z).Holding(place.Props(variant)));
            return;
        }

        var roof = new SceneObject("Roof") { Layer = Layers.Night }.At(0, RoofTop - RoofThickness / 2, z)
            .With(new Collider { Extent = new(Place.HalfWidth * 2, RoofThickness, Section) });
        chunk.Owner.Holding(Scenery(Place.Garden.Tunnel, z), roof);
    }
}
