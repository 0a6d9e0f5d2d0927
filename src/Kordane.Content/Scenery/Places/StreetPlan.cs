namespace Kordane.Content;

/// <summary>What stands along each side of one chunk, near to far. The buildings of a side share its length equally.</summary>
internal sealed record StreetPlan(Action<Plot>[] Left, Action<Plot>[] Right);
