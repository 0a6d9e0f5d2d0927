namespace Kordane.Tests;

/// <summary>A request as it came over the wire, with nothing decoded.</summary>
public sealed record ReceivedRequest(string Method, string PathAndQuery, string Body)
{
    public string Path => PathAndQuery.Split('?')[0];
}
