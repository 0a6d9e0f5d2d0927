using System.Runtime.CompilerServices;

namespace Kordane.Game;

/// <summary>
/// Players' pictures, fetched a few at a time and kept by address. A server may send a list of large pictures, so
/// each is decoded away from the frame, and only the corner that is shown is ever kept.
/// </summary>
public static class Avatars
{
    public const int LargestSide = 128;

    /// <summary>Enough to keep a page's connection busy without holding many replies at once.</summary>
    public const int MostAtOnce = 4;

    /// <summary>The rows of all three ranking lists, each with a picture of its own.</summary>
    public const int MostKept = 3 * RankingEntry.MostLines;

    private const float PollSeconds = 0.1f;

    private static readonly ConditionalWeakTable<Stage, Store> Stores = [];

    private static Store Current => Stores.GetOrCreateValue(Stage.Current);

    /// <summary>
    /// A routine that shows a player's picture in an image, fetching it unless the same address has been fetched
    /// already or is being fetched by another routine. When anything goes wrong, the image keeps what it showed.
    /// </summary>
    public static IEnumerable<Wait> Fetch(string address, PictureView image)
    {
        if (address == Modules.NoValue)
            yield break;

        var store = Current;
        while (image.Exists())
        {
            if (store.Kept(address) is { } kept)
            {
                Show(image, kept);
                yield break;
            }

            if (store.Fetching.TryGetValue(address, out var other))
            {
                yield return Wait.Until(() => other.IsOver);
                if (other.Picture is { } shared)
                    Show(image, shared);

                // A fetch that was abandoned with its page is taken over; one that failed is not tried again.
                if (other.IsAbandoned)
                    continue;
                yield break;
            }

            if (store.Fetching.Count >= MostAtOnce)
            {
                yield return Wait.Until(() =>
                    store.Fetching.Count < MostAtOnce || store.Fetching.ContainsKey(address) || !image.Exists());
                continue;
            }

            foreach (var wait in FetchOnce(store, address, image))
                yield return wait;
            yield break;
        }
    }

    private static IEnumerable<Wait> FetchOnce(Store store, string address, PictureView image)
    {
        var fetch = new Fetching();
        store.Fetching.Add(address, fetch);
        try
        {
            var device = Platform.Current.Device;
            using var call = Platform.Current.Web.Get(address, bytes => device.DecodeCorner(bytes, LargestSide));
            while (!call.IsDone)
                yield return Wait.Seconds(PollSeconds);

            fetch.IsAbandoned = false;
            if (call.Value is Picture picture)
            {
                fetch.Picture = picture;
                store.Keep(address, picture);
                Show(image, picture);
            }
        }
        finally
        {
            store.Fetching.Remove(address);
            fetch.IsOver = true;
        }
    }

    private static void Show(PictureView image, Picture picture)
    {
        if (image.Exists())
            image.Picture = picture;
    }

    private sealed class Fetching
    {
        public bool IsOver { get; set; }

        /// <summary>True until the reply has come, so that a fetch that ends before then reads as abandoned.</summary>
        public bool IsAbandoned { get; set; } = true;

        public Picture? Picture { get; set; }
    }

    /// <summary>The pictures of one stage: the last ones used, and the fetches under way.</summary>
    private sealed class Store
    {
        private readonly Dictionary<string, LinkedListNode<(string Address, Picture Picture)>> byAddress = [];
        private readonly LinkedList<(string Address, Picture Picture)> lastUsedFirst = [];

        public Dictionary<string, Fetching> Fetching { get; } = [];

        public Picture? Kept(string address)
        {
            if (!byAddress.TryGetValue(address, out var node))
                return null;

            lastUsedFirst.Remove(node);
            lastUsedFirst.AddFirst(node);
            return node.Value.Picture;
        }

        public void Keep(string address, Picture picture)
        {
            byAddress[address] = lastUsedFirst.AddFirst((address, picture));
            if (lastUsedFirst.Count <= MostKept)
                return;

            byAddress.Remove(lastUsedFirst.Last!.Value.Address);
            lastUsedFirst.RemoveLast();
        }
    }
}
