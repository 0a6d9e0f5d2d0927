/*
 * Numbers a place's barrier models by its position in a fixed list, with two buses to each place.
 */
namespace Kordane.Content;

/// <summary>Chooses the barrier models that suit a place.</summary>
internal sealed class Looks(Place place, int firstBus)
{
    private const int BusesInAPlace = 2;

    private int nextBus = firstBus;

    public int Barrier { get; } = Array.IndexOf([Place.Market, Place.Harbour, Place.Garden, Place.Clouds], place);

    /// <summary>
    /// The counter runs on between calls, so buses alternate: Garden from 1 gives 5, 4, 5.
    /// </summary>
    public int[] Buses(int count) => [.. Enumerable.Range(0, count).Select(_ => Barrier * BusesInAPlace + nextBus++ % BusesInAPlace)];
}
