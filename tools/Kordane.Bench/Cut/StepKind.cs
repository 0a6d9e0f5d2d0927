namespace Kordane.Bench;

/// <summary>What a program did to a file or folder, as far as a power cut cares.</summary>
internal enum StepKind
{
    Create,
    Truncate,
    Write,

    /// <summary>Waited until a file's contents, or a folder's names, were on the disk.</summary>
    Sync,
    Rename,
    Delete,

    /// <summary>The victim said that its saves so far had returned.</summary>
    Reported,
}
