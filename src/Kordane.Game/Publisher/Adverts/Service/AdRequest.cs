namespace Kordane.Game;

/// <summary>The advert that is wanted, and who is to hear what becomes of it. It says nothing about the player.</summary>
public sealed record AdRequest(AdFormat Format, string UnitId)
{
    public required Action Opened { get; init; }

    public required Action Seen { get; init; }

    /// <summary>Is given a currency code and what the advert earned.</summary>
    public required Action<string, long> Paid { get; init; }

    public required Action Clicked { get; init; }

    public required Action Closed { get; init; }

    public required Action<string> FailedToShow { get; init; }
}
