namespace Kordane.Bench;

/// <param name="Target">The new name of a renamed file.</param>
/// <param name="Length">The length that a file is cut to.</param>
internal sealed record FileStep(StepKind Kind, string Path, string? Target = null, long Offset = 0, byte[]? Data = null,
    long Length = 0);
