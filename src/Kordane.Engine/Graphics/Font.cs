namespace Kordane.Engine;

/// <summary>A system typeface asked for by name. Characters that it lacks are taken from another face.</summary>
/// <param name="Language">A language tag such as "ja", which steers that fallback.</param>
public sealed record Font(string Family, bool IsBold, string Language = "en")
{
    public static readonly Font Default = new("Noto Sans", IsBold: true);
}
